namespace Orvo.Drune.KQSDKExtends;

/// <summary>An extension's model whose caller may say whether its first request covers the screen.</summary>
/// <typeparam name="T">The model class itself.</typeparam>
public abstract class CoverableModel<T> : ViewModel<T>, ICoverable where T : CoverableModel<T>, new()
{
    public bool isLoading { get; set; } = true;
}
