/*
 * Drives the timer manager by hand, with no reward layer started. The Tick helper moves the clock
 * half a second and then calls DoUpdate once, so a timer can fire only on half-second marks.
 * Timers are followed by the id that CallActionDelta returns.
 */
using System.Globalization;

namespace DorOdod.Tests.Sdk;

public class TimerManagerTests
{
    /// <summary>
    /// A start above 0 sets the first firing, otherwise the interval does; a count of 0 repeats
    /// without end, and a negative interval never fires. At 0.25 seconds two firings fall due per
    /// tick but one happens: 1, 1.5, 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2.5f, "2.5"), InlineData(1, 0, 0, "1 2 3 4"), InlineData(0.25f, 3, 1, "1 1.5 2"), InlineData(-1, 1, 0, "")]
    public void ATimerFiresOnTimeAndNeverCatchesUp(float interval, int count, float start, string times) => Scenario.Bare(game =>
    {
        var fired = new List<double>();
        var id = TimerManager.Instance.CallActionDelta(() => fired.Add(Clock.Time), interval, count, start);
        Tick(game, 8);
        Assert.Equal(times, string.Join(' ', fired.Select(time => time.ToString(CultureInfo.InvariantCulture))));
        Assert.Equal(count == 0, TimerManager.Instance.ContainTimer(id));
    });

    [Fact]
    public void ACallbackMayThrowOrDeleteAnotherTimer() => Scenario.Bare(game =>
    {
        var timers = TimerManager.Instance;
        var thrower = timers.CallActionDelta(() => throw new InvalidOperationException("broken"), 0.5f, 1, 0);
        // Ids run on by one, so thrower + 2 is the timer created next, which is due in the same
        // update.
        timers.CallActionDelta(() => timers.DeleteTimer(thrower + 2), 0.5f, 1, 0);
        timers.CallActionDelta(() => Log.Info("deleted but fired"), 0.5f, 1, 0);
        Tick(game, 1);
        Assert.True(game.Logged("broken\n"));
        Assert.False(game.Logged("deleted but fired") || timers.ContainTimer(thrower));
    });

    [Fact]
    public void OnlyAFixedTimerSurvivesCancellingAndAPausedOneWaits() => Scenario.Bare(game =>
    {
        var (timers, fired) = (TimerManager.Instance, "");
        timers.CallActionDelta(() => fired += "plain", 0.5f, 1, 0);
        timers.SetFixTimerStatus(timers.CallActionDelta(() => fired += "fixed", 0.5f, 1, 0), true);
        timers.CancelAllTime();
        timers.PauseAllTimer();
        // One second passes, twice the delay, so only the pause holds the fixed timer back.
        Tick(game, 2);
        Assert.Equal("", fired);
        timers.RecoverAllTimer();
        Tick(game, 1);
        Assert.Equal("fixed", fired);
    });

    static void Tick(TestGame game, int halfSeconds)
    {
        for (var i = 0; i < halfSeconds; i++)
        {
            game.Step(0.25f).Step(0.25f);
            TimerManager.Instance.DoUpdate();
        }
    }
}
