/*
 * Puts shared parts of the reward pages on the scene with little or no play before them. Guide,
 * ForcedGuide and Tour each build a fresh SamplePage and find its buttons by name, so "first",
 * "second" and "third" must keep their names. That page is ordered one below Layers.Page, where
 * the tour, the rules and the long list go, so that these lie in front of it. SampleTour has two
 * steps: OnStart marks one button, and OnNextGuideClick then waits for a press on another.
 */
namespace DorOdod.Harness.Screens;

/// <summary>What the reward pages share, shown on a sample page.</summary>
public static class RoadScreens
{
    /// <summary>Opens a page of three buttons, "first" to "third", and returns it.</summary>
    public static Node SamplePage() => Scene.Root.Add(Page(Palette.Teal, TitleBar(Key("Records"), BackButton()),
        Header("mall", MainButton(Key("Withdraw")).Named("first").Wide(320)),
        Row(SecondButton(Key("Claim")).Named("second").Flexible(), SecondButton(Key("GO")).Named("third").Flexible()).Across(),
        Sheet(ScrollRows(ListRow(Text())))).Ordered(Layers.Page - 1));

    public static void Guide(TestGame game) => KQGuideView.ShowView()!.ShowButton(SamplePage().Need("first").Need<Button>());

    public static void ForcedGuide(TestGame game) =>
        KQGuideView_ButtonClick.ShowView(SamplePage().Need("third").Need<Button>(), isForce: true);

    public static void Tour(TestGame game) => SampleTour.ShowView(SamplePage());

    public static void Rules(TestGame game) => Scene.Root.Add(
        RuleView.Template(new SampleRules(), Palette.Teal, "LimitTips", "WithdrawSuccessTips", "BindLimitTips").Ordered(Layers.Page));

    public static void LongList(TestGame game)
    {
        var entrance = KQExtendsEntrance.Template(ExtendsSceneType.PointsMall, "mall", Key("Withdraw"), size: 120);
        var row = ListRow(Icon("coin"), Lines(Text()), Chip(Key("Success"), Palette.Green)).Sized(658, 92);
        game.LogIn();
        // Ref hands out the grid while the page is being built, so the lines that fill the list
        // have to follow.
        Scene.Root.Add(Page(Palette.Teal, TitleBar(Key("Records"), BackButton()),
            Header("records", entrance),
            Sheet(ScrollGrid(row).Ref(out KQScrollGridVertical grid))).Ordered(Layers.Page));
        // The row template has an empty text, which is filled per cell: index 0 reads "+1".
        grid.AddCellListener(cell => cell.Node.Need<Label>().Text = $"+{cell.index + 1}");
        grid.SetCellCount(1000);
        entrance.Need<KQExtendsEntrance>().RaisePointsMallTips();
        game.Wait(0.3f).ScrollDown(grid.Node, 100);
    }

    public static void Console(TestGame game)
    {
        SDKGaming.instance.ShowLogView();
        game.LogIn();
        KQRateView.ShowView();
        game.Wait(0.5f).Tap("btn_close");
        Log.Warning("A warning");
        Log.Error("An error");
        game.Tap("switchBtn");
    }

    sealed class SampleRules : RuleView;
}

/// <summary>Shows the sample page's "first" button, then has the player press its "second".</summary>
public sealed class SampleTour : FeatureGuide
{
    public const SceneCommonType Stage = SceneCommonType.KQGuideView_NewWheel;

    Node page = null!;

    public static void ShowView(Node page)
    {
        // Registers the tour under the borrowed type at index 0, ahead of the entries already
        // there, before OpenOnce asks for that type.
        SDKCommonResConfig.Instance.uiConfig.Insert(0, new(Stage, () => Template(new SampleTour()), Layers.Page));
        // Both steps read the page, so neither may run before this assignment; when OpenOnce
        // returns null, nothing is assigned.
        OpenOnce<SampleTour>(Stage)?.page = page;
    }

    public override void OnNextGuideClick()
    {
        Highlight(null);
        AwaitPress(page.Need("second").Need<Button>(), Finish);
    }

    protected override void OnStart()
    {
        Say(LanguagesTool.Get("PlayMoney"), y: 100);
        Highlight(page.Need("first"));
    }
}
