namespace DorOdod;

// The red envelope: a video, then gold flies to the bar; nothing is credited. The titles, houses and farm open it unseen and
// press its confirm themselves.
public sealed partial class ViewManager
{
    const float EnvelopeCloseDelay = 1.6f;

    static readonly string[] UnseenSources = ["soil", "HOUSE", "BIG", "UPGRADE"];

    public static Node CoinHongbaoTemplate() => Group(Dim(), DialogPanel(Ribbon(Lang("hongbao_title"), Palette.Red),
        CloseButton().Named("buttonClose"),
        Showcase(Art("UI/MainGame/hongbao", 220, 260).Playing(Clips.Pulse)),
        Paragraph(Lang("hongbao_tips")).Named("Tips"),
        Paragraph(Lang("hongbao_tips_free")).Named("Tips1"),
        MainButton(Lang("hongbao_open"), VideoMark().Named("ads")).Named("BtnConfirm").Sized(420, 116),
        Note(Lang("play_money"), TypeSize.Tiny)).Named("bg")).Fill();

    public void OnInitCoinHongbao(PanelModule module, object? param)
    {
        module.Find("bg/BtnConfirm").OnClick(() => onClickHongbaoConfirm(module));
        module.Find("bg/buttonClose").OnClick(() => module.ClosePanel(isCancel: true));
    }

    public void OnEnableCoinHongbao(PanelModule module, object? param)
    {
        var source = param as string ?? "";
        if (UnseenSources.Contains(source))
            module.gameObject?.Active = false;
        var freeBox = GameManager.currentLevel == 2 && source == "openbox";
        module.Find("bg/BtnConfirm/ads").SetActive(!freeBox);
        module.Find("bg/Tips1").SetActive(freeBox);
        module.Find("bg/Tips").SetActive(!freeBox);
    }

    public void onClickHongbaoConfirm(PanelModule module)
    {
        var source = module.param as string ?? "";
        var placement = HongbaoPlacement(source);

        // An unseen envelope cannot be closed by the player, so a failed video closes it as cancelled: else its callbacks
        // would wait for the next envelope's reward and pay out twice.
        Action? fail = UnseenSources.Contains(source) ? () => module.ClosePanel(isCancel: true) : null;
        ShowVideo(placement, () =>
        {
            FlyCoins(isGold: true);
            Timer.Schedule(EnvelopeCloseDelay, () => EndHongbao(module, source));
        }, fail);
    }

    /// <summary>The video placement of an envelope by where it comes from.</summary>
    public static string HongbaoPlacement(string source)
    {
        switch (source)
        {
            case "ACH":
                return ADID.ACH;
            case "BIG":
                return ADID.BIG;
            case "UPGRADE":
                return ADID.UPGRADE;
            case "openbox":
                return GameManager.currentLevel == 2 ? ADID.GUIDE : ADID.BOX;
            case "soil" when PlayerData.I.soilFirst <= 0:
                PlayerData.I.SoilFirst = 1;
                return ADID.FREE;
            default:
                return ADID.POP;
        }
    }

    void EndHongbao(PanelModule module, string source)
    {
        var callbacks = module.onClose;
        if (GameManager.EnableDouble && source != "BIG" && !(GameManager.currentLevel == 1 && source == "openbox"))
        {
            homeModule.SetVar("hongbao_disable_cbk", callbacks);
            module.onClose = null;
            module.ClosePanel();
            PanelManager.ShowPanel("coinDouble", source).OnClose((isCancel, _) =>
            {
                homeModule.GetVar<Action<bool, bool>>("hongbao_disable_cbk")?.Invoke(isCancel, true);
                homeModule.SetVar("hongbao_disable_cbk", null);
            });
            return;
        }
        callbacks?.Invoke(false, true);
        module.ClosePanel();
    }
}
