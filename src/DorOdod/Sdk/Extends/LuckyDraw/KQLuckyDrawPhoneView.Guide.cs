namespace Orvo.Drune.KQSDKExtends;

// The tour of the first opening: the table, a free draw, its prize, the two prizes, the tasks and the rules. While it runs only the
// control that it points at reacts.
public sealed partial class KQLuckyDrawPhoneView
{
    public const string GuideKey = "LUCKY_DRAW_PHONE_GUIDE";

    // The guided draw stops on the sixth cell.
    const int GuidedCell = 5;

    // Above the page: the dimming, then the lifted area, then the bubble and the hand.
    const int DimLift = 1, AreaLift = 2, TopLift = 3;

    public bool isGuideing;
    public Node? guideTaget;
    public int guideIndex;
    public Node guidemask = null!, mask = null!, TextBg = null!, hand = null!;
    public Button guideButton = null!;
    public Label guideText = null!;
    public Node[] guideCanvas = new Node[6];

    int Layer => Node.EffectiveOrder;

    public void StartGuide()
    {
        isGuideing = true;
        viewScrollRect.Vertical = false;
        guidemask.Active = true;
        Lift(guidemask, DimLift);
        Lift(mask, DimLift);
        Highlight(0, true);
        Say(LanguagesTool.Format("PhoneGuide0", KQLuckyDrawPhoneModel.DrawsPerDay), 0);
        hand.Active = false;
        guideTaget = guideButton.Node;
        ScrollTo(0);
        mask.Active = true;
    }

    public void OnNextGuide(Button button)
    {
        if (isGuideing && guideTaget == button.Node)
            NextGuide();
    }

    public void NextGuide()
    {
        mask.Active = true;
        switch (guideIndex)
        {
            case 0:
                Move(1);
                TextBg.Active = false;
                PointAt(drawBtn.Node);
                break;
            case 1 when TipsView.Active:
                Move(2);
                PointAt(TipsOk.Node);
                break;
            case 1 or 2:
                // After a prize without a pop-up the tour goes on to the prizes at once.
                Move(3);
                hand.Active = false;
                ScrollTo(1);
                Say(LanguagesTool.Format("PhoneGuide1", Model.title1), 1);
                guideTaget = guideButton.Node;
                break;
            case 3:
                Move(4);
                Say(LanguagesTool.Get("PhoneGuide2"), 0);
                guideTaget = guideButton.Node;
                break;
            case 4:
                Move(5);
                TextBg.Active = false;
                PointAt(peraturanBtn.Node);
                break;
        }
    }

    public void CloseGuide()
    {
        viewScrollRect.Vertical = true;
        foreach (var area in guideCanvas)
            Drop(area);
        guidemask.Active = mask.Active = TextBg.Active = hand.Active = false;
        isGuideing = false;
        guideTaget = null;
    }

    /// <summary>Puts the bubble at the top, the middle or the bottom of the screen.</summary>
    public void TalkWindowPos(int PosType) => TextBg.LocalPosition = new(0, (1 - PosType) * 0.25f * Screen.Height);

    public void RefreshLayoutRebuilder() => Scene.UpdateLayout();

    /// <summary>
    /// The free draw of the tour, on the sixth cell, or on the last entry of a shorter table. An empty table gives nothing, and so costs
    /// nothing.
    /// </summary>
    void GuidedDraw()
    {
        if (Drawable.Count > 0)
        {
            AddKey(-1);
            KQLuckyDrawPhoneModel.EveryDayDrawCount--;
        }
        hand.Active = mask.Active = TextBg.Active = false;
        drawIndex = Math.Min(GuidedCell, (Drawable.Count > 0 ? Drawable.Count : tablePanel.rewardCellArr.Length) - 1);
        tablePanel.OnClickDrawFun(drawIndex + 1);
    }

    /// <summary>Scrolls the page, which the player cannot scroll during the tour, to its bottom (0) or its top (1).</summary>
    void ScrollTo(float y)
    {
        viewScrollRect.Vertical = true;
        viewScrollRect.NormalizedPosition = new(0, y);
        viewScrollRect.Vertical = !isGuideing;
    }

    void Move(int step)
    {
        Highlight(guideIndex, false);
        guideIndex = step;
        Highlight(step, true);
    }

    void Highlight(int area, bool isOn)
    {
        if (isOn)
            Lift(guideCanvas[area], AreaLift);
        else
            Drop(guideCanvas[area]);
    }

    void Say(string text, int position)
    {
        guideText.Text = text;
        TextBg.Active = true;
        Lift(TextBg, TopLift);
        TalkWindowPos(position);
        RefreshLayoutRebuilder();
    }

    void PointAt(Node target)
    {
        guideTaget = target;
        hand.Active = true;
        Lift(hand, TopLift);
        Scene.UpdateLayout();
        hand.ScreenPosition = target.ScreenRect.Centre;
    }

    void Lift(Node node, int lift) => node.Order = Layer + lift;

    static void Drop(Node node) => node.Order = null;
}
