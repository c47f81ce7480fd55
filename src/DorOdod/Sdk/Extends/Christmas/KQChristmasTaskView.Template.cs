/*
 * Builds the page of the three trees: title, prize line, sliding strip, arrows, shake and video
 * buttons, and the message bubble. Template creates the view first, so that Ref can fill its
 * fields and the buttons can bind its handlers, and attaches it to the root at the end. Tree adds
 * each tree to TreesObj as it builds it, and the page's logic later reaches into those nodes by
 * name.
 */
namespace Orvo.Drune.KQSDKExtends;

public sealed partial class KQChristmasTaskView
{
    /// <summary>
    /// Trees stand one screen width apart and the strip is masked to that width, so a strip at rest
    /// shows a single tree.
    /// </summary>
    const float TreeSpacing = Screen.Width, StripY = -74.2f;

    public static Node Template()
    {
        var view = new KQChristmasTaskView();
        // Arguments are evaluated from left to right, so the trees enter TreesObj as 1, 2, 3. That
        // order must match the configuration's trees and the prize amounts, which are read by the
        // same index. The bubble starts with Alpha 0, and the place given to it here is the
        // resting height that ShowToast returns to.
        return Group(
            Backdrop("UI/Christmas/backdrop").Playing(Clips.FadeIn),
            Ribbon(Key("tree_title"), Palette.Green).Top(52),
            CloseButton().TopRight(24, 60).Ref(out view.closeBtn).OnClick(view.OnCloseClick),
            Row(Art("UI/Christmas/stocking", 52, 60), Note(Key("tree_top_prize"), TypeSize.Body).OneLine(),
                    Caption(size: TypeSize.Large).Tinted(Palette.Red).OneLine().Ref(out view.rewardText))
                .Spaced(12).On(Styles.Tile, new(24, 8, 28, 14)).Top(178),
            new Node("Trees", Group(Tree(view, 1), Tree(view, 2), Tree(view, 3)).Ref(out view.treeContent)).Sized(600, 640).At(0, StripY)
                .Masking().Wide(Screen.Width),
            RoundButton("back", Palette.Green).Left(16, -40).Ref(out view.lastBtn).OnClick(view.OnLastClick),
            RoundButton("next", Palette.Green).Right(16, -40).Ref(out view.nextBtn).OnClick(view.OnNextClick),
            Caption(size: TypeSize.Body).OneLine().Sized(640, 44).At(0, -418).Ref(out view.tipsText),
            Row(
                SecondButton(Key("tree_unlock"), VideoMark()).Sized(300, 108).Ref(out view.videoBtn).OnClick(view.OnVideoClick),
                MainButton(Key("tree_shake")).Sized(300, 108).Shrinking().Ref(out view.shakeBtn).OnClick(view.OnShakeClick))
                .Spaced(24).At(0, -502),
            Caption(size: TypeSize.Body).OneLine().Sized(500, 40).At(0, -578).Ref(out view.shakeText),
            // Dark, for the number of levels stands out in the server's yellow.
            Group(Paragraph(size: TypeSize.Body).Tinted(Palette.Cream).Fill(26, 14, 26, 14).Ref(out view.contentText))
                .On(Styles.Outlined(Color.Hex(0x22305E), 26)).Sized(560, 110).At(0, -330).Ref(out view.canvasGroup).Do(bubble => bubble.Alpha = 0),
            PlayMoneyFooter()).Fill().With(view);
    }

    /// <summary>A tree on its mound, with its prize above it and a lock over it until it opens.</summary>
    static Node Tree(KQChristmasTaskView view, int number)
    {
        // Tree 2 sits at the strip's middle: number - 2 gives -1, 0 and 1 spacings, which
        // PlaceStrip cancels out. Refresh and Shake look up "Bottom", "Tree", "lock", "Tips/Text"
        // and "snow", so a renamed node must be renamed there too. The tree's pivot is at the
        // middle of its lower edge, so a shake sways it about its foot.
        var tree = new Node($"tree{number}",
            Art("UI/Christmas/bottom", 480, 138).Named("Bottom").At(0, -250),
            Art("UI/Christmas/tree_" + number, 440, 540).Named("Tree").Do(art => art.Pivot = new(0.5f, 0)).At(0, -30),
            Art("UI/Scratch/lock", 120, 120).Named("lock").At(0, -40).Hidden(),
            Row(Text(size: TypeSize.Large).Named("Text").OneLine()).On(Styles.Pill(Palette.Red), new(30, 6, 30, 12)).Named("Tips")
                .At(0, 280).Playing(Clips.Bob),
            Snow().Named("snow").At(0, 120)).Sized(600, 640).At(TreeSpacing * (number - 2), 0);
        view.TreesObj.Add(tree);
        return tree;
    }

    /// <summary>What a shake knocks off the branches.</summary>
    static Node Snow() => Group().With(new Particles
    {
        Sprite = Resources.Load<Sprite>("UI/Christmas/snowflake"),
        Colors = [Color.White, Palette.Cream],
        Burst = 26,
        ParticleSize = 26,
        Life = (0.8f, 1.4f),
        Speed = (120, 360),
        Direction = (200, 340),
        Spin = 180,
        Gravity = 500,
        Drag = 0.6f,
    });
}
