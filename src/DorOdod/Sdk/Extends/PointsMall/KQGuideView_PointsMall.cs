namespace Orvo.Drune.KQSDK;

/// <summary>Points a new player who can afford the new player's item at it, and has them convert it.</summary>
public sealed class KQGuideView_PointsMall_NewUser : FeatureGuide
{
    const float HandDelay = 0.1f;

    KQPointsMallView pointsMallView = null!;

    public static Node Template() => Template(new KQGuideView_PointsMall_NewUser());

    public static void ShowView(KQPointsMallView page)
    {
        if (page.GroupItemList.Count > 0)
            OpenOnce<KQGuideView_PointsMall_NewUser>(SceneCommonType.GuideView_PointsMall_NewUser)?.pointsMallView = page;
    }

    public override void OnNextGuideClick() { }

    protected override void OnStart()
    {
        guideHand.Active = false;
        var first = pointsMallView.GroupItemList[0];
        // The price is cash, so it is the cash balance that must cover it.
        if (KQPointsMallModel.Instance.newUserWithdrawItems is not [var item, ..] || !first.data.IsNewUser
            || item.amount > pointsMallView.KQWithdrawPage.amount)
        {
            CloseView();
            return;
        }
        isBreakClick = true;
        Highlight(first.Node);
        WaitToDo(() =>
        {
            PointAt(pointsMallView.convertBtn.Node, pulses: false);
            ShowButton(pointsMallView.convertBtn, Finish);
        }, HandDelay);
    }
}

/// <summary>A tour of the mall's page: an item, its tasks, its price and uses, the other tabs, the new player's item and the button.</summary>
public sealed class KQGuideView_PointsMall : FeatureGuide
{
    const float HandDelay = 0.1f;

    KQPointsMallView pointsMallView = null!;
    BaseMallTaskGroupItem item = null!;
    Node? tab;

    public static Node Template() => Template(new KQGuideView_PointsMall());

    public static void ShowView(KQPointsMallView page)
    {
        if (page.GroupItemList.Count > 0)
            OpenOnce<KQGuideView_PointsMall>(SceneCommonType.GuideView_PointsMall)?.pointsMallView = page;
    }

    const float ListedItemsBoxY = -470;

    Node ItemList => pointsMallView.Content.Parent!.Parent!;

    IEnumerable<Node> UsesLeft => [.. new[] { "des", "count" }.Select(name => item.Node.Find(name)).OfType<Node>()];

    public override void OnNextGuideClick()
    {
        if (isBreakClick)
            return;
        Step();
        Shown();
    }

    protected override void OnStart()
    {
        guideHand.Active = false;
        if (pointsMallView.GroupItemList is not [_, { Node.Active: true } second, ..])
        {
            CloseView();
            return;
        }
        item = second;
        Say(LanguagesTool.Get("PointsMallGuide0"), -300);
        PressToGoOn(item);
    }

    /// <summary>Opens a cell's tasks, lifts it, and waits for the player to press it.</summary>
    void PressToGoOn(BaseMallTaskGroupItem cell)
    {
        isBreakClick = true;
        WaitToDo(() => PointAt(cell.Node), HandDelay);
        cell.clickAction?.Invoke();
        Highlight(cell.Node);
        AddRaycaster(cell.Node);
        var own = cell.clickAction;
        cell.clickAction = () =>
        {
            cell.clickAction = own;
            guideHand.Active = isBreakClick = false;
            // Opening a tab has chosen its first cell already, and a second choice of it would have closed it again.
            if (!cell.select.Active)
                own?.Invoke();
            OnPressed(cell);
        };
    }

    void OnPressed(BaseMallTaskGroupItem cell)
    {
        if (cell == item)
        {
            OnNextGuideClick();
            return;
        }
        Highlight(null);
        PointAt(pointsMallView.convertBtn.Node, 1);
        AwaitPress(pointsMallView.convertBtn, OnNextGuideClick);
    }

    void Step()
    {
        switch (guideIndex)
        {
            case 0:
                Say(LanguagesTool.Get("PointsMallGuide1"), -550);
                Highlight(pointsMallView.taskInfo);
                break;
            case 1:
                // The step is about the uses left, so only the words that tell them are lifted, not the whole cell.
                Say(LanguagesTool.Get("PointsMallGuide2"), -250);
                Highlight(null);
                foreach (var part in UsesLeft)
                    ShowGameObject(part, 1);
                break;
            case 2:
                foreach (var part in UsesLeft)
                    RemoveCanvasComponent(part);
                ShowTab(PointsMallEnum.GiftCard, pointsMallView.GiftBtn, "PointsMallGuide3");
                break;
            case 3:
                ShowTab(PointsMallEnum.Goods, pointsMallView.GoodsBtn, "PointsMallGuide4");
                break;
            case 4:
                RemoveCanvasComponent(tab);
                Highlight(null);
                Say(LanguagesTool.Get("PointsMallGuide5"));
                pointsMallView.TapsBtnClick(PointsMallEnum.Money);
                var first = pointsMallView.GroupItemList.FirstOrDefault();
                if (first is not { data.IsNewUser: true })
                {
                    Skip();
                    break;
                }
                Say(LanguagesTool.Get("PointsMallGuide5"), -300);
                PressToGoOn(first);
                break;
            case 5:
                Say(LanguagesTool.Get("PointsMallGuide6"));
                break;
            default:
                Finish();
                break;
        }
    }

    /// <summary>Opens a tab and points at it; a tab that the page does not show is skipped.</summary>
    void ShowTab(PointsMallEnum kind, Button button, string key)
    {
        if (!button.Node.Active)
        {
            Skip();
            return;
        }
        RemoveCanvasComponent(tab);
        // Below the list that the step lifts, so that the box does not hide the items it introduces.
        Say(LanguagesTool.Get(key), ListedItemsBoxY);
        pointsMallView.TapsBtnClick(kind);
        Highlight(ItemList);
        tab = button.Node;
        ShowGameObject(tab, 1);
    }

    void Skip()
    {
        guideIndex++;
        Step();
    }
}
