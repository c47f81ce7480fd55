namespace DorOdod;

/// <summary>Follows the life of the page that a caller asked for.</summary>
public abstract class SDKViewLifeListener
{
    /// <summary>The page was created and is not active yet.</summary>
    public abstract void OnShow();

    /// <summary>The page became visible, for the first time or again.</summary>
    public abstract void OnOpen();

    /// <summary>The page does not open. The text is empty when its model refused.</summary>
    public abstract void OnFail(string error);

    public abstract void OnHide();

    /// <summary>The page is about to be destroyed.</summary>
    public abstract void OnDestroy();
}

/// <summary>A listener that does nothing.</summary>
public class ViewImp(SceneType scene) : SDKViewLifeListener
{
    public readonly SceneType scene = scene;

    public override void OnShow() { }

    public override void OnOpen() { }

    public override void OnFail(string error) { }

    public override void OnHide() { }

    public override void OnDestroy() { }
}
