/*
 * Runs the tree page: it picks the tree to show, slides between trees, spends shakes and unlocks
 * later trees. The counters live in KQChristmasTaskModel; this view keeps currentIndex, the tree
 * in view, and unlockIndex, the tree that may be shaken. OnStart sets both from the shakes done,
 * and after a change Refresh redraws texts, locks and buttons from the model. A shake locks the
 * view, plays its animation and ends in AfterShake, which may move on to a newly opened tree and
 * then shows the gift box.
 */
using System.Globalization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>Three trees in a strip: the player shakes the one that is open, and later ones open after enough shakes or a video.</summary>
public sealed partial class KQChristmasTaskView : KQExtendsView
{
    const string UnlockPlacement = "tree_unlock", ShakeSound = "Sounds/Christmas/shake";
    const float SlideSeconds = 0.2f, ShakeDegrees = 15, BubbleRise = 30, BubbleSeconds = 0.3f, NoShakeSeconds = 2;
    /// <summary>
    /// Marks yPos as not yet read. The exact comparison in TakeRestingHeight works because the
    /// field is set from this constant and not computed.
    /// </summary>
    const float Unmeasured = -100000;

    /// <summary>What each tree promises at most, by the account's currency. Only shown: the server decides what a box pays.</summary>
    static readonly Dictionary<string, double[]> PrizeTable = new()
    {
        ["IDR"] = [300000, 750000, 1500000],
        ["BRL"] = [10, 25, 50],
        ["THB"] = [60, 150, 300],
        ["RUB"] = [200, 500, 1000],
        ["NGN"] = [800, 2000, 4000],
    };

    /// <summary>
    /// Used for a currency that has no row in the table. Refresh reads the amounts by tree index,
    /// so a row needs at least as many entries as there are trees.
    /// </summary>
    static readonly double[] OtherPrizes = [20, 50, 100];

    public readonly List<Node> TreesObj = [];
    public int currentIndex, unlockIndex;
    public double[] _amounts = OtherPrizes;

    Button closeBtn = null!, nextBtn = null!, lastBtn = null!, videoBtn = null!;
    ButtonCustom shakeBtn = null!;
    Label tipsText = null!, shakeText = null!, rewardText = null!, contentText = null!;
    Node treeContent = null!, canvasGroup = null!;
    float yPos = Unmeasured;
    bool running;

    static KQChristmasTaskModel Model => KQChristmasTaskModel.Instance;

    static KQChristmasTree[] Trees => Model.Config?.Trees ?? [];

    /// <summary>
    /// Needs a loaded configuration: with the empty fallback of Trees this index throws. The
    /// model's ReqStar reports success only when exactly TreeCount trees have come.
    /// </summary>
    KQChristmasTree Current => Trees[currentIndex];

    static string Symbol => FrameConst.Account.symbol;

    /// <summary>The page's own message bubble, which rises into view and fades away after <paramref name="duration"/> seconds.</summary>
    public void ShowToast(string text, bool flip, float duration)
    {
        TakeRestingHeight();
        contentText.Text = text;
        // A message that comes while the bubble is up replaces the text but neither restarts nor
        // lengthens the run.
        if (running)
            return;
        running = true;
        var rest = flip ? -yPos : yPos;
        (canvasGroup.Alpha, canvasGroup.Y) = (0, rest - BubbleRise);
        // With a rest of -330 the bubble starts at -360, settles at -330 and fades out towards
        // -300. A duration of 2 makes 2.6 s in all.
        new Sequence(canvasGroup)
            .Then(canvasGroup.FadeTo(1, BubbleSeconds)).Also(canvasGroup.MoveToY(rest, BubbleSeconds))
            .Pause(duration)
            .Then(canvasGroup.FadeTo(0, BubbleSeconds)).Also(canvasGroup.MoveToY(rest + BubbleRise, BubbleSeconds))
            .Call(() => running = false);
    }

