namespace DorOdod;

/// <summary>Shows and hides the loading cover. There is one for everybody, so the first to hide it hides it for all.</summary>
public static class KQSDKCommon
{
    public static void ShowLoading() => SDKUIManager.Instance().ShowView(SceneType.Loading);

    public static void HideLoading() => SDKUIManager.Instance().HideView(SceneType.Loading);
}

/// <summary>The loading cover.</summary>
public sealed class KQLoadingView : KQView
{
    public static Node Template() => LoadingCover().With<KQLoadingView>();
}
