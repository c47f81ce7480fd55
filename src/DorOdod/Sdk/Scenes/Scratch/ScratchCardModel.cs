/*
 * Ties the shared view model to the scratch-card scene; KQScratcherView asks its Instance about
 * limits, video locks and doubling.
 */
namespace Orvo.Drune.KQSDK;

/// <summary>The scratch card.</summary>
public sealed class ScratchCardModel : ViewModel<ScratchCardModel>
{
    public ScratchCardModel() => sceneType = SceneType.ScratchCard;

    public override void Show(SDKViewLifeListener? listener) => Open(SceneType.ScratchCard, listener);

    public override void ReqStar(Action? success, Action? fail) => ShowByRule(success, fail);
}
