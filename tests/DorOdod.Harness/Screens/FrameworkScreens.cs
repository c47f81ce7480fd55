namespace DorOdod.Harness.Screens;

/// <summary>The dialogs and layers that any screen of the game side can call up.</summary>
static class FrameworkScreens
{
    public static void SimpleModal(TestGame game) => GameUtil.Instance.ShowModal(i18n.t("5"));

    public static void PanelModal(TestGame game)
    {
        if (PanelManager.context == null)
            PanelManager.Init(GameUtil.Instance, [], Scene.Find("Canvas/PanelRoot"), null);
        PanelManager.ShowModal(i18n.t("6"), showCancel: true, icon: "video");
    }

    public static void Toasts(TestGame game)
    {
        GameUtil.Instance.ShowToast(i18n.t("5"));
        game.Wait(0.3f);
        GameUtil.Instance.ShowToast(i18n.t("6"));
    }

    public static void Loading(TestGame game) => GameUtil.Instance.ShowLoading();

    /// <summary>As the game hooks point at a reward entrance of the play window.</summary>
    public static void Spotlight(TestGame game)
    {
        SDKManager.Instance.GuideDailyBonus();
        game.Wait(1.5f);
    }

    public static void Coins(TestGame game) => AnimManager.PlayCoinEffect(new(0, -300), new(-250, 600), isGold: true, isBatch: false);
}
