using System.Runtime.InteropServices;

namespace DorOdod.Tests;

public class DrawingTests
{
    [Theory]
    [InlineData("one two three", 130, "one two|three")]
    [InlineData("<color='red'>one</color> <size=10>a < b</size>\n\nx", 600, "one a < b||x")]
    [InlineData("一笔画过，田里", 115, "一笔画|过，田里")]
    [InlineData("ที่นี่เป็นที่", 75, "ที่นี่|เป็นที่")]
    [InlineData("ยังไม่ได้ติดตั้งแอปกระเป๋าเงิน", 150, "ยังไม่ได้|ติดตั้งแอป|กระเป๋าเงิน")]
    public void TextWrapsBetweenWordsAndClusters(string text, float width, string lines) => Scenario.Bare(_ =>
    {
        var label = Scene.Root.Add(Text(text).Sized(width, 500)).Need<Label>();
        Assert.Equal((lines, ""), (string.Join('|', label.Lines), label.MissingGlyphs));
    });

    [Fact]
    public void TheAuditNoticesWhatIsWrongWithAScreen() => Scenario.Bare(game =>
    {
        var shrunk = Text("Congratulations", 40).Sized(220, 50);
        Scene.Root.Add(Group(shrunk, Text("Congratulations").Sized(60, 30).At(0, 200), Text("\U0010FFFD").At(0, -200), Art("nowhere", 1, 1),
            CloseButton().At(400, 0)));

        var problems = Audit.Problems(game.Step());

        Assert.InRange(shrunk.Need<Label>().ShownFontSize, 18, 30);
        string[] expected = ["missing: nowhere", "overflows", "no font has", "off the screen"];
        Assert.True(expected.All(part => problems.Any(p => p.Contains(part))) && problems.All(p => expected.Any(p.Contains)), string.Join('\n', problems));
    });

    [Fact]
    public void TheAuditSeesWhereTextsMeetOtherTextsAndPictures() => Scenario.Bare(game =>
    {
        var plate = new BoxStyle(Palette.Cream, 12);
        Scene.Root.Add(Group(
            Box(plate, Text("On its plate").Sized(260, 60)).Sized(300, 80).At(0, 500),
            Box(plate, Text("Off the edge of its plate").Sized(420, 60)).Sized(200, 80).At(0, 380),
            Text("First").Sized(200, 60).At(-20, 260),
            Text("Second").Sized(200, 60).At(10, 260),
            Row(Text("Draw").OneLine(), Text("Tree").OneLine()).Spaced(0).At(0, 600),
            Text("Hidden").Sized(200, 60).At(0, 140),
            Box(plate).Sized(40, 80).At(0, 140),
            Box(plate, Text("Meant").Sized(200, 60).At(0, 0)).Sized(150, 90).At(0, 20),
            Box(Styles.Pill(Palette.Red), Text("9").Sized(40, 40)).Sized(40, 40).At(30, 20).With<Overlay>(),
            // A word wider than its whole line has to be cut somewhere, and passes; so does Thai broken between its words.
            Text("Unbreakablewordsoflength", 40).Sized(120, 200).At(0, -200),
            Text("กระเป๋าเงินกระเป๋าเงิน").Sized(150, 200).At(0, -450),
            // The outline of letters runs into a rim of its own colour, but not into a light one as near.
            Box(new BoxStyle(Palette.Gold, 0) { Outline = Palette.Ink, OutlineWidth = 12 }, Caption("Rim", 40).OneLine()).Sized(140, 57).At(-180, -600),
            Box(new BoxStyle(Palette.Gold, 0) { Outline = Palette.Cream, OutlineWidth = 12 }, Caption("Far", 40).OneLine()).Sized(140, 57).At(180, -600),
            // A badge lies on its own door on purpose, but its pill may not come to the name of the door beside it.
            Box(plate, Text("Next").OneLine()).Sized(120, 50).At(-250, 170),
            Box(plate, Box(Styles.Pill(Palette.Red), Text("5").OneLine()).Sized(40, 40).At(0, 30).With<Overlay>()).Sized(60, 50).At(-250, 110),
            Column(ScrollOver(Column(Text("Whole", 30).OneLine().Sized(200, 50), Text("Cut", 30).OneLine().Sized(200, 50)).Spaced(0))).Sized(220, 75).At(250, -200)));

        var problems = Audit.Problems(game.Step(), cutInEnglish: new HashSet<string>());

        string[] expected =
        [
            "\"Off the edge of its plate\" stands on", "\"Off the edge of its plate\" comes to the edge", "\"Second\" runs into \"First\"",
            "\"Tree\" has no room from \"Draw\"", "\"Hidden\" lies under", "\"Rim\" comes to the rim", "\"Cut\" is cut across its letters",
            "\"Next\" touches",
        ];
        Assert.True(expected.All(part => problems.Any(p => p.Contains(part))) && problems.All(p => expected.Any(p.Contains)), string.Join('\n', problems));

        // Where the list cuts the same text in English, its layout means it to.
        Assert.DoesNotContain(Audit.Problems(game, Overlaps.CutAtListEdges()), problem => problem.Contains("cut across", StringComparison.Ordinal));
    });

