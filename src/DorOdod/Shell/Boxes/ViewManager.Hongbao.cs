namespace DorOdod;

// The red envelope: of a box on the board, shown, and of a title or a house, opened out of sight with its video at once.
public sealed partial class ViewManager
{
    const float EnvelopeCloseDelay = 1.6f;

    /// <summary>The sources whose envelope plays its video without being seen.</summary>
    static readonly string[] UnseenEnvelopes = ["soil", "HOUSE", "BIG", "UPGRADE"];

    public static Node CoinHongbaoTemplate() => Group(Dim(), DialogPanel(Ribbon(Lang("envelope_title")), CloseButton().Named("buttonClose"),
        Column(
            Showcase(Art("UI/MainGame/hongbao_big", 250, 270).Playing(Clips.Bob), 300),
            Paragraph(Lang("envelope_tips")).Named("Tips"),
            Paragraph(Lang("envelope_tips_free")).Named("Tips1"),
            MainButton(Lang("envelope_open"), VideoMark().Named("ads")).Named("BtnConfirm"),
            Note(Lang("play_money"), TypeSize.Tiny)).Named("bg").Across())).Fill();

    /// <summary>Which video the envelope of a source plays.</summary>
    public static string HongbaoPlacement(string source, int level, bool isFirstSoil) => source switch
    {
        "ACH" => "2042",
        "BIG" => "2045",
        "openbox" when level == EnvelopeBoxLevel => "2046",
        "soil" when isFirstSoil => "1000000",
        "UPGRADE" => "2044",
        _ => "2041",
    };

    /// <summary>Which video the double pop-up of a source plays.</summary>
    public static string DoublePlacement(string source) => source switch
    {
        "ACH" => "2042",
        "UPGRADE" => "2044",
        "sellFruit" => "2043",
        "3days" => "1000000",
        _ => "2041",
    };

    public void OnInitCoinHongbao(PanelModule module, object? param) =>
        module.Find("bg/BtnConfirm").OnClick(() => onClickHongbaoConfirm(module));

    public void OnEnableCoinHongbao(PanelModule module, object? param)
    {
        var source = param as string ?? "";
        NextShowing(module);
        if (UnseenEnvelopes.Contains(source))
            module.gameObject!.Active = false;
        else
            ZAudioManager.PlaySound("popup");
        var isFreeBox = GameManager.currentLevel == EnvelopeBoxLevel && source == "openbox";
        module.Find("bg/BtnConfirm/ads").SetActive(!isFreeBox);
        module.Find("bg/Tips1").SetActive(isFreeBox);
        module.Find("bg/Tips").SetActive(!isFreeBox);
        module.Find("bg/BtnConfirm").CanClick(true);
    }

    public void OnDisableCoinHongbao(PanelModule module, object? param) => NextShowing(module);

    /// <summary>Plays the envelope's video; once it is earned, coins fly and the envelope reports (false, true), then closes.</summary>
    public void onClickHongbaoConfirm(PanelModule module)
    {
        var source = module.param as string ?? "";
        var isFirstSoil = source == "soil" && PlayerData.I.soilFirst <= 0;
        if (isFirstSoil)
            PlayerData.I.SoilFirst = 1;
        var showing = module.GetVar<int>("showing");
        var isUnseen = UnseenEnvelopes.Contains(source);

        // An unseen envelope cannot be closed by the player, so a failed video closes it, and its opener hears a cancel.
        ShowVideo(HongbaoPlacement(source, GameManager.currentLevel, isFirstSoil), Earned, isUnseen ? () => module.ClosePanel(isCancel: true) : null);

        void Earned()
        {
            FlyCoins(isGold: true);
            GameUtil.Instance.Delay(EnvelopeCloseDelay, () =>
            {
                // Closed meanwhile, or shown again for another envelope.
                if (module.GetVar<int>("showing") == showing)
                    EndEnvelope(module, source);
            });
        }
    }

    void EndEnvelope(PanelModule module, string source)
    {
        var offersDouble = GameManager.EnableDouble && source != "BIG" && !(GameManager.currentLevel == 1 && source == "openbox");
        if (!offersDouble)
        {
            module.onClose?.Invoke(false, true);
            module.ClosePanel();
            return;
        }
        var kept = module.onClose;
        module.onClose = null;
        homeModule.SetVar("hongbao_disable_cbk", kept);
        module.ClosePanel();
        PanelManager.ShowPanel("coinDouble", source).OnClose((isCancel, _) =>
        {
            homeModule.GetVar<Action<bool, bool>>("hongbao_disable_cbk")?.Invoke(isCancel, true);
            homeModule.SetVar("hongbao_disable_cbk", null);
        });
    }

    /// <summary>Counts the showings of a pop-up, so that a late step of an earlier one can tell that it is out of date.</summary>
    static void NextShowing(PanelModule module) => module.SetVar("showing", module.GetVar<int>("showing") + 1);
}
