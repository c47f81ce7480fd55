namespace Orvo.Drune.KQSDKExtends;

/// <summary>The button that opens an extension page. It shows only while the page's gate is open, and may carry a "new" tip.</summary>
public sealed partial class KQExtendsEntrance : Component, IEntrance
{
    public const string PointsMallTipKey = "had_new_user_reward_guide";

    public ExtendsSceneType sceneType;

    Animation light = null!;
    Node tips = null!;

    /// <summary>What the names of the show and click reports begin with; null for a scene that has none.</summary>
    string? ReportPrefix => sceneType switch
    {
        ExtendsSceneType.InviteTask => "invite",
        ExtendsSceneType.LuckyDrawPhone => "lucky_draw",
        ExtendsSceneType.FriendRebate => "friend_rebate",
        ExtendsSceneType.PointsMall => "Points_Mall",
        ExtendsSceneType.IntegralWall => "Integral_Wall",
        ExtendsSceneType.BonusPool => "bonus_pool",
        ExtendsSceneType.OldInvited => "OldInvited",
        ExtendsSceneType.NewLuckyWheel => "NewWheel",
        ExtendsSceneType.CurrencyMall => "Current_Mall",
        _ => null,
    };

    /// <summary>An entrance with a picture from UI/Entrance.</summary>
    public static Node Template(ExtendsSceneType scene, string picture, Words name, float size = EntranceSize)
    {
        var entrance = new KQExtendsEntrance { sceneType = scene };
        var button = EntranceIcon(picture, name, size);
        // The glow is seen only while it turns.
        var glow = EntranceGlow(size).Playing(Clips.Spin(8)).Ref(out entrance.light);
        button.Add(glow).SiblingIndex = 0;
        entrance.light.Enabled = glow.Need<Picture>().Enabled = false;
        return button.Holding(EntranceBadge(Key("New")).BesideEntrancePicture(size).Named("new").Hidden().Ref(out entrance.tips)).With(entrance);
    }

    /// <summary>Asks the gate again, and reports the button when it is shown.</summary>
    public void FlushUI()
    {
        Node.Active = KQSDKExtends.SceneEntrance(sceneType);
        if (!Node.Active)
            return;
        if (sceneType == ExtendsSceneType.PointsMall && Settings.GetInt(PointsMallTipKey) != 1)
            ShowPointsMallTips();
        if (sceneType == ExtendsSceneType.IntegralWall)
            ShowIntegralWallTips();
        Report("show");
    }

    public void OpenView()
    {
        var reportsAfterOpening = sceneType == ExtendsSceneType.LuckyDrawPhone;
        if (sceneType == ExtendsSceneType.NewcomerWelfareTask)
            Log.Error(nameof(ExtendsSceneType.NewcomerWelfareTask));
        if (!reportsAfterOpening)
            Report("click");
        EntrancePages.Openers.GetValueOrDefault(sceneType)?.Invoke();
        if (reportsAfterOpening)
            Report("click");
        if (sceneType == ExtendsSceneType.PointsMall)
            HidePointsMallTips();
        if (sceneType == ExtendsSceneType.IntegralWall)
            HideIntegralWallTips();
    }

    /// <summary>Raises the mall's tip, once and for all: the new player's envelope has been paid.</summary>
    public void RaisePointsMallTips()
    {
        Settings.SetInt(PointsMallTipKey, 1);
        light.Node.Active = true;
        SetTip(true);
    }

    public void HidePointsMallTips()
    {
        light.Node.Active = false;
        SetTip(false);
    }

    protected override void OnCreate()
    {
        Node.OnClick(OpenView);
        FlushUI();
    }

    /// <summary>Asks the server whether the mall's tip is due.</summary>
    partial void ShowPointsMallTips();

    void SetTip(bool isOn) => tips.Active = light.Enabled = light.Node.Need<Picture>().Enabled = isOn;

    void Report(string action)
    {
        if (ReportPrefix is { } prefix)
            SDKExtendsReport.Report($"{prefix}_entrance_{action}");
    }
}
