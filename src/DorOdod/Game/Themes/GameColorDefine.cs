namespace DorOdod;

/// <summary>The whole-screen themes, from which the level window takes the colours of its buttons.</summary>
public sealed class GameColorDefine
{
    public List<GameColorModule> ListGameColors = [];

    public static GameColorDefine Shipped() => new()
    {
        ListGameColors = [new() { name = "Farm", levelButtonNormal = Color.Hex(0xFFF6DC), levelButtonPassed = Color.Hex(0xFFC531) }],
    };
}

/// <summary>One whole-screen theme.</summary>
public sealed class GameColorModule
{
    public string name = "";
    public int id;
    public Color backgroundColor, topBarColor, bottomBarColor, adsAreaColor;
    public Color levelButtonNormal, levelButtonPassed;
    public Color userLevelBgColor, userLevelValueColor, backButtonColor, gameNameColor, gameLevelPackColor, cellColor;
    public List<Color> listBlockColor = [];
    public Color gameplayMenuButtonColor, gameplayMenuButtonColor2;
}

/// <summary>A surface with its dark tone and its shadow.</summary>
public sealed record CustomColor(Color surfaceColor, Color darkToneColor, Color shadowColor);
