/*
 * Shows the result of a won level and leads on from it. At each showing OnEnableWin2 reports the
 * win, plays the sound, writes the level and picks either the silver or the gold box;
 * ShowGoldBalance fills the gold one. The next button closes the pop-up before it moves on to the
 * next level, and the other button goes back to home.
 */
using System.Globalization;

namespace DorOdod;

// The pop-up of a won level.
public sealed partial class ViewManager
{
    /// <summary>
    /// In the unit that GoldToMoney returns, since ShowGoldBalance subtracts one from the other.
    /// </summary>
    const float CashOutGoal = 100;

    public static Node Win2Template() => Group(
        Dim(),
        DialogPanel(Ribbon(Lang("win_title")), null,
            Showcase(Art("Texture/Win/harvest", 400, 286).Playing(Clips.Bob), 290),
            Text(size: TypeSize.Large).Named("level"),
            Column(GoldTexts(), Note(Lang("play_money"), 18)).Named("gold").Spaced(4).On(Styles.Well, new(16, 12)).Across(),
            Row(Icon("silver"), Text(Lang("win_silver"), TypeSize.Small).Flexible()).Named("silver").On(Styles.Well, 16).Across().Hidden(),
            Row(RoundButton("home", Palette.Green, 104).Named("#BtnReturn"), MainButton(Lang("win_next")).Named("BtnConfirm")))
            .Named("Reward"),
        Confetti().At(0, 260)).Fill();

    public void OnInitWin2(PanelModule module, object? param)
    {
        // The alias "btnNext" is the name by which OnEnableWin2 finds this button again.
        module.Alias("btnNext", "Reward/BtnConfirm").OnClick(() =>
        {
            PanelManager.ClosePanel("win2");
            dorOdodControl.NextLevel();
            SDKManager.Instance.OnNext();
        });
        module.Find("Reward/#BtnReturn").OnClick(() =>
        {
            GameUtil.Instance.HideGuideMask();
            PanelManager.ShowPanel("home");
        });
    }

    public void OnEnableWin2(PanelModule module, object? param)
    {
        SDKManager.Instance.OnWin();
        ZAudioManager.PlaySound("win2");
        // Done at each showing, so the button starts clickable whatever state an earlier click
        // left it in.
        module.Find("btnNext").CanClick(true);
        // The current level has already moved on when this shows: after level 4 is won it is 5,
        // and the text says 4.
        module.Find("Reward/level").SetText(i18n.t("win_level", $"{GameManager.currentLevel - 1}"));

        // Anything but "silver", an unset value included, counts as gold, so exactly one of the
        // two boxes shows.
        var soldForSilver = homeModule.GetVar<string>("lastSellType") == "silver";
        module.Find("Reward/silver").SetActive(soldForSilver);
        module.Find("Reward/gold").SetActive(!soldForSilver);
        if (!soldForSilver)
            ShowGoldBalance(module.Find("Reward/gold/TextGold"));
    }

    static void ShowGoldBalance(PanelNode texts)
    {
        // These three belong to the row that GoldTexts builds, but only balance and balanceTips
        // are filled here.
        foreach (var unused in (string[])["num", "money", "num2"])
            texts.Find(unused).SetActive(false);
        var money = GameManager.GoldToMoney(PlayerData.I.gold);
        // The invariant culture keeps the decimal point in each system language: money of 12.5
        // reads 12.50 here, and 87.50 remains to the goal below.
        texts.Find("balance").SetText(string.Create(CultureInfo.InvariantCulture, $"余额：{money:0.00} 元"));
        texts.Find("balanceTips").SetText(string.Create(CultureInfo.InvariantCulture, $"再赚 {CashOutGoal - money:0.00} 元即可提现"));
    }

    static Node GoldTexts() => Row(
        Amount().Named("num"),
        Text().Named("money"),
        Text().Named("num2"),
        Text(size: TypeSize.Tiny).Named("balance"),
        Note(size: TypeSize.Tiny).Named("balanceTips")).Named("TextGold");
}