    /// <summary>A screen narrower than ours is filled from side to side, a wider one from top to bottom, and ours exactly.</summary>
    [Theory, InlineData(750, 1334, true, true), InlineData(720, 1600, true, false), InlineData(1536, 2048, false, true)]
    public void AScreenOfAnotherShapeIsFittedByItsNarrowerSide(int width, int height, bool fillsWidth, bool fillsHeight) => Scenario.Bare(_ =>
    {
        Screen.Capture(width, height);
        var (topLeft, bottomRight) = (Screen.ToPixel(new(-Screen.Width / 2f, Screen.Height / 2f)), Screen.ToPixel(new(Screen.Width / 2f, -Screen.Height / 2f)));
        Assert.Equal(fillsWidth, MathF.Abs(topLeft.X) < 0.5f && MathF.Abs(bottomRight.X - width) < 0.5f);
        Assert.Equal(fillsHeight, MathF.Abs(topLeft.Y) < 0.5f && MathF.Abs(bottomRight.Y - height) < 0.5f);
    });

    [Fact]
    public void DrawingOnlyWhatChangedGivesTheSamePixelsAsDrawingEverything() => Scenario.Bare(game =>
    {
        var (gem, coin, text) = (Icon("gem", 200), Icon("coin", 200).At(60, 0), Caption("1").At(0, 300));
        Scene.Root.Add(Group(Backdrop("Texture/Background/field_1"), gem, coin, text).Fill());
        var canvas = new Canvas();
        Action[] changes =
        [
            () => gem.X = -133.3f, () => gem.SiblingIndex = 9, () => coin.Order = 1, () => coin.Rotation = 30, () => coin.Active = false,
            () => text.Need<Label>().Text = "1000", () => gem.Alpha = 0.5f, () => gem.Tone = Tone.Grey, text.Destroy,
        ];

        canvas.Draw();
        foreach (var change in changes)
        {
            change();
            game.Step();
            Assert.True(canvas.Draw());
            var patched = canvas.Pixels.ToArray();
            canvas.Draw(whole: true);
            Assert.DoesNotContain(patched.Zip(canvas.Pixels), pair => Math.Abs(pair.First - pair.Second) > 2);
        }
    });

    [Fact]
    public void AStillScreenIsNotDrawnAndAllocatesNothing() => Scenario.Bare(game =>
    {
        Scene.Root.Add(Page(Palette.Teal, TitleBar("Still", BackButton()), Sheet(TextInput("name"), Scroll(MainButton("go").Tall(2000)))));
        var canvas = new Canvas();
        Pointer.Move(default);
        game.Wait(1);
        canvas.Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        App.Step(TestGame.FrameTime);
        var drew = canvas.Draw();

        Assert.Equal((0, false), (GC.GetAllocatedBytesForCurrentThread() - before, drew));
    });

