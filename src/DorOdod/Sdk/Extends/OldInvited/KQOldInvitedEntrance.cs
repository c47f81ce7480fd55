/*
 * Builds the invitation button and decides, from a configuration fetched at a refresh, whether to
 * open the page unasked or to light the button up. FlushUI runs on creation and can be called
 * again; while the entrance is switched on it requests the configuration, and OnConfig acts on the
 * answer. A click opens the page and puts the glow out.
 */
namespace Orvo.Drune.KQSDKExtends;

/// <summary>The friends' button on the play window. It glows while the collected cash can be claimed.</summary>
public sealed class KQOldInvitedEntrance : Component, IEntrance
{
    public Animation light = null!;
    public Node tips = null!;
    public bool isShowPage;

    static KQOldInvitedModel Model => KQOldInvitedModel.Instance;

    public static Node Template()
    {
        var entrance = new KQOldInvitedEntrance();
        var button = EntranceIcon("friends", Key("OldInvited_entrance")).Named(nameof(KQOldInvitedEntrance));
        var glow = EntranceGlow().Playing(Clips.Spin(8)).Ref(out entrance.light);
        button.Add(glow).SiblingIndex = 0;
        return button.Holding(Badge().BesideEntrancePicture().Named("tips").Hidden().Ref(out entrance.tips)).With(entrance);
    }

    public void FlushUI()
    {
        Node.Active = KQSDKExtends.SceneEntrance(ExtendsSceneType.OldInvited);
        if (!Node.Active)
            return;
        SDKExtendsReport.Report(SDKExtendsReportEvent.OldInvited_entrance_show);
        Model.ReqConfig(OnConfig, null);
    }

    protected override void OnCreate()
    {
        SetGlow(false);
        Node.OnClick(OnClick);
        FlushUI();
    }

    void OnConfig(OldInvitedConfig config)
    {
        // Once the page has started in this run isShowPage is true, and later answers only go on
        // to the glow.
        if (!Model.isShowPage && Model.HasShown == 1)
        {
            Model.Show(config, null);
            return;
        }
        // The answer may come after the button has been destroyed.
        if (config.IsClaimable && IsAlive)
            SetGlow(true);
    }

    void OnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.OldInvited_entrance_click);
        Model.Show(null);
        SetGlow(false);
    }

    void SetGlow(bool isOn)
    {
        light.Enabled = light.Node.Need<Picture>().Enabled = isOn;
        tips.Active = isOn;
    }
}
