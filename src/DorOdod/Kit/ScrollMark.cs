namespace DorOdod.Kit;

/// <summary>Sizes and moves its node to show which part of its parent's list is in view; unseen while everything fits.</summary>
public sealed class ScrollMark : Component
{
    const float Shortest = 48;

    protected override void OnFrame()
    {
        if (Node.Parent?.Get<ScrollView>() is not { } view)
            return;
        var (track, range) = (view.Node.Height, view.Range.Y);
        Node.Alpha = range > 1 ? 1 : 0;
        if (range <= 1)
            return;
        Node.Height = Math.Max(Shortest, MathF.Round(track * track / (track + range)));
        Node.AnchoredPosition = Node.AnchoredPosition with { Y = (Node.Height - track) * Math.Clamp(view.Offset.Y / range, 0, 1) };
    }
}
