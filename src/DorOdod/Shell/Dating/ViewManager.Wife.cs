/*
 * Choosing a wife here stores her number in PlayerData, counted from 1, where 0 or less means that
 * none is chosen. OnInitWife clones and wires a card for each row of the wife list, and
 * OnEnableWife redraws locks, marks and badges when the list is shown. The envelope's countdown,
 * offline_cd, is made by initWifeBtn0, which must run before takeOfflineReward or offlineStart.
 * Closing the pop-up for a new wife leads on to the dating list.
 */
namespace DorOdod;

// The simpler list on which one wife is chosen, the pop-up that presents a new one, and the chosen one's offline envelope.
// Nothing in play leads to them.
public sealed partial class ViewManager
{
    const float OfflineStartDelay = 1.6f;

    CountDown offline_cd = null!;

    /// <summary>Shows and wires the home window's wife button.</summary>
    public void initWifeBtn0()
    {
        var button = homeModule.Find("BtnWife").SetActive().Find("#BtnWife");
        button.Find("WifeShadow/#BtnWife").AliasAs("btnWife").OnClick(() => PanelManager.ShowPanel("wife"));
        var envelope = button.Find("bg").OnClick(takeOfflineReward);
        var countdown = envelope.Find("Countdown").AliasAs("wifeCountdown");
        envelope.Find("Unlock").AliasAs("wifeUnlock");
        envelope.Find("Ads").AliasAs("wifeAds").Find("Hongbao").OnClick(takeOfflineReward);
        offline_cd = CountDownManager.Add("offline", GameConfig.OfflineCD, countdown.Find("time").GetComponent<Label>())!;
    }

    /// <summary>Plays a video and lets silver fly; the balance stays as it is.</summary>
    public void takeOfflineReward()
    {
        // A click does nothing until a wife is chosen and the last wait is over.
        if (PlayerData.I.curWife <= 0 || offline_cd.IsRunning())
            return;
        ShowVideo(ADID.OFFLINE, () =>
        {
            FlyCoins(isGold: false);
            Timer.Schedule(OfflineStartDelay, offlineStart);
        });
    }

    public void offlineStart() => offline_cd.Start();

    public void OnInitWife(PanelModule module, object? param)
    {
        var content = module.Alias("scrollView", "bg/ListBG/Scroll View").Find("Viewport/Content");
        // The template stays outside the content and is hidden, so the content holds just the
        // clones. Each clone's inner node gets an alias, by which later calls find the card
        // without its path.
        var template = module.Find("bg/ListBG/Item").SetActive(false);
        foreach (var wife in Wife.All)
        {
            var card = template.Clone(content).Find("ItemBG").AliasAs(wife.CardAlias);
            card.Find("NameBG/TextName").SetText(wife.Name);
            card.Find("TipsCoin/time").SetText("奖励银币");
            card.Find("Main").SetSprite(wife.Portrait);
            card.OnClick(() => onClickWifeItemBtn(module, wife.Index));
        }
    }

    public void OnEnableWife(PanelModule module, object? param)
    {
        // The count of unlocked wives doubles as the index of the first locked one, provided
        // unlock levels rise along the list: with rows 0 to 2 unlocked it is 3. That card alone
        // shows how many levels are missing.
        var firstLocked = Wife.All.Count(wife => wife.IsUnlocked);
        foreach (var wife in Wife.All)
        {
            var card = module.Find(wife.CardAlias).CanClick(wife.IsUnlocked);
            card.Find("mask").SetActive(!wife.IsUnlocked);
            MarkChosen(card, wife.IsUnlocked && PlayerData.I.curWife == wife.Number);
            card.Find("New").SetActive(wife.IsUnlocked && PlayerData.I.GetWifeList(wife.Number) <= 0);
            // She unlocks once the current level is above her unlock level, hence the 1: for
            // unlock level 10 at current level 8, 10 + 1 - 8 gives 3.
            card.Find("TipsUnlook").SetActive(wife.Index == firstLocked).SetText($"还差{wife.UnlockLevel + 1 - GameManager.currentLevel}关解锁");
        }
    }

    public void onClickWifeItemBtn(PanelModule module, int index)
    {
        var (wife, chosen) = (new Wife(index), PlayerData.I.curWife);
        // Choosing the same wife again ends here, except for row 0, which runs through the rest.
        // Her old and new card are then the same one, so unmarking must come before marking.
        if (index != 0 && chosen == wife.Number)
            return;
        if (chosen > 0)
            MarkChosen(module.Find(new Wife(chosen - 1).CardAlias), false);
        var card = module.Find(wife.CardAlias);
        MarkChosen(card, true);
        card.Find("New").SetActive(false);
        PlayerData.I.CurWife = wife.Number;
        // The badge was hidden directly above; when the list is next shown, OnEnableWife decides
        // on it from this saved entry.
        PlayerData.I.SetWifeList(wife.Number);
    }

    /// <summary>Its one button sits inside the dialog, out of reach of the close that every pop-up gets by name.</summary>
    public void OnInitUnlockWife(PanelModule module, object? param) =>
        module.Find("bg/buttonClose").OnClick(() => module.ClosePanel(isCancel: true));

    /// <param name="row">Her row of <see cref="GameConfig.WifeList"/>.</param>
    public void OnEnableUnlockWife(PanelModule module, string[] row)
    {
        var wife = new Wife(GameConfig.GetIdx(row));
        module.Find("bg/mainMask/main").SetSprite(wife.Portrait);
        module.Find("bg/name/TextName").SetText(wife.Name);
    }

    public void OnDisableUnlockWife(PanelModule module, object? param) => PanelManager.ShowPanel("wife2");

    static void MarkChosen(PanelNode card, bool isChosen)
    {
        card.Find("Show").SetActive(isChosen);
        card.Find("TipsCoin").SetActive(isChosen);
    }
}
