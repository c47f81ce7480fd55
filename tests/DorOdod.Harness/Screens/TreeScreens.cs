namespace DorOdod.Harness.Screens;

/// <summary>The Christmas trees and their gift box, and the two scenes that no player reaches: the turntable and the sign-in week.</summary>
public static class TreeScreens
{
    /// <summary>A player with shakes to spend and enough done to have opened the second tree.</summary>
    public static readonly Setup Shaker = new()
    {
        Settings = { ["KQChristmas_CanShakeTimes"] = 2, ["KQChristmas_HasShakeTimes"] = 5 },
    };

    public static TestGame Trees(TestGame game) => game.Tap("KQChristmasTaskEntrance").WaitFor("ChristmasTask").Wait(0.5f);

    public static void NoShakeLeft(TestGame game) => Trees(game).Tap("shakeBtn").Wait(0.5f);

    public static void LockedTree(TestGame game) => Trees(game).Tap("nextBtn").Wait(0.5f);

    public static TestGame Box(TestGame game) => Trees(game).Tap("shakeBtn").WaitFor("ChristmasReward").Wait(4);

    public static readonly VZAward[] EightAwards =
    [
        Coins(100), Cash(0.1), Coins(250), Coins(50), Cash(0.5), Coins(500), Coins(150), Cash(1),
    ];

    public static readonly VZAward[] SixAwards = [Coins(100), Coins(300), Cash(0.2), Coins(600), Coins(1000), Cash(2)];

    /// <summary>Opens the turntable as a developer would, on awards of one's own: its model never opens it.</summary>
    public static TestGame Turntable(TestGame game, VZAward[] awards) => game.Open(() =>
    {
        TurntableModel.Instance.config = new() { awards = awards };
        SDKUIManager.Instance().ShowView(SceneType.Turntable);
    }).Wait(0.5f);

    /// <summary>Opens the sign-in week on <paramref name="currentDay"/>, from 0.</summary>
    public static TestGame SignIn(TestGame game, int currentDay, bool claimed) => game.Open(() =>
    {
        SignInModel.Instance.config = new()
        {
            currentDay = currentDay,
            checkedToday = claimed ? 1 : 0,
            awards = [Coins(100), Coins(150), Coins(200), Cash(0.1), Coins(300), Coins(400), Cash(0.5)],
        };
        SDKUIManager.Instance().ShowView(SceneType.SignIn);
    }).Wait(0.5f);

    static VZAward Coins(double amount) => new() { sysCode = "coin", amount = amount };

    static VZAward Cash(double amount) => new() { sysCode = "cash", amount = amount };
}