    [Fact]
    public void AFlattenedRingTurnsWithoutBeingPaintedAgainAndLooksAsItDid() => Scenario.Bare(game =>
    {
        var (icon, ring) = (Icon("gem", 160).At(90, 40), Group().Sized(400, 400));
        ring.Add(Group(Backdrop("Texture/Background/field_1"), Art("UI/Wheel/sector", 380, 380).Rotated(20), icon).Fill());
        Scene.Root.Add(Group(Backdrop("Texture/Background/field_1"), Box(Styles.Pill(Palette.Cream)).Sized(700, 1200), ring).Fill());
        var canvas = new Canvas(Screen.Width, Screen.Height);
        canvas.Draw();
        var plain = canvas.Pixels.ToArray();

        var flatten = ring.Add<Flatten>();
        game.Step();
        canvas.Draw(whole: true);

        // Soft edges are rounded twice, once into the ring's picture and once onto the screen, so they may differ a little.
        Assert.InRange(plain.Zip(canvas.Pixels).Average(pair => Math.Abs(pair.First - pair.Second)), 0, 0.05);

        ring.Rotation = 33;
        game.Step();
        canvas.Draw();
        var patched = canvas.Pixels.ToArray();
        Assert.Equal(1, flatten.Paints);
        icon.Need<Picture>().Color = Palette.Red;
        ring.Rotation = 0;
        game.Step();
        canvas.Draw();
        Assert.Equal(2, flatten.Paints);

        // Drawing only what changed, over a panel that hides what lies behind its middle, gives what drawing everything gives.
        patched = canvas.Pixels.ToArray();
        canvas.Draw(whole: true);
        Assert.InRange(patched.Zip(canvas.Pixels).Average(pair => Math.Abs(pair.First - pair.Second)), 0, 0.05);

        // The part of the ring's picture that was painted again looks as the parts drawn one by one do.
        flatten.Enabled = false;
        game.Step();
        canvas.Draw(whole: true);
        Assert.InRange(patched.Zip(canvas.Pixels).Average(pair => Math.Abs(pair.First - pair.Second)), 0, 0.05);
    });

    [Fact]
    public void AnAnimatedGifFromTheServerMovesWithoutAnyChangeToTheScene() => Scenario.Bare(game =>
    {
        var (picture, finished) = (Scene.Root.Add(Slot(400, 120)).Need<Picture>(), false);
        LoadUtils.SetImage(game.Server.Url + "/pictures/banner_rocket.gif", picture, finish: () => finished = true);
        game.WaitUntil(() => finished);
        var canvas = new Canvas();
        canvas.Draw(whole: true);
        var first = canvas.Pixels.ToArray();

        // Every picture of the film was painted ahead with the first.
        var (moved, start) = (false, Screen.Counts);
        for (var frame = 0; frame < 120 && !moved; frame++)
            moved = game.Step() is var _ && canvas.Draw() && !canvas.Pixels.SequenceEqual(first);
        Assert.Equal((true, 0), (moved, (Screen.Counts - start).Rasters));

        picture.Sprite = Resources.Load<Sprite>("UI/Icon/coin");
        canvas.Draw();
        game.Step();
        Assert.False(canvas.Draw());
    });

    /// <summary>Still wholly transparent, or beyond the edge of what its parent shows.</summary>
    [Theory, InlineData(true), InlineData(false)]
    public void APictureThatIsAboutToComeIntoSightIsPaintedAheadButNotShown(bool fades) => Scenario.Bare(game =>
    {
        var gem = Icon("gem", 200).Do(node => (node.Alpha, node.Y) = fades ? (0, 0) : (1, -300));
        Scene.Root.Add(Group(Backdrop("Texture/Background/field_1"), Group(gem).Sized(400, 300).Masking()).Fill());
        var canvas = new Canvas();
        var start = Screen.Counts;
        canvas.Draw();
        Assert.Equal(2, (Screen.Counts - start).Rasters);

        // Showing nothing, it leaves nothing to paint when it goes.
        gem.Active = false;
        game.Step();
        Assert.False(canvas.Draw());

        gem.Active = true;
        (gem.Alpha, gem.Y) = (1, 0);
        game.Step();
        start = Screen.Counts;
        Assert.True(canvas.Draw());
        Assert.Equal(0, (Screen.Counts - start).Rasters);
        var shown = canvas.Pixels.ToArray();
        canvas.Draw(whole: true);
        Assert.Equal(shown, canvas.Pixels);
    });

