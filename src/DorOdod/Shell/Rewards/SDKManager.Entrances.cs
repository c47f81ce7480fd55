namespace DorOdod;

// The reward entrances on the play window, and the coin counter of the currency bar.
public sealed partial class SDKManager
{
    public const string FirstBalanceEvent = "SDKInitDiamond";

    const float CountUpSeconds = 1.5f;

    /// <summary>How long the play window is shown before the pages that greet a returning player.</summary>
    const float WelcomeDelay = 3;

    public bool hasCallInit;

    /// <summary>The balance that the coin counter shows or counts towards.</summary>
    public float diamond;

    /// <summary>The coin counter's text; its parent is the coin button.</summary>
    public Node? mDiamond;

    /// <summary>The bonus pool's entrance.</summary>
    public Node? mBonus;

    public Node? mBonusIcon, christmasEntrance, dailyBonusEntrance, invitationAdEntrance;
    public Node? luckyDrawEntrance, mNewcomer, integralWallEntrance;

    /// <summary>Wires whichever entrances the play window has, once.</summary>
    public void OnInitGame(Node root)
    {
        if (hasCallInit)
            return;
        if (!enable)
        {
            root.Find("SDKBtn")?.Active = false;
            return;
        }
        WireEntrances(root);
        WireCoinCounter(root);
        hasCallInit = true;
        GameUtil.Instance.Delay(WelcomeDelay, () =>
        {
            Rewards.OpenSignInView();
            Rewards.OpenOfflineBox();
        });
    }

    protected override void OnFrame()
    {
        if (PlayerData.I is { bonusGuideWaits: 1 } && IsInTheClear(mBonus))
        {
            Spotlight(mBonus, "bonus");
            (PlayerData.I.BonusGuide, PlayerData.I.BonusGuideWaits) = (1, 0);
        }
        if (mDiamond == null || PlayerData.I.diamond == diamond)
            return;
        Tween.Value(Node, diamond, PlayerData.I.diamond, CountUpSeconds, ShowBalance).Eased(Ease.Linear);
        diamond = PlayerData.I.diamond;
    }

    /// <summary>
    /// Shown over a level that is under way but not yet drawn on, as the spotlights of the first levels are, with no page, pop-up or
    /// spotlight in front of it or asked for. Another spotlight is shown a frame after it is asked for, and would otherwise be taken over.
    /// </summary>
    static bool IsInTheClear(Node? entrance) =>
        entrance is { IsShown: true } && GameManager.gameState == GameState.PLAYING && GameUtil.Instance.GetCurGuide() == null
        && DorOdodGameplayControl.instance is { isDraging: false } board && board.currentBlock == board.headBlock
        && Pointer.HitsAt(entrance.ScreenRect.Centre).FirstOrDefault()?.IsWithin(entrance) == true;

    /// <summary>An entrance opens its page by itself; the click added here only ends a spotlight on it.</summary>
    static Node? Wire(Node? entrance)
    {
        entrance?.Need<IEntrance>().FlushUI();
        entrance?.Need<Button>().Clicked += GameUtil.Instance.HideGuideMask;
        return entrance;
    }

    void WireEntrances(Node root)
    {
        mBonusIcon = root.Find("SDKBtn/Bonus")?.OnClick(Rewards.OpenBonusPool);
        mBonusIcon?.Active = Rewards.IsBonusPoolOpen();
        christmasEntrance = Wire(root.Find("SDKBtn/KQChristmasTaskEntrance"));
        dailyBonusEntrance = Wire(root.Find("SDKBtn/KQDailyBonusEntrance"));
        invitationAdEntrance = Wire(root.Find("SDKBtn/KQOldInvitedEntrance"));
        luckyDrawEntrance = Wire(root.Find("SDKBtn/LuckyDrawEntrance")?.Hidden());
        root.Find("SDKBtn/PointsMallEntrance")?.Need<IEntrance>().FlushUI();
        mNewcomer = Wire(root.Find("SDKBtn/NewcomerWelfareEntrance"));
        integralWallEntrance = Wire(root.Find("SDKBtn/KQIntegralWallEntrance"));
        root.Find("SDKBtn/CurrencyMallEntrance")?.Need<IEntrance>().FlushUI();
        mBonus = Wire(root.Find("SDKBtn/KQBonusPoolEntrance"));
    }

    void WireCoinCounter(Node root)
    {
        mDiamond = root.Parent?.Find("CommonUI/diamond/Text");
        mDiamond?.Parent!.OnClick(OnCoinClick).Active = Rewards.BalanceStatus() != ZovOSManager.BalanceHidden;
        diamond = Rewards.diamond >= 0 ? Rewards.diamond : PlayerData.I.diamond;
        if (ZovOSManager.hasInit && mBonus?.Get<KQBonusPoolEntrance>() is { } pool)
            pool.DiamondCurrencyUpdate(diamond, Rewards.bonus >= 0 ? Rewards.bonus : PlayerData.I.bonus);
        EventStrMa.Register<float>(FirstBalanceEvent, _ => ShowBalance(diamond = Rewards.diamond));
        ShowBalance(diamond);
    }

    static void OnCoinClick()
    {
        GameUtil.Instance.HideGuideMask();
        if (Rewards.BalanceStatus() == ZovOSManager.BalanceOpensMall)
            Rewards.Withdraw(ZovOSManager.PointsMallIndex);
    }

    void ShowBalance(double amount) => mDiamond?.Need<Label>().Text = ZovOSManager.GetCurrencyString(amount);
}
