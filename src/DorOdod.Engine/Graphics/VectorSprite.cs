using SkiaSharp;
using Svg.Skia;

namespace DorOdod.Engine;

/// <summary>One of the game's own SVG pictures.</summary>
sealed class VectorSprite(string name, SKPicture picture) : Sprite(name, new(picture.CullRect.Width, picture.CullRect.Height))
{
    const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <defs><linearGradient id="a"><stop stop-color="#fff"/></linearGradient><radialGradient id="b"><stop/></radialGradient></defs>
          <g transform="rotate(1)" stroke="#000" stroke-linejoin="round" opacity=".5">
            <path id="c" d="M0 0q1 1 2 0a1 1 0 0 1 2 2z" fill="url(#a)"/><rect width="2" height="2" rx="1" fill="url(#b)"/>
            <circle r="1"/><ellipse rx="1" ry="2"/><use href="#c"/>
          </g>
        </svg>
        """;

    public static VectorSprite? From(string svg, string name)
    {
        // Only the recorded drawing is kept; the parsed document is many times its size.
        using var document = new SKSvg();
        if (document.FromSvg(svg) is not { } parsed)
            return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return new VectorSprite(name, recorder.EndRecording());
    }

    public static void WarmUp() => From(Sample, "")?.Render(8, 8, new(8)).Dispose();

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(picture);
    }
}
