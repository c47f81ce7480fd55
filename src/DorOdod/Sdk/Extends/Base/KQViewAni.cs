namespace Orvo.Drune.KQSDKExtends;

public enum ViewAniType { None, Scale_Outback }

/// <summary>Lets its node spring open each time it is shown.</summary>
public sealed class KQViewAni : Component
{
    const float StartScale = 0.85f, Seconds = 0.5f;

    public ViewAniType viewType;

    protected override void OnEnable()
    {
        if (viewType != ViewAniType.Scale_Outback)
            return;
        Node.Zoom = StartScale;
        Node.ZoomTo(1, Seconds).Eased(Ease.OutBack);
    }
}
