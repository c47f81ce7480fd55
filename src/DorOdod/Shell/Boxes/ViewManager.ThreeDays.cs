/*
 * Lets the player tap the tile of a pool day and answers with a toast or, on the day itself, a
 * video. OnInit3Days wires one handler per entry of PoolDays, and OnEnable3Days redraws the tiles
 * from the stored claims and the registration day. Both find a tile by the name that PoolDay gives
 * it, so a new day needs an entry in PoolDays and a tile in the template.
 */
namespace DorOdod;

// The pool that is shared out on the third, fifth and seventh day after joining. Nothing in play opens it.
public sealed partial class ViewManager
{
    static readonly int[] PoolDays = [3, 5, 7];

    public static Node ThreeDaysTemplate() => Group(Dim(), DialogPanel(Ribbon(Lang("pool_title"), Palette.Orange), CloseButton().Named("buttonClose"),
        Column(
            Showcase(Art("UI/MainGame/pool", 300, 260).Playing(Clips.Bob), 280),
            Paragraph(Lang("pool_tips")),
            Row(PoolDay(3), PoolDay(5), PoolDay(7)).Spaced(20),
            Note(Lang("play_money"), TypeSize.Tiny)).Named("Bg").Across())).Fill();

    public void OnInit3Days(PanelModule module, object? param)
    {
        foreach (var days in PoolDays)
            module.Find($"Bg/#Btn{days}Days").OnClick(() => onClick3DaysItemBtn(module, days));
    }

    public void OnEnable3Days(PanelModule module, object? param)
    {
        homeModule.SetVar("lastGetGold", 0f);
        var registered = GameManager.GetRegDays();
        foreach (var days in PoolDays)
        {
            // At most one tile may pulse: on day 5 with nothing taken, tile 5 does, while 3 and 7
            // stay still.
            var taken = PlayerData.I.GetThreeDays(days) > 0;
            var button = module.Find($"Bg/#Btn{days}Days").CanAnim(!taken && registered == days);
            button.Find("Received").SetActive(taken);
        }
    }

    public void onClick3DaysItemBtn(PanelModule module, int days)
    {
        var registered = GameManager.GetRegDays();
        // The claim is checked before the date, so a day already shared never answers "too late".
        // On day 4, tile 3 is too late and tile 5 asks for 1 more day.
        if (PlayerData.I.GetThreeDays(days) > 0)
            GameUtil.Instance.ShowToast("您已经瓜分过了");
        else if (days < registered)
            GameUtil.Instance.ShowToast("错过时间啦，当天来才可以瓜分亿元奖池");
        else if (registered < days)
            GameUtil.Instance.ShowToast($"还没到时间，{days - registered}天后再来领取吧");
        else
            ShowVideo("2041", () => { });
    }

    static Node PoolDay(int days) => Box(Styles.Tile,
        Icon("coins", 84).Top(16),
        Text(Lang($"pool_day{days}"), TypeSize.Small).Bottom(18),
        Box(Styles.Pill(Palette.Green) with { OutlineWidth = 3 }, Icon("tick", 40)).Sized(56, 56).TopRight(-6, -6).Named("Received").Hidden())
        .Sized(170, 180).With<Button>().With(new Animation(Clips.Pulse) { AutoPlay = true }).Named($"#Btn{days}Days");
}