    protected override void OnStart()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.tree_icon_pageshow);
        _amounts = PrizeTable.GetValueOrDefault(FrameConst.Account.currency.ToUpperInvariant()) ?? OtherPrizes;
        rewardText.Text = Money(_amounts[^1]);
        // The last tree whose threshold is met wins. With thresholds 0, 5 and 12 and 7 shakes
        // done, both indexes become 1; if none is met they stay 0.
        foreach (var (index, tree) in Trees.Index())
        {
            if (Model.HasShakeTimes >= tree.unlockLevel)
                currentIndex = unlockIndex = index;
        }
        PlaceStrip();
        RefreshButtons();
        Refresh();
        TakeRestingHeight();
    }

    void OnCloseClick() => QuitView();

    void OnNextClick()
    {
        if (isLockView || currentIndex >= Trees.Length - 1)
            return;
        MoveBy(1);
    }

    void OnLastClick()
    {
        if (isLockView || currentIndex <= 0)
            return;
        MoveBy(-1);
    }

    void MoveBy(int step)
    {
        currentIndex += step;
        RefreshButtons();
        Refresh();
        treeContent.KillTweens();
        // A click during a slide starts from wherever the strip is, so the target can be off until
        // PlaceStrip corrects it. With a spacing of 100, a second step taken at X = 50 slides to
        // -50, and PlaceStrip then sets -100. Callers must check the range of currentIndex first.
        treeContent.MoveToX(treeContent.X - step * TreeSpacing, SlideSeconds).OnComplete(PlaceStrip);
        if (step > 0)
            SDKExtendsReport.Report(SDKExtendsReportEvent.tree_morereward_click, ("level", currentIndex + 1));
    }

    void OnShakeClick()
    {
        if (isLockView)
            return;
        // Read before Shake, which lowers the counter. With one shake left, a later reading would
        // report "0" for a shake that took place.
        var canShake = Model.CanShakeTimes > 0;
        if (canShake)
            Shake();
        else
            ShowToast(LevelsLeftText(), false, NoShakeSeconds);
        SDKExtendsReport.Report(SDKExtendsReportEvent.tree_shake_click, ("level", currentIndex + 1), ("canShake", canShake ? "1" : "0"));
    }

    void Shake()
    {
        isLockView = true;
        // Both counters are saved before the animation, so the shake is spent whatever happens to
        // the gift box. Lowering CanShakeTimes raises no event, as the model announces growth
        // alone.
        Model.CanShakeTimes--;
        Model.HasShakeTimes++;
        var tree = TreesObj[currentIndex];
        var art = tree.Need("Tree");
        var angle = art.Rotation;
        tree.Need("snow").Need<Particles>().Play();
        AudioManager.Instance.PlayClip(Resources.Load<Sound>(ShakeSound), 1, ShakeSound);
        new Sequence(art)
            .Then(art.RotateTo(angle + ShakeDegrees, 0.2f))
            .Then(art.RotateTo(angle - ShakeDegrees, 0.4f))
            .Then(art.RotateTo(angle, 0.2f))
            .Call(AfterShake);
    }

    void AfterShake()
    {
        isLockView = false;
        var next = currentIndex + 1;
        // HasShakeTimes already includes this shake, so a threshold of 5 is met by the fifth.
        // unlockIndex has to change before MoveBy, whose Refresh compares it with currentIndex to
        // show the shake button.
        if (next < Trees.Length && Model.HasShakeTimes >= Trees[next].unlockLevel)
        {
            unlockIndex = next;
            MoveBy(1);
        }
        else
        {
            Refresh();
        }
        KQChristmasBoxModel.Instance.Show(null);
    }

    void OnVideoClick()
    {
        if (isLockView)
            return;
        SDKExtendsReport.Report(SDKExtendsReportEvent.tree_unlock_click);
        isLockView = true;
        AdModel.PlayVideo(UnlockPlacement, () =>
        {
            isLockView = false;
            // The video lifts the count to the tree's threshold, and the model stores it. With 2
            // shakes done and a threshold of 5 the count becomes 5, so a next tree at 12 needs 7
            // more.
            Model.HasShakeTimes = Current.unlockLevel;
            unlockIndex = currentIndex;
            Refresh();
        }, () => isLockView = false);
    }

    /// <summary>
    /// Offsets the tree's own place in the strip: index 0 gives one spacing to the right, index 1
    /// gives 0 and index 2 one spacing to the left.
    /// </summary>
    void PlaceStrip() => treeContent.X = TreeSpacing - TreeSpacing * currentIndex;

    void RefreshButtons()
    {
        nextBtn.Node.Active = currentIndex < Trees.Length - 1;
        lastBtn.Node.Active = currentIndex > 0;
    }

    void Refresh()
    {
        var (has, tree) = (Model.HasShakeTimes, Current);
        shakeText.Text = LanguagesTool.Format("times", Model.CanShakeTimes);
        var locked = has < tree.unlockLevel;
        tipsText.Node.Active = locked;
        videoBtn.Node.Active = locked && tree.video == 1;
        if (locked)
            tipsText.Text = LanguagesTool.Format("shake_time", $"<color=\"#4AFB4A\">{has}/{tree.unlockLevel}</color>");
        // Only the tree at unlockIndex can be shaken; a tree opened earlier shows neither lock nor
        // shake button.
        shakeBtn.Node.Active = currentIndex == unlockIndex;
        foreach (var (index, node) in TreesObj.Index())
        {
            node.Need("Tips/Text").Need<Label>().Text = LanguagesTool.Format("up_to", $"<color=#FFED36>{Money(_amounts[index])}!</color>");
            // The first tree gets its prize text but no lock check, so it keeps the hidden lock
            // and normal colours it was built with.
            if (index == 0)
                continue;
            var isLocked = has < Trees[index].unlockLevel;
            node.Need("lock").Active = isLocked;
            node.Need("Bottom").Tone = node.Need("Tree").Tone = isLocked ? Tone.Grey : Tone.Normal;
        }
    }

    void TakeRestingHeight()
    {
        // Read once, because ShowToast moves the bubble and leaves it 30 above its rest; a second
        // reading would make it climb with each message.
        if (yPos == Unmeasured)
            yPos = canvasGroup.Y;
    }

    /// <summary>The server's wording with the wins still needed; wording that is no format for one number is shown as it came.</summary>
    static string LevelsLeftText()
    {
        var title = Model.Config?.title ?? "";
        // A title of "Win {0} more" with 2 levels missing shows the 2 in yellow. A stray brace or
        // a {1} makes Format throw, and the raw title is returned.
        try
        {
            return string.Format(CultureInfo.InvariantCulture, title, $"<color=\"#FFED36\">{Model.LevelsToNextShake}</color>");
        }
        catch (FormatException)
        {
            Log.Warning("圣诞配置的提示不是格式: " + title);
            return title;
        }
    }

    static string Money(double amount) => Symbol + amount.ToString("N0", CultureInfo.InvariantCulture);
}
