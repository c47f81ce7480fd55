/*
 * Runs a mall page from its record to a paid conversion. OnStart sorts the items into one list per
 * tab and opens the money tab; choosing a tab rebuilds the grid through RefreshGroup and presses
 * its first cell, and OnCellClick moves the task panel under that cell's row. ConvertBtnClick
 * checks the selected item, hands it to a cash-out page and continues in WithdrawSuccess, which
 * updates the balances and redraws. The selection is held in infoIndex, _showIndex and isShowInfo,
 * which have to change together. The page record is shared with the model, so changes made here
 * remain there.
 */
using System.Globalization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The page of a mall: the balances, the items of three tabs in rows of three, the tasks of the chosen item below its row, the sign-in,
/// and the conversion, which the server decides. Each mall gives its record, its cash-out kind, its reports and its records.
/// </summary>
public abstract partial class MallView : KQExtendsView
{
    const float ToastSeconds = 5;
    const int Columns = 3;

    public Button close = null!, convertBtn = null!, recordBtn = null!, question = null!, creditCardBtn = null!, sendEmailBtn = null!;
    public Button MoneyBtn = null!, GiftBtn = null!, GoodsBtn = null!;
    public Node[] arrows = [];
    public Node taskInfo = null!, toast = null!, Content = null!, taskGroupContent = null!, body = null!;

    /// <summary>The column that stacks the task rows in <see cref="taskGroupContent"/>, and so sizes the task panel.</summary>
    public StackLayout taskGroupContentVL = null!;
    public Node moneyGroup = null!, cardGroup = null!, goodsGroup = null!, taskInfoItem = null!;
    public Label money = null!, cash = null!, toastText = null!;

    public Node MoneyBtnSelect = null!, GiftBtnSelect = null!, GoodsBtnSelect = null!;
    public readonly List<Node> moneyGroupList = [], cardGroupList = [], goodsGroupList = [];
    /// <summary>
    /// The current tab's cells in grid order, rebuilt by RefreshGroup. Cells are added a row at a
    /// time, so the last ones may be inactive and still hold the data of an earlier item.
    /// </summary>
    public readonly List<BaseMallTaskGroupItem> GroupItemList = [];
    /// <summary>
    /// Rows made so far for the task panel. They are hidden and reused, so the list grows only to
    /// the longest set of tasks shown.
    /// </summary>
    public readonly List<PointsMallTaskInfoItem> taskInfoItemList = [];

    public PointsMallEnum _pointsMallEnum = PointsMallEnum.None;
    /// <summary>
    /// infoIndex counts in the tab's data and _showIndex in the grid, where used-up items are left
    /// out. If the first of three items is used up, the second has infoIndex 1 and _showIndex 0. -1
    /// means none.
    /// </summary>
    public int infoIndex = -1, _showIndex = -1;
    /// <summary>
    /// True while the task panel is open for the selected item. Code that wants OnCellClick to open
    /// the panel sets this to false first, as a click on an item already shown closes it.
    /// </summary>
    public bool isShowInfo = true;
    /// <summary>
    /// The same object as the model's record when there is one, so sign-ins, uses and deductions
    /// written here are seen by the model as well.
    /// </summary>
    public KQWithdrawPage KQWithdrawPage = new();
    /// <summary>
    /// Read once when the page starts, and used for level tasks in place of the progress that came
    /// with the page.
    /// </summary>
    public int GameLevel;
    public WithdrawItems[] withdrawItemDates = [];
    public readonly List<WithdrawItems> moneyDatas = [], cardDatas = [], goodsDatas = [];

    Routine? toastTimer;

    /// <summary>The page record that the mall's model fetched.</summary>
    protected abstract KQWithdrawPage? Record { get; }

    protected abstract KQWithdrawType Business { get; }

    /// <summary>What the names of the page's own reports begin with, such as "Points_Mall".</summary>
    protected abstract string ReportPrefix { get; }

    /// <summary>
    /// The answer carries the days signed in and whether this sign-in counted. OnSigned uses the
    /// days even when it did not count.
    /// </summary>
    protected abstract void SignIn(Action<int, bool> answered);

    /// <summary>The record button: the mall's own records.</summary>
    public abstract void CatatanBtnClick();

    /// <summary>Takes a paid conversion off the balances that the page and the player see.</summary>
    protected abstract void Deduct(WithdrawItems item);

    public List<WithdrawItems> CurrentDatas => DatasOf(_pointsMallEnum);

