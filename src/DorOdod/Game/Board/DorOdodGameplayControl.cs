/*
 * Runs one board from its building to the win. Outside the editor, enabling it reads the level,
 * clears the old grid, spawns each cell as a wall and then opens those of the solution. The cells
 * handle touches and call back through the static instance: ExtendTo moves the stroke's end, and
 * CheckWin ends the level once no open cell is empty. GameManager.gameState gates play, and
 * levelOnBoard tells whether the level still counts. OnFrame times a resting drag; disabling the
 * board stops its moves and returns the cells to the pool.
 */
using static DorOdod.GameElementColorType;

namespace DorOdod;

/// <summary>The board: builds the current level from cells, keeps the two ends of the stroke and decides the win.</summary>
public sealed partial class DorOdodGameplayControl : Component
{
    const int PreloadedBlocks = 20;
    const float LeaveDelay = 0.2f;

    public static DorOdodGameplayControl instance = null!;

    public Node blockPrefap = null!, blockRoot = null!;
    public bool showWall = true;

    // Timings, in seconds
    public float tsPlantDelay = 0.4f;
    public float tsWinDelay = 0.5f;
    public float tsRipeInterval = 0.1f;
    public float tsUnfillInterval = 0.08f;
    public float tsHintInterval = 0.3f;
    public float tsPlayerMove = 0.2f;
    public float tsInnerFade = 0.2f;
    public float tsTutorialDuration = 1.5f;
    public float tsFlyCoinSpawnInterval = 0.1f;
    public float tsFlyCoinWaitEnd = 1.5f;
    public float tsHoverDelay = 0.3f;

    /// <summary>Every cell, by its number.</summary>
    public readonly List<DorOdodBlock> listBlocks = [];

    /// <summary>
    /// Set by OpenPath alone. On an editor grid it stays null, so Stroke is empty there, and Hint
    /// and CheckWin return at once.
    /// </summary>
    public DorOdodBlock? headBlock;
    public bool isDraging;

    /// <summary>The earlier cell of the stroke on which a drag has been resting for <see cref="tsHover"/> seconds.</summary>
    public DorOdodBlock? curHoverBlock;

    public float tsHover;

    public readonly List<GameElementColorType> listBlockColorType = [BEGINNER_COLOR, MEDIUM_COLOR, EXPERT_COLOR, MASTER_COLOR];
    public GameElementColorType currentBlockColorType;

    int _curBoardW, _curBoardH;
    /// <summary>
    /// Copied from GameManager.currentLevel in Reset; IsLevelOver compares the two.
    /// </summary>
    int levelOnBoard;

    /// <summary>The end of the stroke; the farmer follows it.</summary>
    public DorOdodBlock? currentBlock
    {
        get;
        set
        {
            // ClearGrid sets the end to null, so on a new board the farmer is put on the first
            // cell at once and walks only from then on.
            var isFirst = field == null;
            field = value;
            if (value != null)
                MovePlayer(value, atOnce: isFirst);
        }
    }

    /// <summary>The level on the board has been won or skipped, and nothing may count it again.</summary>
    public bool IsLevelOver => GameManager.currentLevel != levelOnBoard;

    /// <summary>The filled cells, from the start to the end.</summary>
    public IEnumerable<DorOdodBlock> Stroke => headBlock?.Chain() ?? [];

    public void StartNewGame()
    {
        SDKManager.Instance.OnStartGame();
        HideFinger();
        StopMoves();
        hintList.Clear();
        curHintIdx = 0;
        // On failure the code returns before Reset, so the grid and levelOnBoard stay as they were
        // until the page is left.
        if (ReadCurrentLevel() is not { } level)
        {
            Debug2.LogWarning("load level failed. curLv: ", GameManager.currentLevel, "curConfigLv: ", GameManager.currentConfigLevel,
                "total: ", GameManager.currentPackModule.LevelsCount);
            Delay(LeaveDelay, GW_GAME_PLAY.instance.GoBack);
            return;
        }
        // The order matters: Reset picks the fruit that the cells copy when spawned, OpenPath
        // needs the cells, and PlaceBox and ShowGuides need the hintList that OpenPath fills.
        Reset();
        BuildGrid(level.Width, level.Height, asWalls: true);
        OpenPath(level.Path);
        PlaceBox();
        GW_GAME_PLAY.instance.InitInfo();
        ShowGuides();
        GameManager.gameState = GameState.PLAYING;
    }

    /// <summary>The win has already raised the level.</summary>
    public void NextLevel() => StartNewGame();

    /// <summary>Makes an empty neighbour of the stroke's end the new end.</summary>
    public void ExtendTo(DorOdodBlock cell)
    {
        // Linking comes first, as it sets the cell's step and turns the farmer. Without an end
        // yet, as on a fresh editor grid, the cell just becomes the end.
        currentBlock?.nextBlock = cell;
        currentBlock = cell;
        if (GameManager.gameState == GameState.PLAYING && !isLevelEditor)
            Dig(cell);
        // Filling comes last because a box pauses the game, and Dig above must still see PLAYING.
        cell.isFilled = true;
    }

