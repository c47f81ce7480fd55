/*
 * Builds the developer scene's node tree and folds it away or brings it back. Template makes one
 * ADController and one JudgePanel and hands them to the section builders, which write labels,
 * inputs and entrances straight into the components' fields through Ref while the tree is built.
 * The button factories take operations as delegates, so the layout decides which one sits in which
 * section. Entrance and Extends also register what they place, for ShowLogin and InitEntrances to
 * refresh later. Unfold runs that same refresh, so a panel that was folded away comes back up to
 * date.
 */
namespace DorOdod;

// The developer scene: the test panel and the diagnostics over the running game. The panel folds into a tab so that what it opens can
// be played; whatever a button opens comes in front of it.
public sealed partial class ADController
{
    /// <summary>
    /// Used both for the grid cells and for the buttons in them, so change a size here and not in
    /// one of the grids.
    /// </summary>
    const float ButtonWidth = 210, ButtonHeight = 92;

    static readonly Color Accent = Palette.Indigo;

    /// <summary>
    /// The fields are filled while the arguments are evaluated, With attaches the controller at the
    /// end of the chain, and panel and tab are stored after that. Each call makes a controller of
    /// its own.
    /// </summary>
    public static Node Template()
    {
        var view = new ADController();
        var judge = new JudgePanel();
        // They need a value here because the click lambdas capture panel, through Choose, before
        // Ref has assigned it; by the time of a click it holds the real page.
        Node panel = null!, tab = null!;

        var root = Group(
            Page(Accent,
                TitleBar(Key("DevTitle"), RoundButton("close", Palette.Red).Named("btnFold").OnClick(Fold)),
                Tabs(Tab(Key("DevTests"), chosen: true).Named("tabTests").OnClick(() => Choose(tests: true)),
                    Tab(Key("DevJudge")).Named("tabJudge").OnClick(() => Choose(tests: false))),
                Gap(12),
                Sheet(
                    TestsTemplate(view),
                    JudgeTemplate(judge).Hidden().Ref(out view.judgeNode))).Ref(out panel),
            Row(Caption("DEV", TypeSize.Body).Tinted(Color.White)).On(Styles.Raised(Accent, 26) with { Lip = 6 }, new(22, 8, 22, 14))
                .With<Button>().Named("btnUnfold").BottomLeft(14, 14).OnClick(Unfold).Hidden().Ref(out tab))
            .Fill().Named("Developer").With(view);
        root.Order = Layers.Developer;
        view.panel = panel;
        view.tab = tab;
        return root;

        // Shows one page with its tab's Select mark and hides the other pair. The paths depend on
        // the names given to the tabs above, so renaming a tab breaks the lookup here.
        void Choose(bool tests)
        {
            view.testsNode.Active = tests;
            view.judgeNode.Active = !tests;
            panel.Find("tabTests/Select")!.Active = tests;
            panel.Find("tabJudge/Select")!.Active = !tests;
        }

        void Fold() => view.Fold();

        void Unfold() => view.Unfold();
    }

    Node panel = null!, tab = null!, testsNode = null!, judgeNode = null!;

    /// <summary>Folds the panel into its tab, so that the game and what a button opened can be played.</summary>
    public void Fold()
    {
        panel.Active = false;
        tab.Active = true;
    }

    /// <summary>
    /// The account may have changed while the panel was folded, so texts and doors are drawn again.
    /// Without a login yet, ShowLogin is skipped and InitEntrances alone runs.
    /// </summary>
    public void Unfold()
    {
        panel.Active = true;
        tab.Active = false;
        if (FrameConst.loginInfo is { } login)
            ShowLogin(login);
        InitEntrances();
    }

