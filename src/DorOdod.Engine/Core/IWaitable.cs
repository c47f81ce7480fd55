namespace DorOdod.Engine;

/// <summary>Something a routine can wait for by yielding it: a request, a tween or another routine.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
