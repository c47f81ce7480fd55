/*
 * Checks how an SVG picture gets its size, reports that it cannot be parsed, and is read ahead of
 * need. SizeOf looks at the root element's text alone, while DrawingSize comes from the parsed
 * drawing, so the first test compares both over the asset folder. The later tests hang on order: a
 * failure is heard once posted work runs, and reading ahead must be joined before its result is
 * looked at.
 */
namespace DorOdod.Engine.Tests;

public class VectorSpriteTests
{
    /// <summary>The size read from the root element stands in for the parsed drawing's until it is ready, so the two must agree.</summary>
    [Fact]
    public void EveryPictureIsAsLargeAsItsRootElementSays()
    {
        // A picture without a plain size counts as wrong too: the null fails the pattern, so its
        // path joins the list that a failing assertion shows.
        var wrong = Directory.GetFiles(Assets.Folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => (file, svg: File.ReadAllText(file)))
            .Where(picture => VectorSprite.SizeOf(picture.svg) is not { } size || VectorSprite.From(picture.svg, picture.file)!.DrawingSize != size)
            .Select(picture => Path.GetRelativePath(Assets.Folder, picture.file));

        Assert.Empty(wrong);
    }

    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="20">""", 10f, 20f)]
    [InlineData("""<?xml version="1.0"?><!-- a tree --><svg height='2.5px' viewBox="0 0 9 9" width='7px'>""", 7f, 2.5f)]
    [InlineData("""<svg viewBox="0 0 10 20">""", null, null)]
    [InlineData("""<svg width="50%" height="20">""", null, null)]
    [InlineData("""<svg width="0" height="20">""", null, null)]
    [InlineData("""<svgs width="10" height="20">""", null, null)]
    public void TheSizeIsTakenOnlyFromPlainNumbers(string root, float? width, float? height) =>
        Assert.Equal(width is { } w && height is { } h ? new Vector2(w, h) : null, VectorSprite.SizeOf(root + "</svg>"));

    [Fact]
    public void APictureThatCannotBeParsedIsReportedOnTheMainThreadAndPaintsNothing()
    {
        var failures = 0;
        var sprite = VectorSprite.From("""<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><path d="M0 0""", "broken", () => failures++)!;

        // The root element is whole, so Size is known although the path breaks off; the drawing
        // itself never came to be.
        Assert.Equal((new Vector2(4), null), (sprite.Size, sprite.DrawingSize));
        Assert.Equal(0, failures);
        MainThread.RunPosted();
        Assert.Equal(1, failures);
        Assert.All(sprite.RenderPixels(4, 4), value => Assert.Equal(0, value));
    }

    [Fact]
    public void APictureReadAheadIsParsedBeforeItIsAskedForAndIsTheOneThatIsGiven()
    {
        var asked = Sprite.Load("UI/Icon/gem");

        // Gem was loaded beforehand to show that reading ahead keeps the existing sprite, and a
        // name without a picture must not stop the rest.
        Sprite.ReadAhead(["UI/Icon/coin", "UI/Icon/gem", "UI/Icon/nothing"]).Join();

        var coin = Assert.IsType<VectorSprite>(Sprite.Load("UI/Icon/coin"));
        Assert.True(coin.IsParsed);
        Assert.Same(asked, Sprite.Load("UI/Icon/gem"));
        Assert.Null(Sprite.Load("UI/Icon/nothing"));
    }
}