    /// <summary>
    /// The controls land in the view's fields as the arguments are evaluated, and OnStart relies on
    /// the inputs, toggles and drop-down being there. An entrance with a Ref field of its own is
    /// refreshed by name, whereas one wrapped in Entrance or Extends is refreshed through its list;
    /// a new one needs one of the two.
    /// </summary>
    static Node TestsTemplate(ADController view) => Scroll(
        Section("DevLogin",
            Caption("").Named("userIdText").Ref(out view.userIdText),
            Field("prdid", TextInput("prdid").Ref(out view.prdidInput)),
            Field("cversion", TextInput("1").Ref(out view.versionInput)),
            Field(Key("DevCountry"), TextInput("ID").Ref(out view.countryInput)),
            Field(Key("DevOfflineTime"), TextInput("600").Ref(out view.offlineInternal)),
            Row(CheckBox(Key("DevDebug")).Ref(out view.debugToggle), CheckBox(Key("DevNewAccount")).Ref(out view.newAccountToggle)).Spaced(40),
            Chooser(440).Ref(out view.languagesDropdown),
            Buttons(view, view.SDKInit, view.InitExtends, view.RequireATT, view.ChangeCountryCode)),
        Section("DevBalances",
            Grid(2, 320, 48, Balance("cash", out view.cashTxt), Balance("coin", out view.coinTxt), Balance("gem", out view.diamondTxt),
                Balance("coins", out view.currentCoinTxt))),
        Section("DevAccounts", Buttons(view, view.GetCoinConfigList, view.GetUserCoinInfo, view.GenerateCoinSysCode,
            view.GetUserCoinInfoSysCode, view.AddUserScore, view.SubUserScore, view.AddCurrencyCoin, withdrawAccountTest),
            Grid(3, ButtonWidth, ButtonHeight, WithdrawButton(view, 0), WithdrawButton(view, 1), WithdrawButton(view, 2)).Spaced(10)),
        Section("DevReports", Buttons(view, view.AdPlay, view.ShowApplovinAdConfig, view.ReportEvent, view.ReportUserProfile,
            UploadTransformInfo, view.OpenRateGuide)),
        Section("DevScenes",
            Buttons(view, view.OpenSignInView, view.OpenTurntable, view.OpenSlot, view.OpenScratchCard, view.OpenOfflineBox, view.OpenPopupBox,
                view.OpenFloatBox, view.OpenBubbleBox, view.OpenNewcomerGuide, view.OpenNoviceTask, view.WithdrawPageBtn, view.AddLevel),
            Row(
                Entrance(view, KQEntrance.Template(SceneType.Slot, "slot", Key("Slot_entrance"))),
                Entrance(view, KQEntrance.Template(SceneType.Turntable, "wheel", Key("Turntable_title"))),
                Entrance(view, KQEntrance.Template(SceneType.ScratchCard, "scratch", Key("ScratchCard_entrance"))),
                EntranceIcon("achievement", "Achievement").Named("AchievementEntrance").Ref(out view.AchievementEntrance)
                    .OnClick(view.OpenAchievement).Hidden(),
                Action(view, view.ReachAchievement).Named("AchievementView").Do(node => node.Scale = new(0)).Ref(out view.AchievementView))
                // A large door's name may take a second line below the door itself.
                .Spaced(16).Padded(new(0, 0, 0, 22))),
        Section("DevExtends",
            Grid(5, 124, 136,
                Extends(view, KQExtendsEntrance.PointsMallTemplate()),
                Extends(view, WheelEntrance.Template()),
                Extends(view, KQExtendsEntrance.LuckyDrawTemplate()),
                Extends(view, KQExtendsEntrance.IntegralWallTemplate()),
                Extends(view, KQExtendsEntrance.CurrencyMallTemplate()),
                Extends(view, KQExtendsEntrance.Template(ExtendsSceneType.InviteTask, "invite", Key("invite_entrance"))),
                KQChristmasTaskEntrance.Template().Ref(out view.ChristmasTaskEntrance),
                KQOldInvitedEntrance.Template().Ref(out view.OldInvitedEntrance),
                KQNewcomerWelfareEntrance.Template().Ref(out view.NewcomerWelfareEntrance),
                KQBonusPoolEntrance.Template().Ref(out view.BonusPoolEntrance),
                KQDailyBonusEntrance.Template().Ref(out view.DailyBonusEntrance),
                KQCreditCardEntrance.Template().Ref(out view.creditCardEntrance)).Spaced(8).Named("feature").Ref(out view.feature)),
        Section("DevScreens",
            Grid(3, ButtonWidth, ButtonHeight, [.. DeveloperScreens.All.Select(screen => Opener(view, Key(screen.Key), screen.Open).Named(screen.Key))]).Spaced(10)))
        .Flexible().Across().Ref(out view.testsNode);

