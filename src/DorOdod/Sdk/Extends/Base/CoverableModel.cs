namespace Orvo.Drune.KQSDKExtends;

/// <summary>A model whose caller may say whether its first request covers the screen with the loading view.</summary>
/// <typeparam name="T">The model class itself.</typeparam>
public abstract class CoverableModel<T> : ViewModel<T> where T : CoverableModel<T>, new()
{
    /// <summary>Whether the request covers the screen; models that always cover, or never do, leave it unread.</summary>
    public bool isLoading = true;

    public void ShowWithLoading(SDKViewLifeListener? listener)
    {
        isLoading = true;
        Show(listener);
    }

    public void ShowWithoutLoading(SDKViewLifeListener? listener)
    {
        isLoading = false;
        Show(listener);
    }
}
