/*
 * Shows the first page of the invitation record that the model already holds, and lets the player
 * cash out a met target. OnStart copies the friends into the page's own list, which feeds the
 * grid's cells by index and grows as further pages arrive. UpdateView derives the bar, the counter
 * and the cash-out button from the model's record, and runs again after a cash-out has changed
 * that record.
 */
namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The invite task: the target and its reward, a bar towards the next reward with its cash-out, the share button and the invited
/// friends, more of whom load as the list is dragged to its end.
/// </summary>
public sealed class KQInviteTaskView : KQExtendsView
{
    public const string GuideKey = "KQ_SHOW_INVITE_GUIDE";
    const float CloseDelay = 3, CloseGrowth = 0.5f;

    public Button closeBtn = null!, inviteBtn = null!, creditCardBtn = null!, withdraw = null!, userId_btn_ok = null!;
    public Picture slider = null!;
    public Label inviteTargetText = null!, inviteReward = null!, progressText = null!, userIdText = null!;
    public Node InviteItem = null!, userIdContent = null!, userIdBg = null!;
    public KQScrollGridVertical scrollGridVertical = null!;
    public KQScrollRectControl InviteItemContent = null!;

    /// <summary>
    /// Set only by UpdateView; the click handler checks it as well as the button's own state.
    /// </summary>
    public bool isCanWithDraw;
    /// <summary>
    /// Cell index k of the grid shows entry k, so the cell count has to follow this list's length.
    /// </summary>
    public List<InviteFriendInfo> inviteds = [];
    public readonly NextPage pages = new();

    static InviteTaskModel Model => InviteTaskModel.Instance;

    /// <summary>
    /// Without a record this is a fresh empty one at each call: target 0, an empty bar and no
    /// cash-out. Changes written to it would be lost, so the cash-out writes to Model.Data instead.
    /// </summary>
    VZData_Invite Data => Model.Data ?? new();

    /// <summary>
    /// The field InviteItem hides the class of that name in expressions, which is why the class's
    /// static members are reached by their full name.
    /// </summary>
    public static Node Template()
    {
        var view = new KQInviteTaskView();
        return Group(
            Page(Palette.Red,
                TitleBar(Key("InviteTask_title"), BackButton().Ref(out view.closeBtn).OnClick(view.QuitView),
                    RoundButton("card", Palette.Teal).Ref(out view.creditCardBtn).OnClick(KQCreditCardView.ShowView).Hidden()),
                Header("invite",
                    Caption(size: TypeSize.Body).Tinted(Color.White).Aligned(Align.Start).Across().Ref(out view.inviteTargetText),
                    Amount(size: 60).Aligned(Align.Start).Across().Ref(out view.inviteReward),
                    Row(ProgressBar(out view.slider, 250, 30, Palette.Gold), Caption(size: TypeSize.Small).OneLine().Ref(out view.progressText))
                        .Spaced(10).Across()),
                MainButton(Key("Withdraw")).Sized(460, 108).Ref(out view.withdraw).OnClick(view.OnWithdrawClick),
                Gap(8),
                Sheet(
                    Caption(Key("FriendList"), TypeSize.Body).OneLine().Aligned(Align.Start).Across(),
                    ScrollGrid(global::Orvo.Drune.KQSDKExtends.InviteItem.Template().Ref(out view.InviteItem), 12, Key("FriendRebate_empty"))
                        .With(new KQScrollRectControl()).Ref(out view.InviteItemContent).Ref(out view.scrollGridVertical),
                    SecondButton(Key("InviteFriends"), Glyph("share")).Sized(460, 108).Ref(out view.inviteBtn).OnClick(view.OnInviteClick),
                    Note(Key("PlayMoney"), TypeSize.Tiny).Across()).Spaced(12)),
            Group(
                Dim().Ref(out view.userIdBg).OnClick(view.HideUserId).Hidden(),
                DialogPanel(Ribbon(Key("User ID")), null,
                    Caption(size: TypeSize.Large).Across().Ref(out view.userIdText),
                    MainButton(Key("OK")).Ref(out view.userId_btn_ok).OnClick(view.HideUserId)).Ref(out view.userIdContent)).Fill())
            .Fill().With(view);
    }

    /// <summary>Shows a friend's id over the page.</summary>
    public void ShowUserId(string userId)
    {
        userIdText.Text = userId;
        userIdBg.Active = true;
        // The panel is hidden by a scale of zero and not by Active, so showing it means restoring
        // the scale.
        userIdContent.Scale = Vector2.One;
    }

