/*
 * Fills a scrolling grid with a button for each level of the current pack when enabled, and hands
 * the buttons back to the grid's pool when disabled. The buttons fetch their colours through the
 * static instance, so OnCreate has to set it before they are painted. Once the grid is full, a
 * coroutine scrolls to the current level.
 */
namespace DorOdod;

/// <summary>The window with a numbered button for every level of the current pack.</summary>
public sealed class GW_LEVEL_SELECT : Component
{
    public static GW_LEVEL_SELECT? instance;

    public Label tTitle = null!;
    public GridView gridView = null!;
    public List<SelectLevelButton> listLevelButton = [];
    public Color normalColor, passedColor;

    public static Node Template()
    {
        var window = new GW_LEVEL_SELECT
        {
            gridView = new GridView { cellSize = new(112, 112), Spacing = new(16, 14), contentPrefap = SelectLevelButton.Template() },
        };
        return Windows.Menu("GW_LEVEL_SELECT",
            TitleBar("", BackButton().Named("bBack").OnClick(window.GotoSelectLevelPack),
                RoundButton("home", Palette.Green).Named("bHome").OnClick(window.GotoHome)).Ref(out window.tTitle),
            Box(Styles.Panel, new Node("Grid").With(window.gridView).Fill(24, 22, 24, 34)).Fill(24, 124, 24, 40)).With(window);
    }

    public void HideAllLevelTween()
    {
        foreach (var button in listLevelButton)
            button.aniHide.Play();
    }

    public void GotoSelectLevelPack() => Windows.TapTo(GameState.SELECT_PACK);

    public void GotoHome() => Windows.TapTo(GameState.HOME);

    protected override void OnCreate()
    {
        instance = this;
        // The scroll view exists only after the grid's own OnCreate has run.
        gridView.scrollRect.Node.Add(ScrollThumb().TopRight(0, 0));
    }

    protected override void OnEnable()
    {
        tTitle.Text = GameManager.currentPackName;
        // The colours must be in place before the loop, because assigning passed paints the button
        // with them.
        var theme = GameDefine.instance.gameColorDefine.ListGameColors[GameManager.currentGameColorModeID];
        (normalColor, passedColor) = (theme.levelButtonNormal, theme.levelButtonPassed);
        for (var level = 1; level <= GameManager.currentPackModule.LevelsCount; level++)
        {
            // Here passed marks the current level alone; the saved list of passed levels is not
            // consulted.
            var button = gridView.AddContent().Need<SelectLevelButton>();
            (button.level, button.passed) = (level, level == GameManager.currentLevel);
            listLevelButton.Add(button);
        }
        if (listLevelButton.Find(button => button.passed) is { } current)
            Run(ScrollToTop(current.Node));
    }

    protected override void OnDisable()
    {
        gridView.ClearAllContent();
        listLevelButton.Clear();
    }

    IEnumerator ScrollToTop(Node item)
    {
        // The new buttons get their positions from the layout, so it is brought up to date before
        // they are measured.
        yield return Wait.EndOfFrame;
        Scene.UpdateLayout();
        // Y is negative below the panel's top. With Y at -338, a height of 112 and a gap of 14,
        // the offset is 338 - 56 - 14 = 268. The clamp stops the last rows from scrolling past the
        // end.
        var rowTop = -item.Y - item.Height / 2 - gridView.Spacing.Y;
        gridView.contentPanel.AnchoredPosition = new(0, Math.Clamp(rowTop, 0, gridView.scrollRect.Range.Y));
        gridView.SkipDistantItems();
    }
}
