namespace Orvo.Drune.KQSDK;

/// <summary>One page that tells what the daily bonus is, once.</summary>
public sealed class KQGuideView_DailyBonus : FeatureGuide
{
    public static Node Template() => Template(new KQGuideView_DailyBonus());

    public static void ShowView() => OpenOnce<KQGuideView_DailyBonus>(SceneCommonType.GuideView_DailyBonus);

    public override void OnNextGuideClick()
    {
        if (!isLockView)
            Finish();
    }

    protected override void OnStart() => Say(LanguagesTool.Get("DailyBonusGuide"), 0);
}