    /// <summary>
    /// Stores each row's label or check box in the judge's arrays at the row's own index.
    /// JudgePanel.Reset writes by the same indexes, so both lists here must keep its order and stay
    /// within TextRows and SelectRows.
    /// </summary>
    static Node JudgeTemplate(JudgePanel judge)
    {
        string[] textRows = ["DevApp", "DevCountry", "", "DevVersion", "DevCreated"];
        // Row 0 is the review switch, labelled from DevReview in place of its empty name; rows 1
        // to 7 follow the scenes array in Reset, and row 8, Balance, is written last there.
        string[] switches = ["", "Checkin", "LuckyScratch", "LuckyWheel", "Slot", "Openbox__popup", "Openbox__bubble", "Openbox__offline", "Balance"];
        return Scroll(
            // The third text row is always empty, so it is kept out of sight.
            [.. textRows.Select((key, row) => ListRow(
                    Note(key.Length == 0 ? "" : Key(key)).Aligned(Align.Start).Sized(260, 44),
                    Text("").Aligned(Align.Start).Flexible().Ref(out judge.texts[row])).Named($"text{row}").Do(line => line.Active = key.Length > 0)),
            .. switches.Select((name, row) => ListRow(
                    Note(row == 0 ? Key("DevReview") : name).Aligned(Align.Start).Sized(260, 44),
                    CheckBox("").Ref(out judge.selects[row]).Do(box => judge.selectLabels[row] = box.Need<Label>()), Spring()).Named($"select{row}"))])
            .Flexible().Across().With(judge);
    }

    static Node Section(string title, params ReadOnlySpan<Node?> content) =>
        Column([Text(Key(title), TypeSize.Large).Aligned(Align.Start).Tinted(Accent.Deeper(0.35f)).Across(), Divider(), .. content]).Spaced(12).Across()
            .Named(title);

    static Node Field(Words name, Node input) =>
        Row(Note(name).Aligned(Align.Start).Sized(240, 60), input.Flexible()).Spaced(12).Across();

    /// <summary>
    /// Shows a dash until an amount is written into the label handed out, which the caller keeps in
    /// a field.
    /// </summary>
    static Node Balance(string icon, out Label amount) =>
        Row(Icon(icon, 44), Text("-").Aligned(Align.Start).Sized(240, 44).Ref(out amount)).Spaced(10);

    /// <summary>A button for each operation, named and labelled after it.</summary>
    static Node Buttons(ADController view, params Action[] operations) =>
        Grid(3, ButtonWidth, ButtonHeight, [.. operations.Select(operation => Action(view, operation))]).Spaced(10);

    /// <summary>
    /// The method's own name becomes the node's name and, spaced, its label, so pass a named
    /// method; renaming one renames its button. OpenSignInView reads "Open Sign In View", while
    /// SDKInit stays whole because its capitals follow one another.
    /// </summary>
    static Node Action(ADController view, Action operation) =>
        PanelButton(Palette.Blue, Spaced(operation.Method.Name)).Named(operation.Method.Name).OnClick(operation);

    /// <summary>The panel's button: tall enough for a name of two lines to stand clear of its rim.</summary>
    static Node PanelButton(Color color, Words name) => SmallButton(color, name).Sized(ButtonWidth, ButtonHeight);

    /// <summary>An operation's name with a space before each inner capital, so that a long one wraps between its words.</summary>
    static string Spaced(string name) => string.Concat(name.Select((letter, i) =>
        i > 0 && char.IsUpper(letter) && !char.IsUpper(name[i - 1]) ? " " + letter : letter.ToString()));

    static Node WithdrawButton(ADController view, int index) =>
        PanelButton(Palette.Green, $"Withdraw {index}").Named($"Withdraw{index}").OnClick(() => view.Withdraw(index));

    /// <summary>Opens a screen that comes behind the panel, so the panel folds first.</summary>
    static Node Opener(ADController view, Words name, Action open) => PanelButton(Palette.Orange, name).OnClick(() =>
        {
            view.Fold();
            open();
        });

    /// <summary>
    /// Need fetches the KQEntrance component from the node, and the list lets ShowLogin flush it
    /// after a login.
    /// </summary>
    static Node Entrance(ADController view, Node entrance)
    {
        view.entrances.Add(entrance.Need<KQEntrance>());
        return entrance;
    }

    /// <summary>
    /// Registers the entrance for InitEntrances, which runs at the first login seen, on unfolding
    /// and from InitExtends.
    /// </summary>
    static Node Extends(ADController view, Node entrance)
    {
        view.extendsEntrances.Add(entrance.Need<KQExtendsEntrance>());
        return entrance;
    }
}
