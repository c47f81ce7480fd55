/*
 * Offers three sleeping gifts, lets the player open one and asks for its reward behind a video.
 * OnStart gives each GiftItem its index and the view's Get as callback, so a tap runs from the
 * gift to Get, on to PlayMoveAni and, after a delay, to OpenSettle, which requests the reward and
 * closes the view. The inherited isLockView is held from an accepted pick until OpenSettle, and
 * meanwhile turns away further picks and the no-thanks button. Declining goes straight to
 * CloseView, which also reports it.
 */
namespace Orvo.Drune.KQSDK;

/// <summary>Three sleeping gifts for a player who has been away. One may be picked, and it pays after a video.</summary>
public sealed class KQOfflineBoxView : KQView
{
    const float GiftSpacing = 186, MoveSeconds = 1, SettleDelay = 1, NoThanksDelay = 1.5f, NoThanksGrowth = 0.5f;

    public GiftItem[] items = new GiftItem[3];
    public Button noThankBtn = null!;
    public Vector3 openAwardPos = new(0, 51, 0);

    static OfflineBoxModel Model => OfflineBoxModel.Instance;

    public static Node Template()
    {
        var view = new KQOfflineBoxView();
        // The spread runs the Select at once, so view.items is filled through the out argument
        // while the row is built. The factor i - 1 puts the gifts at x = -186, 0 and 186.
        var gifts = Group([.. view.items.Select((_, i) => GiftItem.Template(out view.items[i]).Named($"gift{i}").At((i - 1) * GiftSpacing, 0))]).Sized(560, 250);
        var sky = Group(
            Art("UI/Boxes/offline_cloud", 200, 92).At(-190, 30).Playing(Clips.Bob),
            Art("UI/Boxes/offline_moon", 130, 130).At(0, 20),
            Art("UI/Boxes/offline_cloud", 170, 78).At(200, 0).Mirrored()).Sized(560, 150);
        return Dialog(Ribbon(Key("OfflineBoxTitle"), Palette.Blue), close: null,
            sky,
            Paragraph(Key("OfflineBoxText")),
            gifts,
            QuietButton(Key("NoThanks")).OnClick(() => view.CloseView(isClickQuit: true)).Ref(out view.noThankBtn))
            .Holding(PlayMoneyFooter()).With(view);
    }

    public void Layout()
    {
        for (var i = 0; i < items.Length; i++)
            items[i].Init(i, Get);
    }

    public void Get(int index)
    {
        // MayPlay is asked before the lock is taken, so a refusal leaves the gifts and the
        // no-thanks button usable.
        if (isLockView || !MayPlay(Model))
            return;
        isLockView = true;
        PlayMoveAni(items[index]);
    }

    /// <summary>The others go, and the chosen gift comes forward and wakes up; a second later, the video.</summary>
    public void PlayMoveAni(GiftItem gift)
    {
        foreach (var item in items)
            item.Node.Active = item == gift;
        gift.idle.Stop();
        gift.bg.Enabled = false;
        gift.Node.MoveTo(new(openAwardPos.X, openAwardPos.Y), MoveSeconds).OnComplete(() =>
        {
            gift.open.Active = true;
            gift.close.Node.Active = false;
            Delay(SettleDelay, OpenSettle);
        });
    }

    public void OpenSettle()
    {
        GiftBoxes.GrantAfterVideo(SceneType.OfflineBox.ToString(), Model);
        // The lock has to go first: CloseView returns at once while it is held, and the view would
        // stay open.
        isLockView = false;
        CloseView(isClickQuit: false);
    }

    public void CloseView(bool isClickQuit)
    {
        if (isLockView)
            return;
        Destroy();
        if (isClickQuit)
            GiftBoxes.Declined(this, Model);
    }

    protected override void OnStart()
    {
        Layout();
        var way = noThankBtn.Node;
        // Growth waits 1.5 seconds and takes 0.5, so the button reaches full size about two
        // seconds after the start.
        way.Scale = Vector2.Zero;
        way.ScaleTo(1, NoThanksGrowth).Delayed(NoThanksDelay);
    }
}

/// <summary>One gift of the offline box, which snores while it waits.</summary>
public sealed class GiftItem : Component
{
    public Button close = null!;
    public Node open = null!;
    public Picture bg = null!;
    public int index;
    public Animation idle = null!;
    public Action<int>? callback;

    public static Node Template(out GiftItem item)
    {
        // A lambda cannot capture an out parameter, so the breathing clip and the later calls use
        // this local.
        var gift = item = new GiftItem();
        // The index is read on each frame, so the value set later by Init still counts: the gifts
        // breathe 0, 0.3 and 0.6 of a cycle ahead, with a zoom between 0.96 and 1.04.
        var breathe = new Clip("sleep", 2.6f, (node, t) => node.Zoom = 1 + 0.04f * MathF.Sin((t + gift.index * 0.3f) * MathF.Tau), true);
        var snore = new Clip("snore", 2.6f, static (node, t) => (node.Nudge, node.Alpha) = (new(10 * t, 40 * t), MathF.Sin(t * MathF.PI)), true);
        return Group(
            Art("UI/Boxes/glow", 220, 220).Ref(out gift.bg),
            Group(
                Art("UI/Boxes/offline_closed", 168, 160),
                Art("UI/Boxes/offline_snore", 52, 52).At(56, 72).Playing(snore)).Sized(168, 160).OnClick(gift.OpenGift).Ref(out gift.close),
            Art("UI/Boxes/offline_open", 184, 176).Hidden().Ref(out gift.open)).Sized(180, 180).With(new Animation(breathe) { AutoPlay = true })
            .Ref(out gift.idle).With(gift);
    }

    public void Init(int index, Action<int> callback) => (this.index, this.callback) = (index, callback);

    /// <summary>
    /// Until Init has set the callback, a tap does nothing.
    /// </summary>
    public void OpenGift() => callback?.Invoke(index);
}
