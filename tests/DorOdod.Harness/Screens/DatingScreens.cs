/*
 * Walks the real pages by taps, each way starting with the one before it: List, Select, Click,
 * Closely, Night, Reward, End and Tired form one chain, so a change to an early step reaches all
 * that follow. Hearts leaves the chain after Click. Choice and Unlocked skip it and open their
 * panels by name, while the portrait sheets bypass the panels and add a grid straight to the
 * scene.
 */
namespace DorOdod.Harness.Screens;

/// <summary>The ways to the wife lists and through a date.</summary>
public static class DatingScreens
{
    /// <summary>Two wives are unlocked: the first at her highest intimacy, the second one date short of hers.</summary>
    public static Setup Courting => new() { Level = 21, Settings = { ["wifeIntimateUn"] = ";0=5;1=6" } };

    public static TestGame List(TestGame game) => game.Tap("playBtns/BtnWife1").Wait(0.4f);

    public static TestGame Select(TestGame game) => List(game).Tap("btnDating").Wait(0.5f);

    public static TestGame Click(TestGame game) => Select(game).Tap("buttonLove").Wait(0.5f);

    public static TestGame Hearts(TestGame game) => Click(game).TapAt(new(-150, 200)).TapAt(new(170, 120)).TapAt(new(-190, -60));

    public static TestGame Closely(TestGame game) => TapUntilReady(Click(game));

    public static TestGame Night(TestGame game) => Closely(game).Tap("buttonChat").Wait(0.3f);

    public static TestGame Reward(TestGame game) => Night(game).WaitFor("buttonReward");

    public static TestGame End(TestGame game) => Reward(game).Tap("buttonReward").WaitFor("step_end").Wait(2);

    public static TestGame Tired(TestGame game) => End(game).Tap("buttonGO").Tap("BtnRedeem").WaitFor("ads/CD");

    public static TestGame Choice(TestGame game) => game.Open(() => PanelManager.ShowPanel("wife")).Tap("ItemBG");

    /// <summary>
    /// Index 2 is the third row of the list, after the two wives that Courting unlocks.
    /// </summary>
    public static TestGame Unlocked(TestGame game) => game.Open(() => PanelManager.ShowPanel("unlockWife", GameConfig.WifeList[2]));

    /// <summary>
    /// Home comes first because the handler is taken from the shown ViewManager; without one this
    /// throws.
    /// </summary>
    public static TestGame HomeButton(TestGame game) => ShellScreens.Home(game).Open(game.Shown<ViewManager>()!.initWifeBtn0);

    public static void Portraits(TestGame game) => PortraitSheet("");

    public static void FestivalPortraits(TestGame game) => PortraitSheet("_1");

    /// <summary>
    /// Taps as long as step_click is there. The cap of 40 ends the loop if the step never gives
    /// way, and the wait of zero then grants step_closely no extra time.
    /// </summary>
    public static TestGame TapUntilReady(TestGame game)
    {
        for (var tap = 0; tap < 40 && game.Has("step_click"); tap++)
            game.Tap("wife");
        return game.WaitFor("step_closely", atMost: 0);
    }

    /// <summary>
    /// Rows count from 0 but sprites from 1, so the first row loads number 1, or "1_1" with the
    /// festival outfit.
    /// </summary>
    static void PortraitSheet(string outfit) => Scene.Root.Add(Box(new BoxStyle(Palette.Cream, 0), Grid(4, 176, 314,
    [
        .. GameConfig.WifeList.Select((row, index) => Group(
            WifeArt.Window("", "portrait", 176, 270, portraitHeight: 290).Top(0)
                .Do(window => window.Need("portrait").Need<Picture>().Sprite = Util.LoadSprite(GameConfig.WifeSprite + (index + 1) + outfit)),
            Text(row[GameConfig.NameColumn]).Bottom(2))),
    ]).Spaced(8)).Fill().Ordered(Layers.Console));
}
