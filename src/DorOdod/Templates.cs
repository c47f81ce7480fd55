/*
 * Ties resource paths to the functions that build their node trees. ViewManager.ScreenTable names
 * its pop-ups by the same "Prefabs/UI" paths, so a path changed on one side must be changed on the
 * other. The functions are handed over, not called here.
 */
namespace DorOdod;

/// <summary>The resource path of each template on the game side.</summary>
static class Templates
{
    /// <summary>
    /// Must have run before ViewManager.OnStart, which shows "load" and so needs the UILoad path.
    /// </summary>
    public static void Register()
    {
        CoinTemplates.Register();
        // Easy to mix up: WifeList1 is the screen "wife2" and comes from WifeListTemplate, while
        // WifeList below is "wife" and comes from WifeChoiceTemplates.
        Resources.Register("Prefabs/UI/WifeList1", WifeListTemplate.Build);
        Resources.Register("Prefabs/UI/WifeHouse", DateTemplate.Build);
        Resources.Register("Prefabs/UI/WifeList", WifeChoiceTemplates.List);
        Resources.Register("Prefabs/UI/UnlockWife", WifeChoiceTemplates.Unlocked);
        Resources.Register("Prefabs/UI/UpgradeAward", TitleTemplates.Ladder);
        Resources.Register("Prefabs/UI/HouseList", TitleTemplates.Houses);
        Resources.Register("Prefabs/UI/UnlockHouse", TitleTemplates.Reached);
        // This path and the next two are constants of the classes named, so they are not spelled
        // out a second time here.
        Resources.Register(Toast.TemplatePath, ServiceTemplates.Toast);
        Resources.Register(GameUtil.ModalPath, ServiceTemplates.SimpleModal);
        Resources.Register(PanelManager.ModalPath, ServiceTemplates.PanelModal);
        Resources.Register("Prefabs/UI/UILoad", ViewManager.LoadTemplate);
        Resources.Register("Prefabs/UI/UISet", ViewManager.SetTemplate);
        // The screen "debris" is built by UILuckySpin, in spite of its path.
        Resources.Register("Prefabs/UI/UIDebris", UILuckySpin.Template);
        Resources.Register("Prefabs/UI/UISign", UISign.Template);
        Resources.Register("Prefabs/UI/PopupWin2", ViewManager.Win2Template);
        Resources.Register("Prefabs/UI/PopupWin", PopupWin.Template);
        Resources.Register("Prefabs/UI/PopupHint", PopupHint.Template);
        Resources.Register("Prefabs/UI/PopupRewardVideo", PopupRewardVideo.Template);

        // The game's own reward pop-ups and cash screens.
        Resources.Register("Prefabs/UI/CoinHongbao", ViewManager.CoinHongbaoTemplate);
        Resources.Register("Prefabs/UI/CoinDouble", ViewManager.CoinDoubleTemplate);
        Resources.Register("Prefabs/UI/CoinSilver", ViewManager.CoinSilverTemplate);
        Resources.Register("Prefabs/UI/UI3Days", ViewManager.ThreeDaysTemplate);
        Resources.Register("Prefabs/UI/CoinCard", ViewManager.CoinCardTemplate);
        Resources.Register("Prefabs/UI/CardBlock", ViewManager.CardBlockTemplate);
        Resources.Register("Prefabs/UI/PopupWithdraw", ViewManager.WithdrawTemplate);
        // The path differs from the screen's name: ScreenTable lists it under "coinMoney".
        Resources.Register("Prefabs/UI/CashHongbao", ViewManager.CoinMoneyTemplate);
        Resources.Register("Prefabs/UI/UISignMoney", ViewManager.SignMoneyTemplate);
    }
}
