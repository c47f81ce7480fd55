namespace DorOdod.Harness.Screens;

/// <summary>The game's own reward pop-ups and cash screens: the boxes of the board, the cards and the screens that show money.</summary>
public static class RewardPopupScreens
{
    /// <summary>A new player on a level whose board holds a box: the player draws up to it.</summary>
    public static Setup BoxLevel(int level) => NewcomerScreens.PlanOver with { Level = level };

    /// <summary>Draws along the solution until the box opens its pop-up.</summary>
    public static TestGame DrawToBox(TestGame game) =>
        game.DrawSolution().WaitUntil(() => PanelManager.GetTopPanelName() is "coinHongbao" or "coinCard", 3).Wait(0.4f);

    public static TestGame Album(TestGame game, params string[] cards)
    {
        foreach (var card in cards)
            PlayerData.I.SetCardList(card, PlayerData.I.GetCardList(card) + 1);
        return game.Open(() => PanelManager.ShowPanel("cardBlock"));
    }

    public static TestGame Withdraw(TestGame game)
    {
        PlayerData.I.Gold2 = 123_456;
        return ShellScreens.Home(game).Tap("Silver").Wait(0.4f);
    }

    public static TestGame SignMoney(TestGame game) => game.Tap("#BtnSignMoney").Wait(0.4f);

    public static void SignMoneyAfterVideo(TestGame game)
    {
        PlayerData.I.SignMoney = 2;
        SignMoney(game).Tap("Progress/BtnVideo").WatchVideo().Wait(3);
    }
}
