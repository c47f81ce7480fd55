/*
 * Pays silver at the press of a button, lets the coins fly and closes after a delay.
 * OnEnableCoinSilver shows the sum and frees the button; the click handler pays and locks it, so
 * one showing pays once.
 */
namespace DorOdod;

// A box of silver, which nothing in play opens. It is the one pop-up here that pays, and it needs no video.
public sealed partial class ViewManager
{
    const float SilverCloseDelay = 1.6f;

    public static Node CoinSilverTemplate() => Group(Dim(), DialogPanel(Ribbon(Lang("silver_title"), Palette.Blue), CloseButton().Named("buttonClose"),
        Column(
            Showcase(Art("UI/MainGame/silver_chest", 300, 250).Playing(Clips.Bob), 280),
            Row(Icon("key", 48), Icon("key", 48), Icon("key", 48)).Named("Keys"),
            Row(Icon("silver", 56), Amount(size: TypeSize.Title).Named("num")).Named("GetGoldNum"),
            MainButton(Lang("silver_take")).Named("BtnConfirm")).Named("bg").Across())).Fill();

    public void OnInitCoinSilver(PanelModule module, object? param) => module.Find("bg/BtnConfirm").OnClick(() =>
    {
        var showing = module.GetVar<int>("showing");
        // The sum is worked out again here from currentLevel, so it matches the text set at
        // opening as long as the level has not changed in between.
        GameManager.AddSilver(GameConfig.GetSilverBoxCount(GameManager.currentLevel));
        FlyCoins(isGold: false);
        module.Find("bg/BtnConfirm").CanClick(false);
        GameUtil.Instance.Delay(SilverCloseDelay, () =>
        {
            // Opening and closing both raise the count, so a timer left over from an earlier
            // showing does nothing.
            if (module.GetVar<int>("showing") == showing)
                module.ClosePanel();
        });
    });

    public void OnEnableCoinSilver(PanelModule module, object? param)
    {
        NextShowing(module);
        ZAudioManager.PlaySound("popup");
        module.Find("bg/Keys").SetActive(false);
        module.Find("bg/GetGoldNum").SetActive(true).Find("num").SetText($"+{GameConfig.GetSilverBoxCount(GameManager.currentLevel)}");
        module.Find("bg/BtnConfirm").CanClick(true);
    }

    public void OnDisableCoinSilver(PanelModule module, object? param) => NextShowing(module);
}
