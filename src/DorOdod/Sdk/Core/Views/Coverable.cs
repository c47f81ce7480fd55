namespace Orvo.Drune.KQSDK;

/// <summary>A model whose caller may say whether its first request covers the screen with the loading view.</summary>
public interface ICoverable
{
    /// <summary>Whether the request covers the screen; models that always cover, or never do, leave it unread.</summary>
    bool isLoading { get; set; }

    void Show(SDKViewLifeListener? listener);
}

public static class Coverable
{
    public static void ShowWithLoading(this ICoverable model, SDKViewLifeListener? listener)
    {
        model.isLoading = true;
        model.Show(listener);
    }

    public static void ShowWithoutLoading(this ICoverable model, SDKViewLifeListener? listener)
    {
        model.isLoading = false;
        model.Show(listener);
    }
}
