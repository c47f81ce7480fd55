/*
 * Builds the picture as an XML tree and colours it last, as text. Layers lists the pieces in
 * painting order, so a later one covers an earlier one, and Head does the same within the face.
 * Pieces are looked up by folder and name, and a null among them is skipped when the tree is
 * built.
 */
using System.Xml.Linq;

namespace DorOdod.Portraits;

/// <summary>Stacks a woman's pieces, back to front, into one SVG picture.</summary>
internal sealed class Composer(PieceLibrary pieces)
{
    private const int Width = 480;
    private const int Height = 720;
    private const int NeckY = 226;
    private const string Outline = "#5A3418";
    private const int OutlineWidth = 4;
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public string Compose(Woman woman, Outfit outfit)
    {
        var centred = $"translate({Width / 2} 0)";
        // SVG applies the rightmost transform first, so a mirrored figure is flipped about its own
        // x = 0 and then moved to the middle, at 240.
        var figure = Group(woman.Pose.Mirrored ? $"{centred} {PieceLibrary.Mirror}" : centred, Layers(woman, outfit));
        var picture = new XElement(Svg + "svg",
            new XAttribute("viewBox", $"0 0 {Width} {Height}"), new XAttribute("width", Width), new XAttribute("height", Height),
            new XAttribute("fill", "none"), new XAttribute("stroke", Outline), new XAttribute("stroke-width", OutlineWidth),
            new XAttribute("stroke-linejoin", "round"), new XAttribute("stroke-linecap", "round"),
            pieces.Get("Body", "Definitions")?.Elements(), figure);
        // Slots are replaced throughout the finished text, so each "$" followed by lowercase
        // letters must name a slot that Palette knows.
        return new Palette(woman, outfit).Paint(picture.ToString(SaveOptions.DisableFormatting)) + "\n";
    }

    private XElement?[] Layers(Woman woman, Outfit outfit)
    {
        var pose = woman.Pose;
        var tilt = $"rotate({pose.Tilt} 0 {NeckY})";
        // The test is by identity: an equal copy of her festival outfit would get the fitted
        // sleeves.
        var sleeve = ReferenceEquals(outfit, woman.Festival) ? "Wide" : "Fitted";

        // A robe closes to the same side whichever way she faces, so a mirrored figure has her garment mirrored back.
        var garment = pieces.Get("Garments", outfit.Garment);
        // Arms appear twice so that the prop lies over the sleeves but under the hands. The back
        // hair and the head are separate groups with the same tilt about the neck, which keeps
        // them aligned while the body is painted between them.
        return
        [
            pieces.Find("Props", $"{pose.Prop}.Behind"),
            Group(tilt, pieces.Find("Headwear", $"{outfit.Headwear}.Behind"), pieces.Get("Hairstyles", woman.Hair.Style)),
            pieces.Get("Body", "Neck"),
            pieces.Get("Body", "Skirt"),
            pieces.Get("Patterns", outfit.Pattern),
            pieces.Get("Body", "Bodice"),
            pose.Mirrored ? Group(PieceLibrary.Mirror, garment) : garment,
            Arms(pose, sleeve),
            pieces.Find("Garments", $"{outfit.Garment}.Over"),
            Group(tilt, Head(woman, outfit)),
            pieces.Get("Props", pose.Prop),
            Arms(pose, "Hand"),
        ];
    }

    private XElement?[] Head(Woman woman, Outfit outfit) =>
    [
        pieces.Find("Hairstyles", $"{woman.Hair.Style}.Over"),
        pieces.Get("Faces", "Ears"),
        pieces.Get("Faces", woman.Face.Shape),
        pieces.Get("Faces", "CheeksAndNose"),
        pieces.Get("Faces", woman.Face.Eyes),
        pieces.Get("Faces", woman.Face.Mouth),
        pieces.Get("Fringes", woman.Hair.Fringe),
        pieces.Get("Faces", woman.Face.Detail),
        pieces.Get("Headwear", outfit.Headwear),
    ];

    /// <summary>
    /// Both arms use the same set of pieces; the left one is a mirrored copy.
    /// </summary>
    private XElement Arms(Pose pose, string layer) =>
        new(Svg + "g",
            Group(PieceLibrary.Mirror, pieces.Get("Arms", $"{pose.LeftArm}.{layer}")),
            pieces.Get("Arms", $"{pose.RightArm}.{layer}"));

    private static XElement Group(string transform, params XElement?[] layers) =>
        new(Svg + "g", new XAttribute("transform", transform), layers);
}
