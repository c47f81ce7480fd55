namespace DorOdod;

/// <summary>Tells a page that its list was let go at the very bottom, so that it can load more.</summary>
public sealed class KQScrollRectControl : Component
{
    const float Bottom = 0.001f;

    public Action? OnBottom;

    ScrollView billItemScrollRect = null!;

    protected override void OnCreate()
    {
        billItemScrollRect = Node.GetOrAdd<ScrollView>();
        billItemScrollRect.DragEnded += OnEndDrag;
    }

    void OnEndDrag()
    {
        if (billItemScrollRect.NormalizedPosition.Y < Bottom)
            OnBottom?.Invoke();
    }
}
