/*
 * Builds the play window's node tree and ties it to the component that drives it. Template creates
 * the component first, lets Ref store the board node and the caption label in its fields, wires
 * buttons to its methods and attaches it to the root last. The smaller methods only shape and
 * place pieces of the tree. The groups playBtns and editBtns use the same action row, so only one
 * may show at a time, and OnEnable chooses which. Their node names matter, because OnCreate finds
 * the groups by name.
 */
namespace DorOdod;

// The board takes the middle half of the screen's height. The top left corner belongs to the currency bar, the level's sign stands
// beside it, and the reward entrances below. The buttons that get no handler here get theirs from the ViewManager.
public sealed partial class GW_GAME_PLAY
{
    const float ActionRowBottom = 150, ActionHeight = 100, FeatureSize = 100;

    // The reward entrances stand in up to two rows between the top bar and the board's frame, which is as high as the largest board's.
    const float EntrancePitch = EntranceWidth + 8, EntranceRow = 105, EntranceTop = 100;
    /// <summary>
    /// 150 + 100 + 12 gives 262, so the notice strip and the progress bar both start 12 above the
    /// action row.
    /// </summary>
    const float StripBottom = ActionRowBottom + ActionHeight + 12;

    // Three taps draw the eye; then the hand fades and the screen is at rest.
    static readonly Clip Beckon = new("beckon", 2.7f, (hand, t) =>
    {
        // 1 - cos goes from 0 to 2 and back three times while t runs from 0 to 1, so each tap
        // peaks at (6, -10), first at t = 1/6, and the hand ends where it began.
        hand.Nudge = new Vector2(3, -5) * (1 - MathF.Cos(3 * t * MathF.Tau));
        // Held at full opacity until t = 7/8, then a straight fade to 0 at t = 1.
        hand.Alpha = Math.Min(1, 8 * (1 - t));
    });

    public static Node Template()
    {
        // The instance must exist before the tree, as the out references and click handlers below
        // bind to it.
        var window = new GW_GAME_PLAY();
        return new Node(nameof(GW_GAME_PLAY),
            new Node("MainCamera", DorOdodGameplayControl.Template().Ref(out window.DorOdodGameplay)).With<Camera>(),
            RoundButton("grid").Named("bLevels").TopRight(112, 16).OnClick(window.SelectPack),
            RoundButton("gear").Named("BtnSet").TopRight(18, 16),
            Grid(0, EntrancePitch, EntranceRow,
                KQExtendsEntrance.PointsMallTemplate(),
                KQBonusPoolEntrance.Template(),
                KQExtendsEntrance.LuckyDrawTemplate(),
                KQChristmasTaskEntrance.Template(),
                KQOldInvitedEntrance.Template(),
                KQNewcomerWelfareEntrance.Template(),
                KQExtendsEntrance.IntegralWallTemplate(),
                KQExtendsEntrance.CurrencyMallTemplate(),
                KQDailyBonusEntrance.Template()).Spaced(0).With<BalancedRows>().Named("SDKBtn").Sized(Screen.Width - 12, 2 * EntranceRow).Top(EntranceTop),
            Art("UI/MainGame/sign", 272, 76).Top(18, x: 16)
                .Holding(Caption().OneLine().Fill(30, 6, 30, 14).With<LevelCaption>()
                    .With(new ColorUI { type = GameElementColorType.GP_GAME_PACK_LEVEL }).Ref(out window.tGamePackAndLevel)),
            BackButton().Named("bBack").TopLeft(18, 228).OnClick(window.GoBack).Hidden(),
            KQNoticeTips.Template().Named("Marquee").Sized(Screen.Width - 50, KQNoticeTips.Height).Bottom(StripBottom),
            ProgressBar(out var fill, 520).Do(_ => fill.Node.Named("progressFill")).Named("StageProgress").Bottom(StripBottom).Hidden(),
            RoundButton("restart", size: ActionHeight - 4).Named("bReplay").Bottom(ActionRowBottom, x: -282).OnClick(window.Restart),
            new Node(nameof(playBtns),
                LeftAction(MainButton(Lang("hint"), Icon("bulb", 60))).WithVideoMark().Named("bHint"),
                RightAction(SecondButton(Lang("skip"), Glyph("skip", 52))).WithVideoMark().Named("bSkip"),
                Features()).Fill(),
            new Node(nameof(editBtns),
                LeftAction(SecondButton(Lang("editor_new"), Glyph("plus"))).Named("bReset").OnClick(window.ResetLevel),
                RightAction(MainButton(Lang("editor_save"), Glyph("save"))).Named("bSave").OnClick(window.SaveLevel)).Fill().Hidden())
            .Fill().With(window).Hidden();
    }

    static Node LeftAction(Node button) => InActionRow(button, x: -84);

    static Node RightAction(Node button) => InActionRow(button, x: 198);

    /// <summary>
    /// Taking x as the offset of the centre, hint spans -216 to 48 and skip 66 to 330. With the
    /// restart button at -330 to -234 the row is symmetric, with gaps of 18.
    /// </summary>
    static Node InActionRow(Node button, float x) =>
        button.Padded(new(18, 6, 18, 15)).Spaced(4).OneLine().Sized(264, ActionHeight).Bottom(ActionRowBottom, x);

    static Node Features() => Row(
        Feature("prizes", "prizes").Named("#BtnCollect"),
        Feature("checkin", "check_in").Named("#BtnSignMoney")
            .Holding(Art("UI/Kit/hand", 46, 54).Named("HandAnim").Top(46, x: 48).Playing(Beckon)),
        Feature("dates", "dates").Named("BtnWife1").Holding(Bubble("energy").Named("Bubble").TopRight(-8, -4).Hidden()),
        Feature("farm", "farm").Named("#BtnSoil").Hidden()
            .Holding(new Node("Bubble", Bubble("clock").Named("bg"), Bubble("silver").Named("bg2").Hidden()).TopRight(12, 16)))
        .Spaced(84).Bottom(8);

    /// <summary>
    /// Icons of 100 spaced 84 apart have centres 184 apart, so one-line captions 180 wide stay
    /// clear of their neighbours.
    /// </summary>
    static Node Feature(string picture, string key) =>
        EntranceIcon(picture, Lang(key), FeatureSize).Set<Label>(label => label.Node.Wide(180).OneLine());

    static Node Bubble(string icon) => Box(Styles.Pill(Color.White) with { OutlineWidth = 3 }, Icon(icon, 32)).Sized(44, 44);
}