    [Fact]
    public void APictureTurnedAtRestIsStampedFromATurnedCopyThatLooksTheSame() => Scenario.Bare(game =>
    {
        // A light blinks on the wheel: the wheel's turned copy is made once it has held still a frame, and kept.
        var wheel = Art("UI/Wheel/sector", 380, 380).Rotated(20);
        var (canvas, smoothed, start) = BlinkALightBefore(game, wheel, default);

        Assert.Equal(1, (Screen.Counts - start).Rasters);
        // Only the soft rim of the turned square may round otherwise.
        Assert.InRange(smoothed.Zip(canvas.Pixels).Average(pair => Math.Abs(pair.First - pair.Second)), 0, 0.01);
        Assert.DoesNotContain(smoothed.Zip(canvas.Pixels), pair => Math.Abs(pair.First - pair.Second) > 8);

        // Popping in, it is only scaled: one more copy, for the turn without the zoom, serves every step.
        start = Screen.Counts;
        foreach (var zoom in (float[])[0.7f, 0.8f, 0.9f, 1.02f])
        {
            wheel.Zoom = zoom;
            game.Step();
            canvas.Draw();
        }
        Assert.Equal(1, (Screen.Counts - start).Rasters);
    });

    [Fact]
    public void AGreyedPictureAtRestIsStampedFromAGreyedCopyThatLooksTheSame() => Scenario.Bare(game =>
    {
        // The greyed copy is made once the tree has held still a frame, and kept while the tree fades.
        var tree = Art("UI/Christmas/tree_2", 440, 540).Do(node => (node.Tone, node.Alpha) = (Tone.Grey, 0.6f));
        var (canvas, greyed, start) = BlinkALightBefore(game, tree, new(0, 100));

        Assert.DoesNotContain(greyed.Zip(canvas.Pixels), pair => Math.Abs(pair.First - pair.Second) > 1);
        tree.Alpha = 1;
        game.Step();
        canvas.Draw();
        Assert.Equal(1, (Screen.Counts - start).Rasters);
    });

    /// <summary>Draws a picture over a field, then blinks a light in front of it; gives the first drawing and the counts after it.</summary>
    static (Canvas Canvas, byte[] First, DrawCounts Start) BlinkALightBefore(TestGame game, Node picture, Vector2 light)
    {
        var lamp = Icon("gem", 80).At(light.X, light.Y);
        Scene.Root.Add(Group(Backdrop("Texture/Background/field_1"), picture, lamp).Fill());
        var canvas = new Canvas(Screen.Width, Screen.Height);
        canvas.Draw();
        var (first, start) = (canvas.Pixels.ToArray(), Screen.Counts);
        foreach (var tint in (Color[])[Palette.Red, Color.White, Palette.Red, Color.White])
        {
            lamp.Need<Picture>().Color = tint;
            game.Step();
            canvas.Draw();
        }
        return (canvas, first, start);
    }