    /// <summary>
    /// Null when nothing is selected or the index lies outside the current tab's list, so callers
    /// need no range check of their own.
    /// </summary>
    WithdrawItems? SelectedItem => infoIndex >= 0 && infoIndex < CurrentDatas.Count ? CurrentDatas[infoIndex] : null;

    public void TapsBtnClick(PointsMallEnum tab)
    {
        // Pressing the open tab again keeps the selection and the scroll position.
        if (tab == _pointsMallEnum)
            return;
        (infoIndex, isShowInfo) = (-1, false);
        MoneyBtnSelect.Active = tab == PointsMallEnum.Money;
        GiftBtnSelect.Active = tab == PointsMallEnum.GiftCard;
        GoodsBtnSelect.Active = tab == PointsMallEnum.Goods;
        _pointsMallEnum = tab;
        RefreshGroup();
        // The grid is empty when no item of the tab has uses left, and then there is no cell to
        // select. Otherwise the first cell's action runs as if pressed, and opens the panel
        // because isShowInfo was just cleared.
        if (GroupItemList.Count == 0 || !GroupItemList[0].Node.Active)
            taskInfo.Active = false;
        else
            GroupItemList[0].clickAction?.Invoke();
        body.Need<ScrollView>().NormalizedPosition = new(0, 1);
        // Comes after _pointsMallEnum has changed, as the choice between the card and record
        // buttons depends on the tab.
        ShowCreditCard();
    }

    public void RefreshPointsMallContent(PointsMallEnum tab)
    {
        _pointsMallEnum = tab;
        RefreshGroup();
    }

    /// <summary>The header's balances.</summary>
    public virtual void RefreshHead()
    {
        money.Text = "x" + KQWithdrawPage.coin.ToCurrencyString();
        cash.Text = FrameConst.Account.symbol + KQWithdrawPage.amount.ToCurrencyString();
    }

    /// <summary>Dollar accounts see their card where others see their records, on the money tab.</summary>
    public void ShowCreditCard()
    {
        var isCard = KQCreditCardView.IsCardAccount && _pointsMallEnum == PointsMallEnum.Money;
        creditCardBtn.Node.Active = isCard;
        recordBtn.Node.Active = !isCard;
    }

    protected override void OnStart()
    {
        GameLevel = PlayerInfo.GameLevel;
        KQWithdrawPage = Record ?? new();
        withdrawItemDates = KQWithdrawPage.withdrawItems;
        foreach (var item in withdrawItemDates)
        {
            TakeNewUserItem(item);
            // A type without a tab gets a fresh list that nobody keeps, so such an item is dropped
            // from the page without an error.
            DatasOf((PointsMallEnum)item.type).Add(item);
        }
        // Has to come before the first TapsBtnClick, which switches the Select nodes that are
        // looked up here.
        BindButtons();
        // Both pages are the points mall's, whose switch may be off while another mall is open.
        question.Node.Active = KQSDKExtends.SceneEntrance(ExtendsSceneType.PointsMallRule);
        sendEmailBtn.Node.Active = KQQuestionViewModel.CanShow;
        GiftBtn.Node.Active = cardDatas.Count > 0;
        GoodsBtn.Node.Active = goodsDatas.Count > 0;
        ShowCreditCard();
        RefreshHead();
        // _pointsMallEnum still holds None at this point, so the call passes the check for an
        // unchanged tab and builds the first grid.
        TapsBtnClick(PointsMallEnum.Money);
    }

    /// <summary>Where the mall that keeps a new player's items notes one.</summary>
    protected virtual void TakeNewUserItem(WithdrawItems item) { }

    protected void Report(string action, params (string, object?)[] properties) =>
        SDKExtendsReport.Report($"{ReportPrefix}_{action}", properties);

    List<WithdrawItems> DatasOf(PointsMallEnum tab) => tab switch
    {
        PointsMallEnum.Money => moneyDatas,
        PointsMallEnum.GiftCard => cardDatas,
        PointsMallEnum.Goods => goodsDatas,
        _ => [],
    };

    void BindButtons()
    {
        (MoneyBtnSelect, GiftBtnSelect, GoodsBtnSelect) = (MoneyBtn.Node.Need("Select"), GiftBtn.Node.Need("Select"), GoodsBtn.Node.Need("Select"));
        close.Clicked += QuitView;
        MoneyBtn.Clicked += () => OnTab(PointsMallEnum.Money, "money");
        GiftBtn.Clicked += () => OnTab(PointsMallEnum.GiftCard, "giftcard");
        GoodsBtn.Clicked += () => OnTab(PointsMallEnum.Goods, "goods");
        recordBtn.Clicked += CatatanBtnClick;
        creditCardBtn.Clicked += OnCreditCardClick;
        question.Clicked += QuestionClick;
        sendEmailBtn.Clicked += () => KQQuestionViewModel.Instance.Show(null);
        convertBtn.Clicked += ConvertBtnClick;
    }