    protected override void OnCreate()
    {
        // The id panel starts out of sight, and the close button grows in over half a second after
        // a wait of three.
        userIdContent.Scale = Vector2.Zero;
        closeBtn.Node.Scale = Vector2.Zero;
        closeBtn.Node.ScaleTo(1, CloseGrowth).Delayed(CloseDelay);
    }

    protected override void OnStart()
    {
        // The listener reads inviteds by index, so it is set before any cell count is given.
        scrollGridVertical.AddCellListener(cell => cell.Node.Need<InviteItem>().Fill(this, inviteds[cell.index]));
        // A copy, so that pages added later do not alter the model's record.
        inviteds = [.. Data.friendInviteds];
        UpdateView();
        // A full first page has InviteTaskModel.PageSize = 10 friends; with 9 or fewer there is no
        // further page to ask for. The two numbers must change together.
        pages.hasNext = inviteds.Count > 9;
        InviteItemContent.OnBottom = NextPage;
        SDKExtendsReport.TrackInvitePageShow();
        if (inviteds.Count == 0)
        {
            // Returning here also keeps the code below from reading a first friend who does not
            // exist.
            scrollGridVertical.SetCellCount(0);
            return;
        }
        // The rows are as tall as the first friend's tasks need.
        if (inviteds[0].games.Length > global::Orvo.Drune.KQSDKExtends.InviteItem.LinesInRow)
        {
            // The taller copy must become the grid's cell before the count is set below. With five
            // tasks it is 240 high instead of 168.
            var sized = InviteItem.Clone(InviteItem.Parent).Tall(global::Orvo.Drune.KQSDKExtends.InviteItem.HeightFor(inviteds[0].games.Length));
            sized.Need<InviteItem>().Fill(this, inviteds[0]);
            scrollGridVertical.tempCell = sized;
        }
        scrollGridVertical.SetCellCount(inviteds.Count);
    }

    void UpdateView()
    {
        var data = Data;
        inviteTargetText.Text = LanguagesTool.Format("invite_x_friends", data.inviteTarget);
        inviteReward.Text = FrameConst.Account.symbol + data.award.amount.ToCurrencyString(true);
        // Progress can pass 1 when several targets are met. With target 5, 12 invited and 1 reward
        // taken it is (12 - 5) / 5 = 1.4, shown as a full bar and "5/5"; after one more cash-out
        // it is 0.4 and "2/5".
        slider.FillAmount = Math.Clamp(data.Progress, 0, 1);
        var towardsNext = Math.Clamp(data.inviteCompleted - data.taked * data.inviteTarget, 0, data.inviteTarget);
        progressText.Text = $"{towardsNext}/{data.inviteTarget}";
        isCanWithDraw = data.IsWithdrawable;
        withdraw.Interactable = isCanWithDraw;
        // The card button appears only once a reward has been taken, and only for a card account.
        if (data.taked <= 0 || !KQCreditCardView.IsCardAccount)
            return;
        creditCardBtn.Node.Active = true;
        if (Settings.GetInt(GuideKey) != 0)
            return;
        // Stored before the guide opens, so the guide is tried once even if ShowView returns null.
        Settings.SetInt(GuideKey, 1);
        KQGuideView.ShowView()?.ShowButton(creditCardBtn);
    }

    void OnWithdrawClick()
    {
        if (!isCanWithDraw)
            return;
        var award = Data.award;
        KQWithdrawView.ShowView(new()
        {
            amount = 0,
            type = KQWithdrawType.invitation,
            id = -1,
            withdrawType = award.coinRuleName,
            payIcon = award.sysIcon,
        }, () =>
        {
            // Counts the reward in the local record without a new request, even if this page has
            // closed meanwhile; UpdateView then reads the new figures.
            if (Model.Data is { } data)
                (data.taked, data.canTakeNum) = (data.taked + 1, data.canTakeNum - 1);
            if (IsAlive)
                UpdateView();
        });
    }

    void OnInviteClick() => FriendShare.Invite(SDKExtendsReport.TrackInviteClick);

    /// <summary>
    /// Runs when the list reaches its end. The new friends go behind the present ones, so the
    /// indexes of existing cells stay valid, and the grid then gets the new total.
    /// </summary>
    void NextPage() => pages.Load<InviteFriendInfo>(this, "邀请用户没有下一页",
        (page, add) => Model.GetInviteTaskInfo(page, data => add(data.friendInviteds)), friends =>
        {
            inviteds.AddRange(friends);
            scrollGridVertical.SetCellCount(inviteds.Count);
        });

    /// <summary>
    /// Shared by the OK button and a tap on the dimmed background.
    /// </summary>
    void HideUserId()
    {
        userIdBg.Active = false;
        userIdContent.Scale = Vector2.Zero;
    }
}
