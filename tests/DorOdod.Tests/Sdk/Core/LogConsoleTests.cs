/*
 * Drives the on-screen log console by its buttons: closing it, its limit of lines and what its
 * copy buttons put on the clipboard. WithConsole starts each run with the console switched on
 * through its stored setting.
 */
namespace DorOdod.Tests.Sdk;

public class LogConsoleTests
{
    static Setup WithConsole => new() { Settings = new() { ["vz_log_open"] = 1 } };

    /// <summary>
    /// Pauses of 0.05 s between the taps close the console and store 0, so it stays closed. With
    /// 0.3 s the taps do not count together.
    /// </summary>
    [Theory, InlineData(0.05f, 0), InlineData(0.3f, 1)]
    public void OnlyThreeQuickTapsCloseItForGood(float pause, int staysOpen) => Scenario.Run(WithConsole, game =>
    {
        game.Tap("switchBtn").Wait(pause).Tap("switchBtn").Wait(pause).Tap("switchBtn");
        Assert.Equal((staysOpen, staysOpen == 1), (Settings.GetInt("vz_log_open"), game.Has("logRoot")));
    });

    [Fact]
    public void ItKeepsTheNewestLinesAndCopiesThem() => Scenario.Run(WithConsole, game =>
    {
        // Clearing first removes the lines logged at the start, so that the counts below are
        // exact.
        game.Tap("switchBtn").Tap("clearBtn");
        for (var line = 1; line <= 1002; line++)
            Log.Info($"line {line}");
        Assert.Equal((1001, 1001), (FrameConst.logList.Count, game.Find("textParent").Children.Count));
        Assert.StartsWith("line 2\nline 3\n", game.Tap("copyBtn").Device.Clipboard);
    });

    [Fact]
    public void TheConfigurationIsShownWithoutItsSecrets() => Scenario.Run(WithConsole, game =>
    {
        SDKConfig.Instance.loginConfig.ascribeKey = "k3y";
        var copied = game.LogIn().Tap("switchBtn").Tap("configCopyBtn").Device.Clipboard;
        // Finding the invitation code proves that the configuration was copied at all. Without it,
        // the two absences below would also hold for an empty clipboard.
        Assert.Contains(FrameConst.Account.inviteCode, copied);
        Assert.DoesNotContain(FrameConst.Account.accessToken, copied);
        Assert.DoesNotContain("k3y", copied);
    });
}
