namespace DorOdod;

/// <summary>
/// One step of the title ladder, counted from 1: four a title, the first of each a new title (a big step). The starting title has
/// no big step of its own and the last title only its big step.
/// </summary>
readonly record struct TitleStep(int Number)
{
    public const int PerTitle = 4, LevelsApart = 5;

    public static int Last => PerTitle * (GameConfig.UpgradeList.Length - 1);

    public static IEnumerable<TitleStep> All => Enumerable.Range(1, Last).Select(number => new TitleStep(number));

    /// <summary>The step whose button carries a number: the place in the title above 65536 times the title's row.</summary>
    public static TitleStep FromButton(int value) => new(PerTitle * (value / ButtonRow) + value % ButtonRow);

    public int Row => Number / PerTitle;

    public int Place => Number % PerTitle;

    public bool IsBig => Place == 0;

    public bool Exists => Number >= 1 && Number <= Last;

    public int ButtonValue => Place + ButtonRow * Row;

    /// <summary>The level that must be passed.</summary>
    public int Level => GameConfig.UnlockLevel(GameConfig.UpgradeList[Math.Min(Row, GameConfig.UpgradeList.Length - 1)]) + LevelsApart * Place;

    public bool IsOpen => Level < GameManager.currentLevel;

    public string TitleName => GameConfig.UpgradeList[Row][GameConfig.NameColumn];

    /// <summary>The figure that the player becomes with the title; past the seventh the seventh stays.</summary>
    public static string FigurePicture(int figure) => GameConfig.ManSprite + Math.Clamp(figure, 1, FigureCount) + "_win";

    public const int FigureCount = 7;

    const int ButtonRow = 65536;
}
