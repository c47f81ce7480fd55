using System.Xml.Linq;

namespace DorOdod.Portraits;

/// <summary>
/// The shared drawings. Each file under Pieces/ is a sheet of groups found by id, drawn around the figure's centre line x = 0.
/// An element of class "pair" is drawn on the right only and mirrored to the left.
/// </summary>
internal sealed class PieceLibrary(string folder)
{
    public const string Mirror = "scale(-1 1)";

    private readonly Dictionary<string, XElement> sheets =
        Directory.GetFiles(folder, "*.svg").ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => XElement.Load(path));

    /// <summary>A copy of a piece that must exist, or nothing when no piece is asked for.</summary>
    public XElement? Get(string sheet, string? id) =>
        id is null ? null : Find(sheet, id) ?? throw new InvalidDataException($"{sheet}.svg has no piece \"{id}\".");

    /// <summary>A copy of a layer that only some pieces have, such as the part of a hairstyle that lies over the shoulders.</summary>
    public XElement? Find(string sheet, string id)
    {
        if (sheets[sheet].Elements().FirstOrDefault(group => (string?)group.Attribute("id") == id) is not { } original)
        {
            return null;
        }

        var piece = new XElement(original);
        piece.SetAttributeValue("id", null);
        foreach (var half in piece.DescendantsAndSelf().Where(element => (string?)element.Attribute("class") == "pair").ToList())
        {
            half.SetAttributeValue("class", null);
            var mirrored = new XElement(half.Name.Namespace + "g", new XAttribute("transform", Mirror), half);
            half.AddAfterSelf(mirrored);
        }

        return piece;
    }
}
