/*
 * Wires the two sale buttons and clears the last gold amounts whenever the pop-up is enabled. Gold
 * runs through a video and a short delay to SellForGold, which closes the panel and flies the
 * coins; silver closes it at once. Either way the choice is left in lastSellType on homeModule.
 */
namespace DorOdod;

// The handlers of the puzzle's own win pop-up, which offer to sell the harvest for gold or for silver. Play opens "win2" instead.
public sealed partial class ViewManager
{
    const float SoldCloseDelay = 0.5f;

    public void OnInitWin(PanelModule module, object? param)
    {
        module.Find("btnGold").OnClick(() =>
        {
            GameUtil.Instance.HideGuideMask();
            // A free win only changes which video is asked for; the sale still waits for its
            // callback.
            ShowVideo(GameManager.HasFreeWin() ? "1000000" : "2043", () =>
            {
                homeModule.SetVar("lastSellType", "gold");
                GameUtil.Instance.Delay(SoldCloseDelay, () => SellForGold(module));
            });
        });
        module.Find("btnSilver").OnClick(() =>
        {
            homeModule.SetVar("lastSellType", "silver");
            module.ClosePanel();
            PanelManager.ShowPanel("win2");
        });
    }

    public void OnEnableWin(PanelModule module, object? param)
    {
        homeModule.SetVar("lastGetGold", 0f);
        homeModule.SetVar("lastGetGoldDouble", 0f);
        module.Find("btnGold/ads").SetActive(!GameManager.HasFreeWin());
    }

    void SellForGold(PanelModule module)
    {
        module.ClosePanel();
        var target = commonUIModule!.GetVar<Vector2>("flyCoinTargetGold");
        // With doubling on, the coins wait for coinDouble to close.
        if (GameManager.EnableDouble)
            PanelManager.ShowPanel("coinDouble", "sellFruit").OnClose((_, _) => dorOdodControl.FlyCoinWin(target, isGold: true));
        else
            dorOdodControl.FlyCoinWin(target, isGold: true);
    }
}
