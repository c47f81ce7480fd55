/*
 * Opens the pop-up that announces the plan's first amount, and closes it again. The model lets it
 * open only while the plan is not started, and first fetches the plan if none is held. Creating
 * the view marks the plan as running, which makes later calls to Show fail.
 */
using System.Globalization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>The welcome pop-up of the newcomer plan, which opens once in a player's life and starts the plan.</summary>
public sealed class KQNewcomerWelfareModel : ViewModel<KQNewcomerWelfareModel>
{
    /// <summary>The plan's countdown runs. The button sets it; the button and the task page read it.</summary>
    public bool isStar;

    static KQNewcomerWelfareTaskModel Tasks => KQNewcomerWelfareTaskModel.Instance;

    public override void Show(SDKViewLifeListener? listener)
    {
        const ExtendsSceneType Scene = ExtendsSceneType.NewcomerWelfare;
        // A plan already started or ended is refused before any request, and the listener is told
        // so.
        if (KQNewcomerWelfareEntrance.NewcomerWelfareGuide != KQNewcomerWelfareEntrance.NotStarted)
        {
            listener?.OnFail("");
            return;
        }
        if (!Accept(Scene, listener))
            return;
        // A plan held from an earlier request is reused, so the pop-up opens without loading.
        if (Tasks.Plan != null)
        {
            ShowView();
            return;
        }
        ShowLoading();
        Tasks.ReqConfig(_ =>
        {
            HideLoading();
            ShowView();
        }, _ =>
        {
            // No view was created, so this path does not mark the plan as running.
            HideLoading();
            listener?.OnFail("");
        });
    }

    public override void ReqStar(Action? success, Action? fail) { }
}

/// <summary>Announces the plan's first cash. Closing it shows the plan's button.</summary>
public sealed class KQNewcomerWelfareView : KQExtendsView
{
    public Node bg = null!, icon = null!;
    public Label moneyTxt = null!;
    public Button withDrawBtn = null!;
    public string moneyStr = "<size=70>{0}</size>{1}";

    public static Node Template()
    {
        var view = new KQNewcomerWelfareView();
        return Dialog(Ribbon(Key("NewcomerWelcomeTitle")), close: null,
            Group(
                Showcase(Art("UI/NewcomerWelfare/envelope", 250, 250).Playing(Clips.Bob)).Ref(out view.bg),
                Icon("envelope", 250).Ref(out view.icon)).Sized(300, 300),
            Amount(size: 110).Ref(out view.moneyTxt),
            Paragraph(Key("NewcomerWelcomeText")),
            MainButton(Key("NewcomerWelcomeGo")).Shrinking().Ref(out view.withDrawBtn))
            .Holding(Confetti().At(0, 180), PlayMoneyFooter()).With(view);
    }

    protected override void OnCreate()
    {
        // Set on opening, not on closing, so the pop-up counts as shown even if its button is
        // never pressed.
        KQNewcomerWelfareEntrance.NewcomerWelfareGuide = KQNewcomerWelfareEntrance.Running;
        bg.Active = true;
        icon.Active = false;
        var plan = KQNewcomerWelfareTaskModel.Instance.Plan;
        // Without a plan the amount reads 0.
        moneyTxt.Text = string.Format(CultureInfo.InvariantCulture, moneyStr, FrameConst.Account.symbol, plan?.initAmount ?? 0);
        withDrawBtn.Clicked += OnWithdrawClick;
    }

    void OnWithdrawClick()
    {
        // Runs before the lock check, so it happens at each press, even when the locked pop-up
        // stays open.
        KQNewcomerWelfareEntrance.FlushAll();
        if (isLockView)
            return;
        Destroy();
        ReportEvent_buttomClickCancel();
    }
}
