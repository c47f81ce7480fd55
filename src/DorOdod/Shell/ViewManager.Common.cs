using System.Globalization;

namespace DorOdod;

// The currency bar in the top left corner of the home and play windows.
public sealed partial class ViewManager
{
    const float CounterWidth = 220, SecondCounterLeft = 250, CounterTop = 20;

    public PanelModule? commonUIModule;

    /// <summary>
    /// Nothing earns gold or money, so those two counters only mark where coins fly to: the place beside the gems, which the bonus
    /// pool's entrance takes.
    /// </summary>
    public static Node CommonTemplate() => new Node("CommonUI",
        Counter("gem", CounterWidth).Named("diamond").LabelNamed("Text").With<Button>().TopLeft(16, CounterTop).Hidden(),
        GoldCounter().Named("Gold").TopLeft(SecondCounterLeft, CounterTop).Hidden(),
        CoinCounter("cash").Named("Money").TopLeft(SecondCounterLeft, CounterTop),
        CoinCounter("silver").Named("Silver").TopLeft(16, CounterTop + 80)).Sized(480, 110).TopLeft(0, 0).Hidden();

    public void initCommonUI()
    {
        var bar = commonUIModule = PanelManager.GetPanel("common", initIfEmpty: true);
        bar.Find("Money").SetActive(false);
        bar.SetVar("flyCoinTargetGold", bar.gameObject!.Need("Gold/Coin").ScreenPosition);
        bar.SetVar("flyCoinTargetSilver", bar.gameObject!.Need("Silver/Coin").ScreenPosition);
        bar.SetVar("flyCoinTargetCash", bar.gameObject!.Need("Money/Coin").ScreenPosition);

        bar.Alias("goldNumber", "Gold/number/Text");
        bar.Alias("goldCash", "Gold/Cash/Text");
        bar.Alias("cashMoney", "Money/number");
        var silver = bar.Alias("silverNumber", "Silver/number").SetText($"{PlayerData.I.silver}");
        PlayerData.I.OnSilver += amount => silver.SetText($"{amount}");

        bar.Find("Gold").OnClick(() =>
        {
            Log.Info("withdraw");
            GameUtil.Instance.HideGuideMask();
        });
        bar.Find("Money").OnClick(() => PanelManager.ShowPanel("coinMoney"));
        bar.Find("Silver").OnClick(() => PanelManager.ShowPanel("withdraw"));
    }

    /// <summary>Writes gold into the bar, or silver into the farm's coin panel when the farm has been made.</summary>
    public void updateGoldStatus(float value, bool isGold)
    {
        if (!isGold)
        {
            if (PanelManager.GetPanel("soil") is { } farm && !farm.IsEmpty())
                ShowFarmCoins(farm, value);
            return;
        }
        commonUIModule?.Find("goldNumber").SetText(value.ToString("0.000", CultureInfo.InvariantCulture));
        commonUIModule?.Find("goldCash").SetText("¥" + GameManager.GoldToMoney(value).ToString("0.00", CultureInfo.InvariantCulture));
    }

    /// <summary>Lets gold or silver coins fly from the middle of the screen to the bar.</summary>
    void FlyCoins(bool isGold)
    {
        var target = commonUIModule!.GetVar<Vector2>(isGold ? "flyCoinTargetGold" : "flyCoinTargetSilver");
        AnimManager.PlayCoinEffectW(FlyCoinOrig, target, isGold);
    }

    static Node CoinCounter(string icon) =>
        Counter(icon, CounterWidth).LabelNamed("number").With<Button>().Do(counter => counter.Children[^1].Name = "Coin");

    static Node GoldCounter() => Group(
        Box(Styles.Pill(Palette.Cream)).Fill(22, 5, 0, 5),
        new Node("number", Text("0.000", TypeSize.Small).Named("Text").OneLine().Fill()).Fill(70, 6, 16, 30),
        new Node("Cash", Note("¥0.00", 18).Named("Text").OneLine().Fill()).Fill(70, 34, 16, 8),
        Icon("coin", 68).Named("Coin").Left(0)).Sized(CounterWidth, 68).With<Button>();

    // Silver belongs to the farm, and on the play window the reward entrances need its place.
    void FitCommonUIToWindow()
    {
        var window = PanelManager.openingWindow?.name;
        commonUIModule?.gameNode.SetActive(window is "home" or "game");
        commonUIModule?.Find("Silver").SetActive(window == "home");
    }
}
