/*
 * Puts the Christmas event's button on screen and lights its glow and tip while a shake is
 * available and unseen. FlushUI decides whether the button shows and subscribes to the model's
 * ShakeTimeUpdate to match. A click opens the event and turns the tip off, and it stays off until
 * the number of shakes grows again.
 */
namespace Orvo.Drune.KQSDKExtends;

/// <summary>The trees' button on the play window. Its glow and tip say that a shake is waiting, until the player has looked.</summary>
public sealed class KQChristmasTaskEntrance : Component, IEntrance
{
    public Animation light = null!;
    public Node tips = null!;
    public bool showTips = true;

    bool listening;

    static KQChristmasTaskModel Model => KQChristmasTaskModel.Instance;

    public static Node Template()
    {
        var entrance = new KQChristmasTaskEntrance();
        var button = EntranceIcon("trees", Key("tree_entrance")).Named(nameof(KQChristmasTaskEntrance));
        var glow = EntranceGlow().Playing(Clips.Spin(8)).Ref(out entrance.light);
        button.Add(glow).SiblingIndex = 0;
        return button.Holding(Badge().BesideEntrancePicture().Named("tips").Hidden().Ref(out entrance.tips)).With(entrance);
    }

    public void FlushUI()
    {
        Node.Active = KQSDKExtends.SceneEntrance(ExtendsSceneType.ChristmasTask);
        Listen(Node.Active);
        if (!Node.Active)
            return;
        SDKExtendsReport.Report(SDKExtendsReportEvent.tree_icon_show);
        ApplyTipRule();
    }

    protected override void OnCreate()
    {
        Node.OnClick(OnClick);
        FlushUI();
    }

    /// <summary>
    /// The model is a shared instance that outlives this button, so a handler left on its event
    /// would keep the button referenced and still call it.
    /// </summary>
    protected override void OnDestroy() => Listen(false);

    void OnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.tree_icon_click);
        Model.Show(null);
        if (showTips)
            SetTip(showTips = false);
    }

    void ApplyTipRule()
    {
        // This can turn the tip off but not on: after a click, a later FlushUI leaves it off even
        // with shakes left. OnShakesGrew sets the flag first for that reason.
        if (showTips)
            showTips = Model.CanShakeTimes > 0;
        SetTip(showTips);
    }

    void OnShakesGrew(int _)
    {
        showTips = true;
        ApplyTipRule();
    }

    void SetTip(bool isOn)
    {
        tips.Active = isOn;
        light.Enabled = light.Node.Need<Picture>().Enabled = isOn;
    }

    void Listen(bool on)
    {
        // FlushUI may run many times. Without this check each run would add another handler, and
        // one removal would not undo them all.
        if (on == listening)
            return;
        listening = on;
        if (on)
            Model.ShakeTimeUpdate += OnShakesGrew;
        else
            Model.ShakeTimeUpdate -= OnShakesGrew;
    }
}
