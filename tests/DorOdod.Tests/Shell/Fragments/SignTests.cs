/*
 * Follows the weekly sign-in calendar and its link to the lucky wheel. Calendar opens the panel,
 * signing a day pays fragments into the same bars the wheel shows, and CheckInDays keeps one entry
 * per day from Monday on. Clock skips and restarts then test how missed days, a new week and the
 * last day are treated.
 */
using static DorOdod.Harness.Screens.FragmentScreens;

namespace DorOdod.Tests.Shell.Fragments;

// A scenario starts on a Wednesday.
public class SignTests
{
    [Fact]
    public void TodayIsSignedFirstAndMissedDaysAreMadeUp() => Scenario.Run(
        game =>
        {
            Assert.Equal("签到得电动代步车", Calendar(game).TextOf("mBtnCheckin"));
            // Day 4 is tomorrow, so tapping it pays nothing.
            Assert.False(game.Tap("Day4").Has("#BtnConfirm"));
            Assert.Equal("电动代步车碎片 *0.5", game.Tap("mBtnCheckin").TextOf("bg/Item/name"));
            Assert.False(game.Tap("#BtnConfirm").Tap("Day3").Has("#BtnConfirm"));
            Assert.Equal("补签得电动代步车", game.TextOf("mBtnCheckin"));
            // With today signed, the pointer moves to the earliest missed day.
            Assert.Equal(game.Find("Day1").ScreenPosition, game.Find("pointer").ScreenPosition);
            // A missed day can be tapped directly, out of order. Its half fragment is paid even
            // when the window is closed rather than confirmed: 0.5 + 0.5 = 1.
            Assert.Equal("1/15", game.Tap("Day2").Tap("#BtnClose").Tap("buttonClose").TextOf("BigBar/count"));
        },
        game =>
        {
            Calendar(game).Tap("mBtnCheckin").Tap("#BtnConfirm").Wait(2);
            Assert.True(game.Tap("mBtnCheckin").Shows("所有签到已完成,明天再来"));
            Assert.Equal([1, 1, 1, 0, 0, 0, 0], IntArraySetting.Read("CheckInDays"));
            Assert.Equal("1.5/15", game.Tap("#BtnGoLotteryDraw").TextOf("BigBar/count"));

            // The calendar was put out of sight, not closed; the wheel still leads back to it, and it back to the wheel.
            Assert.True(game.Tap("#BtnCollect_1").Wait(0.4f).CanReach(game.Find("mBtnCheckin")));
            Assert.True(game.Tap("buttonClose").Wait(0.4f).CanReach(game.Find("#BtnSpin")));
        });

    [Theory, InlineData("restart"), InlineData("wheel"), InlineData("calendar")]
    public void ANewWeekClearsBothPanelsWhoeverNoticesIt(string noticedBy)
    {
        // Leaves a signed day behind and lets exactly a week pass, so the weekday is the same
        // again and an old mark would show.
        static void SignAndWaitAWeek(TestGame game) =>
            Calendar(game).Tap("mBtnCheckin").Tap("#BtnConfirm").Tap("buttonClose").Skip(TimeSpan.FromDays(7)).Wait(1);

        static void Check(TestGame game)
        {
            Assert.False(game.Has("signed"));
            Assert.Equal("向阳露营车*1", game.Tap("buttonClose").TextOf("Item1"));
        }

        // The restart case needs two scenes. The other two stay in one run, where an open game has
        // to notice the new week by itself.
        if (noticedBy == "restart")
            Scenario.Run(SignAndWaitAWeek, game => Check(Calendar(game.WaitFor("OfflineBox").ClosePages())));
        else
            Scenario.Run(new Setup().WithoutDailyPages(), game =>
            {
                SignAndWaitAWeek(game);
                Check(noticedBy == "wheel" ? Calendar(game.Tap("#BtnBack")) : game.Tap("#BtnCollect_1"));
            });
    }

    [Fact]
    public void ASundayCheckInMayCompleteThePrizeButNothingIsHandedOver() => Scenario.Run(new Setup().WithoutDailyPages(), game =>
    {
        DebrisConfig.Instance.BigRewardCount = 13;
        IntArraySetting.Write("CheckInDays", [1, 1, 1, 1, 1, 1]);
        // Four days after Wednesday is Sunday, the only day not yet marked in the array.
        Calendar(game.Skip(TimeSpan.FromDays(4)));
        Assert.False(game.Has("pointer") || game.Has("signed"));
        Assert.True(game.Tap("mRedeemBtnBig").Shows("碎片不足"));
        // The seventh day pays 2 fragments, taking 13 to the full 15. Redeeming then changes its
        // answer from too few fragments to too late.
        Assert.Equal("15/15", game.Tap("Day7").Tap("#BtnConfirm").TextOf("Sign/count"));
        Assert.True(game.Tap("mRedeemBtnBig").Shows("来晚啦"));
        Assert.False(game.Tap("#BtnGoAnswer").Has("Sign") || game.Has("Debris"));
    });
}
