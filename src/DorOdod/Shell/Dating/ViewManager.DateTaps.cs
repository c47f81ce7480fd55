namespace DorOdod;

// The tapping step of a date: each tap fades her everyday clothes into her festival outfit, and they come back between taps.
public sealed partial class ViewManager
{
    const float TapPause = 0.8f, TapStopwatch = 9_999_999;

    /// <summary>How much faster the festival outfit fades in than the everyday one fades out, so that she is never see-through.</summary>
    const float FestivalLead = 3;

    /// <summary>The opacity of her everyday picture.</summary>
    float curWifeAlpha = 1;

    CountDown tap_cd = null!;

    void InitDateTaps(PanelModule module)
    {
        // Bound directly, because a panel's buttons click and then rest, which would swallow quick taps.
        module.Find("wife").GetComponent<Button>()!.Clicked += () => TapWife(module);
        var refill = CountDownManager.Add("wife_house_refill", GameConfig.WifeClickInterval, null, _ => RecoverOutfit(module));
        var skip = CountDownManager.Add("wife_house_skip", TapPause, null, _ => chat_cd.Stash(GameConfig.ChatIntervalClickLong2));
        module.SetVar("cd_refill", refill);
        module.SetVar("cd_skip", skip);
        tap_cd = CountDownManager.Add("tap", TapStopwatch)!;
    }

    void TapWife(PanelModule module)
    {
        if (!IsAtStep(module, "click"))
            return;
        AnswerTap(DateOf(module));
        curWifeAlpha = Math.Max(curWifeAlpha - GameConfig.WifeClickStep, GameConfig.WifeClickMin);
        if (curWifeAlpha <= GameConfig.WifeClickMin)
        {
            showWifeHouse(module, "closely");
            StopTapCountdowns(module);
        }
        else
        {
            module.GetVar<CountDown>("cd_refill")!.Restart();
            module.GetVar<CountDown>("cd_skip")!.Restart();
            chat_cd.Unstash();
        }
        BlendOutfits(module, curWifeAlpha);
        ShowHeart(module.Find("step_click/heartCont").gameObject!);
    }

    void AnswerTap(Wife wife)
    {
        if (ZAudioManager.IsChating() || (tap_cd.IsRunning() && tap_cd.GetElapse() < GameConfig.Tap2Interval))
            return;
        tap_cd.Restart();
        ZAudioManager.PlaySound($"Chats/tap2_{wife.Type}_{Rand.Range(0, GameConfig.Tap2Count[wife.Type - 1]) + 1}", "tap2");
    }

    void RecoverOutfit(PanelModule module)
    {
        curWifeAlpha = Math.Min(curWifeAlpha + GameConfig.WifeClickStepRestore, 1);
        if (curWifeAlpha < 1)
            module.GetVar<CountDown>("cd_refill")!.Restart();
        BlendOutfits(module, curWifeAlpha);
    }

    static void StopTapCountdowns(PanelModule module)
    {
        module.GetVar<CountDown>("cd_refill")!.Stop();
        module.GetVar<CountDown>("cd_skip")!.Stop();
    }

    static void BlendOutfits(PanelModule module, float everyday)
    {
        module.Find("wife/dress").SetColorAlpha(everyday);
        module.Find("wife/undress").SetColorAlpha(Math.Min(1, (1 - everyday) * FestivalLead));
    }

    static void ShowHeart(Node hearts)
    {
        var point = hearts.FromScreen(Pointer.Position);
        Toast.ShowToast2("wife_click_heart", hearts.Need("heart"), hearts, point, moveUp: false, DateTemplate.HeartSeconds);
    }
}
