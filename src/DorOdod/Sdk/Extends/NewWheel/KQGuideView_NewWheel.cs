namespace Orvo.Drune.KQSDK;

/// <summary>Points a player who has no coins yet at the wheel's spin button, once.</summary>
public sealed class KQGuideView_NewWheel : FeatureGuide
{
    const float StartDelay = 0.1f, TextHeight = 230;

    KQNewWheelView wheelView = null!;

    public static Node Template() => Template(new KQGuideView_NewWheel());

    /// <summary>True when the guide opens, which makes the spin free.</summary>
    public static bool ShowView(KQNewWheelView page)
    {
        if (PlayerInfo.PlayerWithdrawInfo is { coin: > 0 }
            || OpenOnce<KQGuideView_NewWheel>(SceneCommonType.KQGuideView_NewWheel) is not { } guide)
            return false;
        guide.wheelView = page;
        return true;
    }

    public override void OnNextGuideClick()
    {
        if (isBreakClick)
            return;
        if (guideIndex > 0)
        {
            Finish();
            return;
        }
        Say(LanguagesTool.Get("NewWheel_guide"), TextHeight);
        AwaitPress(wheelView.playBtn, OnSpinPressed, handLayer: 1);
        RefreshLayoutRebuilder();
    }

    public void RefreshLayoutRebuilder() => Scene.UpdateLayout();

    protected override void OnCreate() => WaitToDo(OnNextGuideClick, StartDelay);

    void OnSpinPressed()
    {
        guideIndex++;
        OnNextGuideClick();
    }
}
