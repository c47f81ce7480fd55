/*
 * Checks the smaller helpers: keyed lists, text formats, events, the node pool, the table reader
 * and a few visual components. The text helpers are plain calls with a table of cases, while the
 * rest run in a bare scenario and step the clock where something has to move or be destroyed.
 * Listener exists for the event test, which needs a handler whose owner can be removed.
 */
namespace DorOdod.Tests.Framework;

public class UtilityTests
{
    /// <summary>
    /// Entries have the form ;key=value. Looking for 3 must not match inside ;13=5, and of two
    /// entries with the same key only the first is read and replaced.
    /// </summary>
    [Theory]
    [InlineData("", null, ";3=9"), InlineData(";3=1;4=2", "1", ";3=9;4=2"), InlineData(";13=5", null, ";13=5;3=9")]
    [InlineData(";3=1;3=2", "1", ";3=9;3=2"), InlineData(";4=2;3=", "", ";4=2;3=9")]
    public void AKeyedListReadsAndReplacesItsFirstEntry(string list, string? read, string written) =>
        Assert.Equal((read, written), (list.GetVal(3), list.AddVal(3, 9)));

    /// <summary>
    /// Minutes are not carried into hours: 3700 s is 61 times 60 plus 40. The short form gives bare
    /// seconds, padded to two digits.
    /// </summary>
    [Theory, InlineData(65, false, "01:05"), InlineData(3700, false, "61:40"), InlineData(5, true, "05"), InlineData(125, true, "125")]
    public void CountdownTexts(int seconds, bool shortest, string text) => Assert.Equal(text, seconds.CDFmt(shortest));

    /// <summary>
    /// An underscore goes only when a letter follows to be raised, so a trailing one stays.
    /// </summary>
    [Theory, InlineData("GAME_PLAY", "gamePlay"), InlineData("a_", "a_"), InlineData("a_b", "aB")]
    public void Camelize(string text, string camel) => Assert.Equal(camel, text.Camelize());

    [Fact]
    public void EventsRunInOrderAndDropWhatCannotRun() => Scenario.Bare(game =>
    {
        var heard = new List<string>();
        void Twice(float value) => heard.Add($"twice {value}");
        var doomed = Scene.Root.Add(new Node()).Add<Listener>();
        EventStrMa.Register<float>("e", Twice);
        EventStrMa.Register<float>("e", doomed.Fail);
        // Removes one registration of Twice while the event is being sent. The last handler still
        // runs in that round, giving "twice 2" two times, and the next round has one left.
        EventStrMa.Register<float>("e", _ => EventStrMa.Unregister<float>("e", Twice));
        EventStrMa.Register<float>("e", Twice);
        EventStrMa.Register("e", () => heard.Add("wrong parameters"));
        // The exception leaves Notify and stops the round, so only the first handler has heard 1.
        Assert.Throws<NotSupportedException>(() => EventStrMa.Notify("e", 1f));
        // With its component gone, the handler is dropped and logged in the next round instead of
        // being called.
        doomed.Remove();
        EventStrMa.Notify("e", 2f);
        EventStrMa.Notify("e", 3f);
        Assert.Equal(["twice 1", "twice 2", "twice 2", "twice 3"], heard);
        Assert.Equal(["AddEvent == null, id is e", "gateList[i].Target == null, id is e"], game.Logs.Select(entry => entry.Text));
    });

    [Fact]
    public void APoolHandsEachLiveCopyOutOnceInTheOrderOfReturn() => Scenario.Bare(game =>
    {
        var (template, stranger) = (new Node("cell"), Scene.Root.Add(new Node("stranger")));
        var copies = SimplePool.Preload(template, 3);
        // This copy is already in the pool. Returning it again must not queue it twice, or two
        // callers would get the same node.
        SimplePool.Despawn(copies[0]);
        SimplePool.Despawn(stranger);
        // Destroyed while it waits in the pool, so Spawn must skip it: the third request gets a
        // new copy, number 4.
        copies[1].Destroy();
        game.Step();
        Assert.Equal(["cell (1)", "cell (3)", "cell (4)"], Enumerable.Range(0, 3).Select(_ => SimplePool.Spawn(template).Name));
        Assert.False(stranger.IsAlive);
    });

    [Fact]
    public void TheChatTableKeepsTheLinesOfACellTogether() => Scenario.Bare(_ =>
    {
        // Leaves out the rows that are not steps. The cells checked below contain line breaks,
        // which the reader must not take for the end of a row.
        var steps = CSVReader.ReadDict("chat").Where(row => row.Key is not ("" or "lefttop")).ToList();
        Assert.NotEmpty(steps);
        Assert.All(steps, step => Assert.InRange(step.Value["type3"].Split('\n').Length, 3, 4));
    });

    [Theory, InlineData(false, "123"), InlineData(true, "12301")]
    public void ASpriteAnimationStopsOrWrapsAtItsLastPicture(bool loops, string expected) => Scenario.Bare(game =>
    {
        List<Sprite> frames = [.. new[] { "coin", "gem", "key", "star" }.Select(name => Util.LoadSprite("UI/Icon/" + name)!)];
        var node = Scene.Root.Add(Slot(9, 9).With(new UGUISpriteAnimation { SpriteFrames = frames, AutoPlay = true, Loop = loops }));
        var seen = "";
        // Each step of 0.3 s moves on by one picture, so the first one seen is index 1. Without
        // looping, playing stops after 3 and adds nothing more; with it, 0 and 1 follow.
        for (var i = 0; i < 5; i++)
            if (game.Step(0.3f).Shown<UGUISpriteAnimation>()!.IsPlaying)
                seen += frames.IndexOf(node.Need<Picture>().Sprite!);
        Assert.Equal(expected, seen);
    });

    [Fact]
    public void ParticlesArePulledIntoTheirTarget() => Scenario.Bare(game =>
    {
        // A life of 5 s outlasts the 2 s wait, so every particle can be counted at the target and
        // none is missing because it expired.
        var (particles, mover) = (new Particles { Life = (5, 5), Drag = 8 }, new ParMove { flyToTarget = true, delay = 0.3f });
        Scene.Root.Add(Group().With(particles).With(mover));
        mover.Play(Scene.Root.Add(Group().At(200, 500)));
        game.Wait(2);
        var arrived = particles.Live.ToArray().Count(particle => Vector2.Distance(particles.ToScreen(particle), new(200, 500)) < 2);
        Assert.Equal(particles.Burst, arrived);
    });

    [Fact]
    public void APressedButtonShrinksOnlyWhileItCanBePressed() => Scenario.Bare(game =>
    {
        var (open, locked) = (MainButton().At(0, 200).With<ButtonEventScale>(), MainButton().At(0, -200).With<ButtonEventScale>());
        Scene.Root.Add(Group(open, locked).Fill());
        locked.Need<Button>().Interactable = false;
        var scales = new List<float>();
        foreach (var button in new[] { open, locked })
        {
            Pointer.Move(button.ScreenRect.Centre);
            Pointer.Press();
            // Gives the change of scale time to settle before it is read, both after pressing and
            // after releasing.
            game.Wait(0.3f);
            scales.Add(button.Scale.X);
            Pointer.Release();
            game.Wait(0.3f);
            scales.Add(button.Scale.X);
        }
        Assert.Equal([0.9f, 1, 1, 1], scales.Select(scale => MathF.Round(scale, 2)));
    });

    /// <summary>
    /// Its method is registered as a handler, so removing the component leaves the event with a
    /// dead target.
    /// </summary>
    sealed class Listener : Component
    {
        public void Fail(float value) => throw new NotSupportedException($"{Node}: {value}");
    }
}
