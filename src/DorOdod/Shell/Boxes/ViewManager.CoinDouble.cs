/*
 * Offers a video after a reward and closes once the video is earned. OnInitCoinDouble binds the
 * button, OnEnableCoinDouble sets texts and buttons for the source that opened the panel, and
 * OnDisableCoinDouble logs the outcome. They share isDoubleRewarded on homeModule, and the showing
 * count on the panel, which moves on at opening and at closing so that a late timer can see it is
 * out of date.
 */
using System.Globalization;

namespace DorOdod;

// The offer to double a reward after its envelope. The double switch is off, so play never shows it.
public sealed partial class ViewManager
{
    const float DoubleCloseDelay = 1.6f, SoldFruitCloseDelay = 0.5f, TutorialFruitGold = 40.5f;

    /// <summary>
    /// The names are the paths that the handlers look up, so renaming a node means changing its
    /// Find calls too. The three texts in desc fill the same space, so one at most may be active.
    /// </summary>
    public static Node CoinDoubleTemplate() => Group(Dim(), DialogPanel(Ribbon(Lang("double_title"), Palette.Orange), CloseButton().Named("buttonClose"),
        Column(
            Showcase(Art("UI/MainGame/coins_double", 300, 250).Playing(Clips.Bob), 280),
            Group(
                Amount(size: TypeSize.Title).Named("num").Fill(),
                Text().Named("money").Fill(),
                Text(size: TypeSize.Large).Named("num2").Fill()).Named("desc").Sized(560, 70),
            Box(Styles.Raised(Palette.Gold),
                Row(VideoMark(), Caption(Lang("double_watch")).Flexible().Across()).Spaced(10).Fill(26, 9, 26, 12).Named("cont"),
                Caption(Lang("double_free")).Fill(26, 9, 26, 12).Named("contFree")).Sized(420, 108).With<Button>().Named("BtnConfirm"),
            Note(Lang("play_money"), TypeSize.Tiny)).Named("bg").Across())).Fill();

    public void OnInitCoinDouble(PanelModule module, object? param) => module.Find("bg/BtnConfirm").OnClick(() =>
    {
        // Read at the click and not from the init parameter, since the source can differ from one
        // showing to the next.
        var source = module.param as string ?? "";
        var showing = module.GetVar<int>("showing");
        ShowVideo(DoublePlacement(source), () =>
        {
            var isFruit = source == "sellFruit";
            if (!isFruit)
                FlyCoins(isGold: true);
            GameUtil.Instance.Delay(isFruit ? SoldFruitCloseDelay : DoubleCloseDelay, () =>
            {
                // If the count was 3 at the click and the panel has closed since, it is now at
                // least 4, and this timer must not close a later showing.
                if (module.GetVar<int>("showing") != showing)
                    return;
                homeModule.SetVar("isDoubleRewarded", true);
                module.ClosePanel();
            });
        });
    });

    public void OnEnableCoinDouble(PanelModule module, object? param)
    {
        var source = param as string ?? "";
        NextShowing(module);
        ZAudioManager.PlaySound("popup");
        homeModule.SetVar("isDoubleRewarded", false);
        var gold = homeModule.GetVar<float>("lastGetGold");
        // During the tutorial a fruit sale without recorded gold still names a sum: 40.5 is shown
        // as 40.50.
        if (gold <= 0 && GameManager.HasTutorial(fromWinPanel: true) && source == "sellFruit")
            gold = TutorialFruitGold;
        // The first text of each pair needs a sum; the second is used when gold is zero or less.
        var (amountText, plainText) = source switch
        {
            "3days" => ("你参与瓜分，获得了{0:0.00}金币", "你参与瓜分，获得了大量金币"),
            "sellFruit" => ("你的蔬菜卖出了{0:0.00} 金币", "您的蔬菜已换成金币"),
            _ => ("又获得了{0:0.00} 金币", "又获得了大量金币"),
        };
        var desc = module.Find("bg/desc");
        desc.Find("num").SetActive(gold > 0);
        desc.Find("money").SetActive(false);
        desc.Find("num2").SetActive(gold <= 0);
        if (gold > 0)
            desc.Find("num").SetText(string.Format(CultureInfo.InvariantCulture, amountText, gold));
        else
            desc.Find("num2").SetText(plainText);
        var isPool = source == "3days";
        module.Find("bg/BtnConfirm/cont").SetActive(!isPool);
        module.Find("bg/BtnConfirm/contFree").SetActive(isPool);
        // Without this button, the 3days offer is left through the confirm button, which closes it
        // after an earned video.
        module.Find("buttonClose").SetActive(!isPool);
    }

    public void OnDisableCoinDouble(PanelModule module, object? param)
    {
        NextShowing(module);
        Log.Info($"double close, isDoubleRewarded: {homeModule.GetVar<bool>("isDoubleRewarded")}, from: {param}");
    }
}
