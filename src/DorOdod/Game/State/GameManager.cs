namespace DorOdod;

/// <summary>The puzzle's shared state: the current game, pack and level, and what the player is doing.</summary>
public static partial class GameManager
{
    const int FirstLevelWithoutArrows = 4;
    const float ShadeStep = 20 / 255f;

    public static bool EnableDouble;
    public static int currentGameColorModeID;
    public static GameState gameState = GameState.HOME;

    /// <summary>The vegetable that grows on the current level.</summary>
    public static Sprite? CurFruitSprite;

    static int _currentMaxLevel, _currentLevel;

    /// <summary>The level being played. Only the highest one reached is stored.</summary>
    public static int currentLevel
    {
        get => _currentLevel;
        set
        {
            _currentLevel = value;
            if (_currentMaxLevel >= value)
                return;
            _currentMaxLevel = value;
            PlayerData.I.CurLevel = value;
        }
    }

    public static void Init()
    {
        _currentMaxLevel = _currentLevel = Math.Max(PlayerData.I.curLevel, 1);
        SelectDefPack();
    }

    public static void LevelComplete() => currentLevel++;

    /// <summary>Whether the board shows the solution as arrows.</summary>
    public static bool ShowGuide() => currentLevel < FirstLevelWithoutArrows;

    public static bool HasTutorial(bool fromWinPanel) => fromWinPanel ? currentLevel <= 2 && PlayerData.I.gold == 0 : currentLevel < 2;

    public static bool HasFreeWin() => currentLevel is 2 or 3 or 4 or 6 or 7 or 9 or 10;

    public static void UpdateFruitSprite(int level)
    {
        var picture = GameConfig.GetCurActive(level, GameConfig.Fruit)?[GameConfig.ExtraColumn];
        CurFruitSprite = Util.LoadSprite(GameConfig.FruitSprite + (string.IsNullOrEmpty(picture) ? "apple" : picture));
    }

    /// <summary>The shade of a button's rim.</summary>
    public static Color GetDarkColor(Color color) =>
        new(Math.Max(color.R - ShadeStep, 0), Math.Max(color.G - ShadeStep, 0), Math.Max(color.B - ShadeStep, 0), color.A);
}
