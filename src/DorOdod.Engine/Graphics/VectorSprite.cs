using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace DorOdod.Engine;

/// <summary>
/// One of the game's own SVG pictures. Its size is read from the root element at once; the drawing is parsed on another thread, so
/// that a page opening with many new pictures does not stall the frame, and the painters wait for it.
/// </summary>
sealed partial class VectorSprite : Sprite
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

    readonly Task<SKPicture?> picture;

    VectorSprite(string name, Vector2 size, Task<SKPicture?> picture) : base(name, size) => this.picture = picture;

    /// <summary>The recorded drawing; waits for it while it is being parsed. Null when the file could not be parsed.</summary>
    SKPicture? Picture => picture.Result;

    /// <summary>Whether the drawing has been parsed, so that painting it waits for nothing.</summary>
    internal bool IsParsed => picture.IsCompleted;

    /// <summary>The size of the parsed drawing; waits for it.</summary>
    internal Vector2? DrawingSize => Picture is { CullRect: var rect } ? new(rect.Width, rect.Height) : null;

    /// <summary>
    /// A sprite for an SVG file. When its root element gives its size, it is parsed on another thread, unless <paramref name="parsesHere"/>,
    /// and <paramref name="failed"/> is posted to the main thread should that fail; otherwise it is parsed here, and null when that fails.
    /// </summary>
    public static VectorSprite? From(string svg, string name, Action? failed = null, bool parsesHere = false)
    {
        if (SizeOf(svg) is not { } size)
            return Parse(svg) is { } parsed ? new(name, new(parsed.CullRect.Width, parsed.CullRect.Height), Task.FromResult<SKPicture?>(parsed)) : null;
        return new(name, size, parsesHere ? Task.FromResult(ParseOrTell(svg, failed)) : Task.Run(() => ParseOrTell(svg, failed)));
    }

    static SKPicture? ParseOrTell(string svg, Action? failed)
    {
        SKPicture? parsed = null;
        try
        {
            parsed = Parse(svg);
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Exception(exception));
        }
        if (parsed == null && failed != null)
            MainThread.Post(failed);
        return parsed;
    }

    public static void WarmUp() => From(Sample, "")?.Render(8, 8, new(8)).Dispose();

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        if (Picture is not { } drawing)
            return;
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(drawing);
    }

    static SKPicture? Parse(string svg)
    {
        // Only the recorded drawing is kept; the parsed document is many times its size.
        using var document = new SKSvg();
        if (document.FromSvg(svg) is not { } parsed)
            return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    /// <summary>The width and height in the root element, in plain units; null when it gives them otherwise or not at all.</summary>
    internal static Vector2? SizeOf(string svg)
    {
        var root = RootElement().Match(svg);
        if (!root.Success)
            return null;
        var attributes = Attribute().Matches(root.Value).ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value);
        static float? Number(string? text) =>
            float.TryParse(text?.EndsWith("px", StringComparison.Ordinal) == true ? text[..^2] : text, NumberStyles.Float, CultureInfo.InvariantCulture,
                out var number) && number > 0 ? number : null;
        return (Number(attributes.GetValueOrDefault("width")), Number(attributes.GetValueOrDefault("height"))) is (float width, float height)
            ? new(width, height)
            : null;
    }

    [GeneratedRegex(@"<svg\b[^>]*>", RegexOptions.CultureInvariant)]
    private static partial Regex RootElement();

    [GeneratedRegex("""\s([\w:-]+)\s*=\s*["']([^"']*)["']""", RegexOptions.CultureInvariant)]
    private static partial Regex Attribute();
}