    public void CheckWin()
    {
        // A win that coincides with a box waits here; BoxEnd calls again once play resumes.
        if (GameManager.gameState == GameState.PAUSING || IsLevelOver || headBlock == null)
            return;
        // Any stroke that fills every open cell wins, even one that differs from hintList.
        if (listBlocks.Any(cell => !cell.isWall && !cell.isFilled))
            return;
        GameManager.gameState = GameState.WIN;
        // This may stop the very hint routine that made the call, which has nothing left to do
        // after it.
        StopMoves();
        HideFinger();
        Celebrate();
        GameManager.LevelComplete();
        ScheduleWinPanel();
    }

    /// <summary>Flashes the cells that the stroke could go to.</summary>
    public void WarningNeighbor()
    {
        if (currentBlock is not { } end)
            return;
        foreach (var cell in listBlocks.Where(cell => DorOdodBlock.IsNeighbor(cell, end)))
            cell.TryWarning();
    }

    /// <summary>
    /// Counting starts anew with each rest, so time spent on an earlier cell does not add up.
    /// </summary>
    public void setHover(DorOdodBlock cell) => (tsHover, curHoverBlock) = (0, cell);

    public void resetHover() => curHoverBlock = null;

    protected override void OnCreate()
    {
        instance = this;
        Camera.Main = Node.GetAbove<Camera>();
        FindPlayerRenderers();
        clods.Space = Node;
        SimplePool.Preload(blockPrefap, PreloadedBlocks, blockRoot);
    }

    protected override void OnEnable()
    {
        _isLevelEditor_InitialValue = isLevelEditor;
        // With false, the editor takes the size of the current level if that can be read, and
        // boardW by boardH otherwise.
        if (isLevelEditor)
            CreateLevelEditorBoard(boardW, boardH, resetToEditorWH: false);
        else
            StartNewGame();
    }

    protected override void OnFrame()
    {
        // A press that follows the release within the same frame keeps the drag going.
        if (Pointer.WasReleased && !Pointer.IsDown)
            isDraging = false;
        if (curHoverBlock is not { } resting)
            return;
        tsHover += Clock.Delta;
        if (tsHover <= tsHoverDelay)
            return;
        // Cleared before the retraction, so one rest triggers it once; if play is not on at that
        // moment, the rest is dropped.
        resetHover();
        if (GameManager.gameState == GameState.PLAYING)
            resting.TryUnfillBlockChain();
    }

    protected override void OnDisable()
    {
        HideFinger();
        ClearGrid();
    }

    /// <summary>The current level; null when its file is missing or is no level.</summary>
    static LevelLayout? ReadCurrentLevel()
    {
        var text = GameManager.LoadCurrentLevel();
        var level = LevelLayout.Parse(text);
        // Empty text gives no warning here; only text that fails to parse is logged as malformed.
        if (level == null && text.Length > 0)
            Debug2.LogWarning("malformed level", GameManager.LevelPath(GameManager.currentPackName, GameManager.currentConfigLevel));
        return level;
    }

    void Reset()
    {
        ClearGrid();
        ResetPlayer();
        ShuffleList.Shuffle(listBlockColorType);
        currentBlockColorType = listBlockColorType[0];
        levelOnBoard = GameManager.currentLevel;
        GameManager.UpdateFruitSprite(levelOnBoard);
    }

    void ClearGrid()
    {
        // Must run before listBlocks is cleared, since it stops the routines of the cells in that
        // list.
        StopMoves();
        CancelCalls();
        (currentBlock, headBlock, isDraging) = (null, null, false);
        foreach (var cell in listBlocks)
            SimplePool.Despawn(cell.Node);
        listBlocks.Clear();
    }

    /// <summary>Ends whatever would still change the stroke by itself: a hint, a hover and retractions.</summary>
    void StopMoves()
    {
        hintSteps?.Stop();
        resetHover();
        foreach (var cell in listBlocks)
            cell.StopRoutines();
    }

    void BuildGrid(int width, int height, bool asWalls)
    {
        (_curBoardW, _curBoardH) = (width, height);
        // Rows form the outer loop so that a cell's index in listBlocks equals its id. With a
        // width of 5, column 2 of row 1 is number 7.
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                listBlocks.Add(SpawnBlock(x, y, asWalls));
        FrameGrid();
    }

    DorOdodBlock SpawnBlock(int x, int y, bool isWall)
    {
        var node = SimplePool.Spawn(blockPrefap).Named($"block_{x}_{y}");
        node.SetParent(blockRoot);
        // Centres the grid on the root, with row 0 at the top. In a 5 by 6 grid x runs from -2 to
        // 2, and y from 2.5 down to -2.5.
        node.LocalPosition = new(0.5f - _curBoardW / 2f + x, _curBoardH / 2f - 0.5f - y);
        var cell = node.Need<DorOdodBlock>();
        (cell.ix, cell.iy, cell.id) = (x, y, x + _curBoardW * y);
        (cell.isWall, cell.isBox) = (isWall, false);
        // A pooled cell may still carry an earlier board's stroke. isWall is set before this
        // because emptying the cell reads it to choose what to show.
        cell.resetStatus();
        cell.resetSprite();
        return cell;
    }

    /// <summary>
    /// The path needs at least one number, and each must be an index into listBlocks, or the
    /// lookups throw.
    /// </summary>
    void OpenPath(IEnumerable<int> path)
    {
        hintList.AddRange(path.Select(number => listBlocks[number]));
        foreach (var cell in hintList)
            cell.isWall = false;
        currentBlock = headBlock = hintList[0];
        headBlock.setAsStartBlock();
    }

    void ScheduleWinPanel() => Delay(tsWinDelay, () => PanelManager.ShowPanel("win2"));
}
