namespace DorOdod;

/// <summary>What the game side hands to a reward scene that it opens.</summary>
public sealed class ZovViewImp(SceneType scene) : SDKViewLifeListener
{
    public override void OnShow() => Log.Info("OnShow:" + scene);

    public override void OnOpen() => Log.Info("OnOpen:" + scene);

    public override void OnFail(string error) { }

    public override void OnHide() { }

    public override void OnDestroy() => Log.Info("OnDestroy:" + scene);
}

/// <summary>Logs each step of a page's life under the page's name.</summary>
public abstract class LoggingLifeListener(string type) : SDKViewLifeListener
{
    /// <summary>The new player's envelope, which the pop-up box stands in for when it does not open.</summary>
    protected const string NoviceTask = nameof(ExtendsSceneType.NoviceTask);

    public readonly string type = type;

    public override void OnShow() => Log.Info(type + " OnShow");

    public override void OnOpen() => Log.Info(type + " OnOpen");

    public override void OnFail(string error) => Log.Info(type + "打开失败，因为" + error);

    public override void OnHide() => Log.Info(type + " OnHide");

    public override void OnDestroy() => Log.Info(type + " OnDestroy");
}

/// <summary>What the game side hands to an extension page that it opens.</summary>
public sealed class ZovExtendsViewImp(string name) : LoggingLifeListener(name)
{
    public override void OnFail(string error)
    {
        base.OnFail(error);
        if (type == NoviceTask)
            ZovOSManager.Instance.OpenPopupBox();
    }

    public override void OnHide() { }

    public override void OnDestroy()
    {
        if (type == "Newcomer")
            SDKManager.Instance.GuideNewcomer();
    }
}

/// <summary>The developer scene's listener for reward scenes.</summary>
public sealed class SDKDemoLifeListener(string type) : LoggingLifeListener(type);

/// <summary>The developer scene's listener for extension pages.</summary>
public sealed class SDKDemoExtendsLifeListener(string name) : LoggingLifeListener(name)
{
    // Here the pop-up box may say that the day's boxes are used up.
    public override void OnFail(string error)
    {
        base.OnFail(error);
        if (type == NoviceTask)
            PopupBoxModel.Instance.Show(null);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        if (type == "sign_in")
            DailyTaskModel.Instance.ShowGuideView(null);
    }
}

public sealed class FriendsPrizeLifeListener(string type) : LoggingLifeListener(type);
