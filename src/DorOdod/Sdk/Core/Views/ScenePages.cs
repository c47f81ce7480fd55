namespace DorOdod;

/// <summary>The template and the sorting order of each reward scene and cover, one a line.</summary>
static class ScenePages
{
    public static List<SDKUIConfig> All() =>
    [
        new(SceneType.Loading, KQLoadingView.Template, Layers.Cover),
        new(SceneType.AdLoad, KQAdLoadView.Template, Layers.Cover + 1),
        new(SceneType.Toast, KQToastView.Template, Layers.Toast),
        new(SceneType.Log, KQLog.Template, Layers.Console),
        new(SceneType.ScratchCard, KQScratcherView.Template, Layers.Page),
        new(SceneType.Slot, KQSlotView.Template, Layers.Page),
        new(SceneType.Settlement, KQSettlementView.Template, Layers.Page),

        new(SceneType.Turntable, KQTurntableView.Template, Layers.Page),
        new(SceneType.SignIn, KQSignInView.Template, Layers.Page),
        // The gift boxes. The two that float over the game stay behind every page.
        new(SceneType.FloatBox, KQFloatBoxView.Template, Layers.Page - 1),
        new(SceneType.BubbleBox, KQBubbleBoxView.Template, Layers.Page - 1),
        new(SceneType.PopupBox, KQPopupBoxView.Template, Layers.Page),
        new(SceneType.OfflineBox, KQOfflineBoxView.Template, Layers.Page),
    ];
}
