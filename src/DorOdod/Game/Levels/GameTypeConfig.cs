namespace DorOdod;

/// <summary>A pack's grade. The name is also the folder of its level files.</summary>
public enum PackType { Beginner, Medium, Expert, Master }

/// <summary>The puzzle games on offer; the first is played after start-up.</summary>
public sealed class GameTypeConfig
{
    public List<GameTypeModule> listGames = [];

    public static GameTypeConfig Shipped() => new()
    {
        listGames =
        [
            new()
            {
                gameLogo = Util.LoadSprite("Texture/App/logo"),
                gameName = "DorOdod",
                gameNameShow = "DorOdod",
                levelPacks =
                [
                    new() { packType = PackType.Beginner, LevelsCount = 1000 },
                    new() { packType = PackType.Medium, LevelsCount = 200 },
                    new() { packType = PackType.Expert, LevelsCount = 200 },
                    new() { packType = PackType.Master, LevelsCount = 200 },
                ],
            },
        ],
    };
}

/// <summary>One puzzle game with its packs.</summary>
public sealed class GameTypeModule
{
    public Sprite? gameLogo;

    /// <summary>The folder of its level files and the key of its passed levels.</summary>
    public string gameName = "";

    public string gameNameShow = "";
    public LevelPackModule[] levelPacks = [];
}

/// <summary>One pack, whose level files are numbered from 1 to <see cref="LevelsCount"/>.</summary>
public sealed class LevelPackModule
{
    public PackType packType;
    public int LevelsCount;
}