    // The tab reports keep the points mall's names in both malls.
    static void OnTabReport(string name) => SDKExtendsReport.Report($"Points_Mall_{name}_click");

    /// <summary>
    /// The report goes out on each press, even on the tab that is already open. The opening call in
    /// OnStart goes to TapsBtnClick directly and is not reported.
    /// </summary>
    void OnTab(PointsMallEnum tab, string name)
    {
        OnTabReport(name);
        TapsBtnClick(tab);
    }

    protected virtual void OnCreditCardClick() => KQCreditCardView.ShowView();

    /// <summary>The rule button: both malls show the points mall's rules.</summary>
    public void QuestionClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.Points_Mall_rule_click);
        KQPointsMallRuleViewModel.Instance.Show(null);
    }

    List<Node> RowsOf(PointsMallEnum tab) => tab switch
    {
        PointsMallEnum.GiftCard => cardGroupList,
        PointsMallEnum.Goods => goodsGroupList,
        _ => moneyGroupList,
    };

    Node RowTemplate(PointsMallEnum tab) => tab switch
    {
        PointsMallEnum.GiftCard => cardGroup,
        PointsMallEnum.Goods => goodsGroup,
        _ => moneyGroup,
    };

    /// <summary>Lays out the current tab's items that have uses left, three to a row, reusing the rows made before.</summary>
    void RefreshGroup()
    {
        // The rows of all three tabs are children of the same Content, so those of the other tabs
        // have to be hidden too.
        foreach (var row in moneyGroupList.Concat(cardGroupList).Concat(goodsGroupList))
            row.Active = false;
        GroupItemList.Clear();
        var (datas, rows) = (CurrentDatas, RowsOf(_pointsMallEnum));
        var position = 0;
        foreach (var (index, item) in datas.Index())
        {
            // A skipped item does not advance position, which closes the gap it would leave. With
            // five items of which the second is used up, four cells fill positions 0 to 3, and the
            // third item, index 2, lands at position 1.
            if (item.withdrawTimes >= item.maxWithdrawTimes)
                continue;
            if (GroupItemList.Count <= position)
                AddRow(rows, position / Columns);
            var cell = GroupItemList[position];
            (cell.Node.Active, cell.data, cell.itemIndex) = (true, item, index);
            // The action needs copies: position is declared outside the loop, so a captured
            // position would have its final value by the time a cell is pressed.
            var (shownAt, itemIndex) = (position, index);
            cell.Init(() => OnCellClick(shownAt, itemIndex));
            cell.ButtonState(false);
            position++;
        }
    }

    void AddRow(List<Node> rows, int number)
    {
        // Rows are asked for in order, so at most one has to be cloned here. Rows from an earlier
        // layout of the same tab are taken again.
        if (rows.Count <= number)
            rows.Add(RowTemplate(_pointsMallEnum).Clone(Content));
        // The sibling index puts the row at its own number in Content, ahead of the task panel and
        // of hidden rows of other tabs, which the placing of the panel relies on.
        var row = rows[number];
        (row.Active, row.SiblingIndex) = (true, number);
        foreach (var child in row.Children.Take(Columns))
        {
            // Cells start hidden, and RefreshGroup shows those it fills, so a row that is not full
            // leaves its remaining cells blank.
            child.Active = false;
            GroupItemList.Add(child.Need<BaseMallTaskGroupItem>());
        }
    }

    void OnCellClick(int position, int index)
    {
        _showIndex = position;
        var cell = GroupItemList[position];
        // A second click on the item whose panel is open closes it and disables the conversion.
        // infoIndex is kept, so the next click on the same cell opens it again.
        if (index == infoIndex && isShowInfo)
        {
            (isShowInfo, _showIndex) = (false, -1);
            convertBtn.Interactable = false;
            taskInfo.Active = false;
            cell.ButtonState(false);
        }
        else
        {
            isShowInfo = convertBtn.Interactable = true;
            cell.ButtonState(true);
            infoIndex = index;
            taskInfo.Active = true;
            foreach (var (column, arrow) in arrows.Index())
                arrow.Active = column == position % Columns;
            // Gives the number of rows that stand above the panel. For position 4 it is (4 + 3) /
            // 3 = 2, so the panel follows the second row, and the notch is in column 4 % 3 = 1,
            // the middle one.
            taskInfo.SiblingIndex = (position + Columns) / Columns;
        }
        // Runs after infoIndex is set, since the tasks are read from SelectedItem. It may hide the
        // panel that was just opened.
        RefreshTaskInfo();
        foreach (var other in GroupItemList.Where(other => other != cell))
            other.ButtonState(false);
    }

    /// <summary>Lists the done tasks up to the first undone one; only the first while the balance is short.</summary>
    void RefreshTaskInfo()
    {
        foreach (var row in taskInfoItemList)
            row.Node.Active = false;
        // An item without tasks has nothing to list, so the panel is closed again, while the
        // convert button keeps the state that OnCellClick gave it.
        if (SelectedItem is not { tasks.Length: > 0 } item)
        {
            taskInfo.Active = false;
            return;
        }
        var shown = 0;
        foreach (var task in item.tasks)
        {
            if (taskInfoItemList.Count <= shown)
                taskInfoItemList.Add(taskInfoItem.Clone(taskGroupContent).Need<PointsMallTaskInfoItem>());
            var row = taskInfoItemList[shown++];
            row.Node.Active = true;
            // ActionOf is evaluated before Init runs and brings a level task's progress up to
            // date, so both the row and the IsDone check below see the player's level.
            row.Init(task, KQWithdrawPage.sign, ActionOf(task));
            if (IsShort(item) || !task.IsDone)
                break;
        }
        Scene.UpdateLayout();
    }

    /// <summary>
    /// Besides choosing what the button does, this writes GameLevel into a level task, so it is not
    /// free of side effects.
    /// </summary>
    Action ActionOf(Tasks task)
    {
        switch (task.gameCode)
        {
            case Tasks.Sign:
                return SignClick;
            case Tasks.Invite:
                return () =>
                {
                    // The page is told to quit before the invitation pages are shown.
                    Leave("invite_click");
                    KQFriendRebateModel.Instance.Show(null);
                    KQOldInvitedModel.Instance.Show(null);
                };
            case Tasks.Level:
                task.currentLevel = GameLevel;
                return () => Leave("GO_click");
            default:
                return () => Leave("other_click");
        }
    }

    void Leave(string report)
    {
        Report(report);
        QuitView();
    }

    /// <summary>
    /// A balance equal to the price is enough: 0.5 against 0.5 is not short, 0.49 is. An item with
    /// unCheck 1 is not short at any balance.
    /// </summary>
    bool IsShort(WithdrawItems item) => item.unCheck != 1 && KQWithdrawPage.amount < item.amount;

    void SignClick()
    {
        Report("clockin_click");
        // The lock is taken before the video starts and released by both outcomes, earned or
        // missed.
        isLockView = true;
        AdModel.PlayVideo(nameof(ExtendsSceneType.PointsMall), earned: () =>
        {
            isLockView = false;
            SignIn(OnSigned);
        }, missed: () => isLockView = false);
    }

    void OnSigned(int day, bool signResult)
    {
        // The answer may arrive after the page has closed, when there is nothing left to redraw.
        if (!IsAlive)
            return;
        // The day count belongs to the player and not to one item, so the sign-in tasks of all
        // items in all tabs take it, whether or not this sign-in counted.
        foreach (var task in withdrawItemDates.SelectMany(item => item.tasks).Where(task => task.gameCode == Tasks.Sign))
            task.currentLevel = day;
        if (!signResult)
            return;
        (isShowInfo, KQWithdrawPage.sign) = (false, true);
        // Clicking the selected cell again redraws its tasks. isShowInfo was set to false just
        // before, or this click would close the panel. With _showIndex at -1 no panel is open and
        // nothing is redrawn.
        if (_showIndex >= 0)
            OnCellClick(_showIndex, infoIndex);
    }

    public void ConvertBtnClick()
    {
        Report("claim_click");
        // The item is captured from here on, so the success callbacks count this one even if the
        // selection changes meanwhile.
        if (SelectedItem is not { } item)
            return;
        if (RefusalOf(item) is { } refusal)
        {
            ShowToast(refusal);
            return;
        }
        var info = new KQWithdrawInfo
        {
            amount = item.amount,
            type = Business,
            id = item.id,
            withdrawType = KQWithdrawPage.withdrawType,
            payIcon = KQWithdrawPage.withdrawTypeIcon,
        };
        if (_pointsMallEnum == PointsMallEnum.Money)
        {
            // Money goes straight to the cash-out page; gift cards and goods pass through the
            // information page below, with the same success callback.
            KQWithdrawView.ShowView(info, () => WithdrawSuccess(item));
            return;
        }
        SDKExtendsReport.Report(SDKExtendsReportEvent.Points_Mall_information_click);
        // The shared model has to be given the tab, the item and the callback before it is shown.
        KQConfirmInformationModel.Instance.SetShowType(_pointsMallEnum, info, () => WithdrawSuccess(item));
        KQConfirmInformationModel.Instance.Show(null);
    }

    /// <summary>
    /// The first reason why an item cannot be converted now, as a language key. The tasks are gone through in order, and once one is
    /// done the price and the uses come before the next task, as the panel shows no further task while the balance is short.
    /// </summary>
    string? RefusalOf(WithdrawItems item)
    {
        foreach (var task in item.tasks)
        {
            // A level task's own currentLevel is refreshed only when the panel lists it, and the
            // panel may stop before it, so the player's level is read directly.
            var progress = task.gameCode == Tasks.Level ? GameLevel : task.currentLevel;
            if (progress < task.levels)
                return "WithdrawToast";
            // With a short balance, a finished first task and an unfinished second, the answer is
            // "WithdrawToast2". If the first is unfinished, it is "WithdrawToast".
            if (Unaffordable(item) is { } refusal)
                return refusal;
        }
        // This is the check that an item without tasks gets, as the loop does not run for it.
        return Unaffordable(item);
    }

    /// <summary>
    /// The balance is judged before the uses, so an item failing on both gets the message about the
    /// balance. Null means that nothing stands in the way.
    /// </summary>
    string? Unaffordable(WithdrawItems item) => IsShort(item) ? "WithdrawToast2" : item.withdrawTimes >= item.maxWithdrawTimes ? "WithdrawToast1" : null;

    void ShowToast(string key)
    {
        toastText.Text = LanguagesTool.Get(key);
        toast.Active = true;
        // The running timer is stopped, since it would otherwise hide the new message before its
        // own five seconds are over.
        toastTimer?.Stop();
        toastTimer = Delay(ToastSeconds, () => toast.Active = false);
    }

    /// <summary>Counts a paid conversion. An unchecked item may have cost less than its price, but never more than the balance.</summary>
    void WithdrawSuccess(WithdrawItems item)
    {
        if (!IsAlive)
            return;
        if (IsShort(item))
        {
            KQToastView.ShowNetworkError();
            return;
        }
        Report("claim_success", ("pageName", item.type.ToString(CultureInfo.InvariantCulture)),
            ("withdrawAmount", item.amount.ToString(CultureInfo.InvariantCulture)),
            ("withdrawId", item.id.ToString(CultureInfo.InvariantCulture)), ("withdrawType", KQWithdrawPage.withdrawType));
        // The use and the deduction are entered before RefreshConvert, which decides from them
        // whether the item leaves the grid, which tasks to list and what the header shows.
        item.withdrawTimes++;
        Deduct(item);
        if (item.IsNewUser)
        {
            SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_withdraw_success);
            SDKExtendsAFReport.Report(SDKExtendsReportEvent.novice_task_withdraw_success);
            // The pattern also fails when withdrawAmount is null, so no video plays then.
            if (KQNoviceTaskRewardView.withdrawAmount is { video: 1 })
                NoviceTaskModel.PlayVideo();
        }
        RefreshConvert(item);
    }

    void RefreshConvert(WithdrawItems item)
    {
        // Lets the click at the end open the panel again instead of closing it.
        isShowInfo = false;
        RefreshGroup();
        if (item.withdrawTimes >= item.maxWithdrawTimes)
        {
            // A used-up item has left the grid, so the first item with uses left takes its place:
            // after converting the only use of index 0, infoIndex becomes 1 and _showIndex 0.
            // While uses remain, no cell moves and both indexes stay valid.
            infoIndex = CurrentDatas.FindIndex(other => other.withdrawTimes < other.maxWithdrawTimes);
            // Inactive cells are passed over because they may still hold an item from an earlier
            // layout with a matching id.
            _showIndex = infoIndex < 0 ? -1 : GroupItemList.FindIndex(cell => cell.Node.Active && cell.data.id == CurrentDatas[infoIndex].id);
        }
        // When no item has uses left, both indexes are -1, and the panel and the button are
        // switched off.
        if (_showIndex >= 0)
            OnCellClick(_showIndex, infoIndex);
        else
            (taskInfo.Active, convertBtn.Interactable) = (false, false);
        RefreshHead();
    }
}
