/*
 * Shows SignInModel's week on seven cards and lets the player claim today. OnCreate collects each
 * card's parts into items and then calls UpdateView, which is also run after a successful claim.
 * GetReward takes the lock and passes the request to the model, and either answer releases it.
 */
namespace Orvo.Drune.KQSDK;

/// <summary>A week of daily sign-ins: the days gone by are ticked, today is framed until it is claimed.</summary>
public sealed partial class KQSignInView : KQView
{
    const int Days = 7;
    const string AlreadySigned = "Today is Already sign";
    const float AlreadySignedSeconds = 2;

    /// <summary>
    /// Indexed from 0, while the nodes are named from item1. OnCreate must fill it before
    /// UpdateView reads it.
    /// </summary>
    public readonly SignItem[] items = new SignItem[Days];

    Button closeBtn = null!;
    ButtonCustom getBtn = null!;

    static SignInModel Model => SignInModel.Instance;

    public void UpdateView()
    {
        getBtn.Node.Active = !Model.IsUpLimit();
        Scene.UpdateLayout();
        // Without a config the cards keep the template's state, and the claim button stays visible
        // because IsUpLimit is false.
        if (Model.config is not { } config)
            return;
        foreach (var (index, award) in config.awards.Take(Days).Index())
        {
            var item = items[index];
            SDKTool.SetCurrencyIcon(item.coinIcon, award.sysCode, award.sysIcon);
            item.amoutText.Text = award.amount.ToCurrencyString();
            // currentDay counts from 0. At 2 with checkedToday 0, the first two cards are ticked
            // and the third is framed; with checkedToday 1, the third is ticked too and no frame
            // shows.
            var done = index < config.currentDay || (index == config.currentDay && config.checkedToday == 1);
            item.mask.Active = item.signedIcon.Active = done;
            item.signEffect.Active = index == config.currentDay && config.checkedToday == 0;
        }
    }

    public override void CloseView() => QuitView();

    public void GetReward()
    {
        AudioManager.Play(SoundName.GameEnsure);
        if (isLockView)
            return;
        Model.ReportEvent_spinClick();
        if (Model.config is { checkedToday: 1 })
        {
            KQToastView.Show(AlreadySigned, duration: AlreadySignedSeconds);
            return;
        }
        // Must precede the call: the model's ReqFinished invokes the fail callback before
        // returning, so a lock set afterwards would never be released.
        isLockView = true;
        Model.ReqFinished(reqFinishSuccess, reqFinishFail);
    }

    public void reqFinishSuccess()
    {
        isLockView = false;
        UpdateView();
    }

    public void reqFinishFail() => isLockView = false;

    protected override void OnCreate()
    {
        for (var day = 1; day <= Days; day++)
        {
            var card = Node.Need($"Root/ItemLayout/item{day}");
            var label = card.Need("day/Text").Need<Label>();
            label.Align = Align.Middle;
            label.Text = LanguagesTool.Format("Dayx", day);
            card.Need("day/Image").Active = false;
            items[day - 1] = new SignItem(card, card.Need("coinIcon").Need<Picture>(), card.Need("amountText").Need<Label>(), label,
                card.Need("mask"), card.Need("signed"), card.Need("signFrame"));
        }
        // Colours the digit 7 inside the translated title; a translation without that digit is
        // shown unchanged.
        if (Node.Find("Root/titleImage/Text")?.Get<Label>() is { } title)
            title.Text = LanguagesTool.Get("Checkin7days").Replace("7", "<color=#FDE034>7</color>");
        if (Node.Find("Root/cliamBtn_click/claim")?.Get<Label>() is { } claim)
            claim.Text = LanguagesTool.Get("Claim");
        closeBtn.Node.OnClick(CloseView);
        getBtn.isOpenClickScale = true;
        getBtn.Node.OnClick(GetReward);
        UpdateView();
    }

    /// <summary>The parts of one day's card.</summary>
    public sealed record SignItem(Node transform, Picture coinIcon, Label amoutText, Label dayText, Node mask, Node signedIcon, Node signEffect);
}
