/*
 * Checks named delays, countdowns and the server-based calendar. The first two tests drive the
 * clock in steps, while the stash test calls CountDown directly and counts its updates by hand.
 * The calendar tests set a server time and then move or replace the clock, to cover day changes
 * and zones with summer time.
 */
using System.Globalization;

namespace DorOdod.Tests.Framework;

public class TimeTests
{
    [Fact]
    public void ANamedDelayReplacesItsNamesakeAndStaysCancellable() => Stage.Run(game =>
    {
        var ran = "";
        Timer.Schedule(0, () => ran += "soon ");
        Timer.Schedule("n", 2, () => ran += "replaced ");
        Timer.Schedule("n", 1, () =>
        {
            ran += "named";
            // Schedules under the name of the delay that is running now. The new one must stay
            // registered when this one finishes, or StopSchedule at 1.1 s would not find it.
            Timer.Schedule("n", 1, () => ran += " cancelled");
        });
        // Even a delay of 0 waits for the next step instead of running inside Schedule.
        Assert.Empty(ran);
        game.Wait(1.1f);
        Timer.StopSchedule("n");
        game.Wait(3);
        Assert.Equal("soon named", ran);
    });

    [Fact]
    public void ACountdownUpdatesEachSecondAndTicksOnceAFrameAtMost() => Stage.Run(game =>
    {
        var (label, fill, shown) = (new Label(), new Picture(), new List<string>());
        // Adds an entry from inside the manager's own update, so the collection must allow changes
        // while it is being gone through.
        void Finish(string name) => CountDownManager.Add("added meanwhile", 1);
        CountDownManager.Add("energy", 3, label, fill, Finish, _ => shown.Add(label.Text))!.Start();
        Assert.Null(CountDownManager.Add("energy", 9));
        var frames = 0;
        // Three seconds are 30 ticks of a tenth. Each frame lasts 0.25 s but counts a single tick,
        // so the end comes after 30 frames and not 12.
        for (; CountDownManager.Get("added meanwhile") == null; frames++)
        {
            game.Step(0.25f);
            CountDownManager.Update();
        }
        Assert.Equal(["00:02", "00:01"], shown);
        Assert.Equal((30, "00:00", 1), (frames, label.Text, fill.FillAmount));
    });

    [Fact]
    public void StashingKeepsTheElapsedTime()
    {
        var finishes = 0;
        var countDown = new CountDown("farm", 1, null, null, _ => finishes++, null);
        countDown.Start();
        // One second is 10 ticks, and six updates leave 4. The second Start does not reset them.
        // Stashing with 3 gives 30 ticks with the same 6 used, so 24 are left, and unstashing
        // returns to 10 and 4.
        6.Times(() => countDown.Update(0));
        countDown.Start();
        countDown.Stash(3);
        Assert.Equal((30, 24), (countDown.CD, countDown.cd_cur));
        countDown.Unstash();
        Assert.Equal((10, 4), (countDown.CD, countDown.cd_cur));
        countDown.Acc();
        Assert.Equal((1, false), (finishes, countDown.IsRunning()));
    }

    [Fact]
    public void DaysTurnAtMidnightInUtc8() => Scenario.Bare(game =>
    {
        var lastSecond = new DateTimeOffset(2021, 3, 6, 23, 59, 59, 999, TimeSpan.FromHours(8)).ToUnixTimeMilliseconds();
        TimeUtil.SetServerTime(lastSecond);
        // Fractions of a second do not turn the day: 0.9 s after 23:59:59.999 is still day 0, and
        // a full second after it is day 1.
        game.Skip(TimeSpan.FromSeconds(0.9));
        Assert.Equal(0, TimeUtil.GetCurDays());
        game.Skip(TimeSpan.FromSeconds(0.1));
        Assert.Equal((1, 1), (TimeUtil.GetCurDays(), TimeUtil.GetCurDaysFrom(lastSecond)));
    });

    [Fact]
    public void AStoredTimeReadsBackInAZoneWhoseOffsetChangedSince1970() => Scenario.Bare(game =>
    {
        Clock.Source = new SummerTime();
        var noon = new DateTime(2024, 7, 1, 12, 0, 0, DateTimeKind.Utc);
        // Noon in UTC is 14:00 in this zone in July, but the zone's offset in 1970 was one hour
        // less. Using the old offset in either direction would shift the result by an hour.
        TimeUtil.SetServerTime(TimeUtil.GetTimeStamp(noon));
        var stored = TimeUtil.GetRealDateTime().ToString(DateTool.time24Str, CultureInfo.InvariantCulture);
        Assert.Equal(("2024-07-01 14:00:00", 1_719_835_200_000), (stored, TimeUtil.StrToTimeStamp(stored)));
        Assert.True(TimeUtil.StrToTimeStamp("rubbish") < 0 && game.Logged("Unable to parse: , rubbish"));
    });

    /// <summary>
    /// The first of March 2021 is a Monday and the seventh a Sunday, so both edges must give the
    /// same week.
    /// </summary>
    [Theory, InlineData(1), InlineData(7)]
    public void AWeekRunsFromMondayToSunday(int day) => Assert.Equal(
        ("2021-03-01", "2021-03-07"), (TimeUtil.GetWeekFirstDayMon(new(2021, 3, day)), TimeUtil.GetWeekLastDaySun(new(2021, 3, day))));

    /// <summary>
    /// A zone one hour ahead of UTC, and two hours ahead from April to October, with rules that
    /// start in 2000.
    /// </summary>
    sealed class SummerTime : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.CreateCustomTimeZone("Farm", TimeSpan.FromHours(1), "", "", "",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                new(2000, 1, 1), new(2099, 12, 31), TimeSpan.FromHours(1), FirstOf(4), FirstOf(10)),
        ]);

        /// <summary>
        /// Stands still, so no elapsed time is added to the server time that the test sets.
        /// </summary>
        public override long GetTimestamp() => 0;

        /// <summary>
        /// The date part must be the first of January of year 1, as the rule takes only the time of
        /// day, 02:00, from it.
        /// </summary>
        static TimeZoneInfo.TransitionTime FirstOf(int month) =>
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 2, 0, 0), month, 1);
    }
}
