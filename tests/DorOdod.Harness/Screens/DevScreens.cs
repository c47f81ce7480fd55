/*
 * Panel logs in and waits half a second; Scrolled and Judge both start from it, in a run set up
 * with Developer.
 */
namespace DorOdod.Harness.Screens;

/// <summary>The developer scene of <c>./play --dev</c>.</summary>
public static class DevScreens
{
    public static readonly Setup Developer = new() { Dev = true };

    public static TestGame Panel(TestGame game) => game.LogIn().Wait(0.5f);

    public static TestGame Scrolled(TestGame game) => Panel(game).ScrollDown(game.Find("DevLogin"), 30);

    public static TestGame Judge(TestGame game) => Panel(game).Tap("tabJudge").Wait(1);
}
