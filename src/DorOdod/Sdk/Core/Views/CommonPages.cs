namespace DorOdod;

/// <summary>The template and the sorting order of each shared page and guide, one a line.</summary>
static class CommonPages
{
    public static List<SDKCommonUIConfig> All() =>
    [
        new(SceneCommonType.GuideView, KQGuideView.Template, Layers.Page),
        new(SceneCommonType.GuideView_ButtonClick, KQGuideView_ButtonClick.Template, Layers.Page),
        new(SceneCommonType.RateView, KQRateView.Template, Layers.Page),
    ];
}