    [Theory, InlineData(1), InlineData(2)]
    public void APagePoppingInIsStampedAsOnePictureThatLooksAsItsPartsDo(int density) => Scenario.Bare(game =>
    {
        // The gem sticks out of the page's corner, the caption is masked by a strip inside it, and a heart has a drawing order of its own,
        // as an unfolded list has.
        var strip = Group(Caption("A page that pops in").Wide(600)).Sized(300, 80).At(0, -150);
        strip.Masks = true;
        var page = Group(Box(Styles.Pill(Palette.Cream)).Fill(), Icon("gem", 120).At(250, 300), Art("UI/Wheel/sector", 200, 200).Rotated(20), strip,
            Icon("heart", 90).At(-120, 180).Ordered(Layers.Popup)).Sized(500, 600);
        var holder = Group(page).Fill();
        Scene.Root.Add(Group(Backdrop("Texture/Background/field_1"), holder).Fill());
        var canvas = new Canvas(density * Screen.Width, density * Screen.Height);
        var stamps = new List<long>();
        foreach (var zoom in (float[])[0.7f, 0.85f, 0.95f, 1.04f])
        {
            page.Zoom = zoom;
            game.Step();
            var start = Screen.Counts;
            canvas.Draw();
            stamps.Add((Screen.Counts - start).Stamps);
        }
        var layered = canvas.Pixels.ToArray();

        // Within a flattened node, the page's parts are stamped one by one into its picture.
        holder.With<Flatten>();
        game.Step();
        canvas.Draw(whole: true);

        // The field, the page and the heart; on the larger screen the page is scaled from its nearest pixels as it zooms, and looks the
        // same.
        Assert.Equal([3, 3, 3, 3], stamps);
        Assert.InRange(layered.Zip(canvas.Pixels).Average(pair => Math.Abs(pair.First - pair.Second)), 0, 0.3);
    });

    /// <summary>
    /// Spinning rays get a quick turned copy in every frame, which looks as the copy that is kept once they stand still; so does a flattened
    /// picture, whose light changes as it turns. On the double-sized screen, large rays are turned at half their size while
    /// they spin, and differ from the kept copy only along the edges of their beams.
    /// </summary>
    [Theory, InlineData(false, 1), InlineData(true, 1), InlineData(false, 2)]
    public void APictureTurningInEveryFrameLooksAsItDoesStandingStill(bool flattened, int density) => Scenario.Bare(game =>
    {
        var light = Icon("gem", 80);
        var rays = Group(Art("UI/Kit/rays", 420, 420), light).Sized(420, 420);
        if (flattened)
            rays.With<Flatten>();
        Scene.Root.Add(Group(Backdrop("Texture/Background/field_1"), rays).Fill());
        var canvas = new Canvas(density * Screen.Width, density * Screen.Height);
        canvas.Draw();
        foreach (var (degrees, tint) in ((float, Color)[])[(10, Palette.Red), (17.5f, Color.White), (33.3f, Palette.Blue)])
        {
            (rays.Rotation, light.Need<Picture>().Color) = (degrees, tint);
            game.Step();
            canvas.Draw();
        }
        var turning = canvas.Pixels.ToArray();

        // Standing still, it is stamped from the copy that is kept; at twice the size, so is the gem.
        var start = Screen.Counts;
        canvas.Draw(whole: true);
        Assert.Equal(density, (Screen.Counts - start).Rasters);
        var differences = turning.Zip(canvas.Pixels).Select(pair => Math.Abs(pair.First - pair.Second)).ToList();
        Assert.InRange(differences.Max(), 0, density == 2 ? 30 : 3);
        if (density == 2)
            Assert.InRange(differences.Average(), 0, 0.3);
    });

    /// <summary>A large area is painted in bands on several threads, which between them leave no row out.</summary>
    [Theory, InlineData(750, 1334), InlineData(1500, 2668)]
    public void BandsCoverTheWholeScreen(int width, int height) => Scenario.Bare(_ =>
    {
        Scene.Root.Add(Group(Box(new BoxStyle(Palette.Cream, 0))).Fill());
        var canvas = new Canvas(width, height);
        canvas.Draw();

        var rows = MemoryMarshal.Cast<byte, uint>(canvas.Pixels).ToArray().Chunk(width);
        Assert.DoesNotContain(rows, row => row.Contains(0u));
    });

    /// <summary>Wider than the screen, as a resized window is.</summary>
    sealed class Canvas(int width = 500, int height = 600)
    {
        public byte[] Pixels { get; } = GC.AllocateArray<byte>(width * height * 4, pinned: true);

        public bool Draw(bool whole = false) => Screen.Draw(Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0), width, height, width * 4, whole);
    }
}
