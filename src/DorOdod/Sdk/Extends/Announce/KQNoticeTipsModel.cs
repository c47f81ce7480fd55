namespace Orvo.Drune.KQSDKExtends;

/// <summary>The marquee's text and interval, which the server sends once a run with its settings.</summary>
public sealed class KQNoticeTipsModel
{
    public string content = "";

    /// <summary>Seconds from the start of one pass to the start of the next.</summary>
    public int interval;

    public static KQNoticeTipsModel Instance => field ??= new();

    /// <summary>Keeps the server's marquee, and starts it on a marquee that exists; one that is hidden starts when it is next shown.</summary>
    public void ReqCallBack(KQAnnounceMarqueeConfig? config)
    {
        if (config == null || !KQSDKExtends.SceneEntrance(ExtendsSceneType.Announce))
            return;
        content = config.content ?? "";
        interval = (int)config.interval;
        KQNoticeTips.Instance?.Init(content, interval);
    }
}
