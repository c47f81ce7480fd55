using System.Globalization;

namespace DorOdod;

/// <summary>One row of <see cref="GameConfig.WifeList"/>, with the player's progress beside it.</summary>
readonly record struct Wife(int Index)
{
    public static Wife First => new(0);

    public static IEnumerable<Wife> All => Enumerable.Range(0, GameConfig.WifeList.Length).Select(index => new Wife(index));

    /// <summary>Counted from 1, as the pictures and the saved choice are.</summary>
    public int Number => Index + 1;

    public string Name => Row[GameConfig.NameColumn];

    public int UnlockLevel => GameConfig.UnlockLevel(Row);

    public int MaxIntimacy => int.Parse(Row[GameConfig.ValueColumn], CultureInfo.InvariantCulture);

    /// <summary>Her temperament, 1 to 3.</summary>
    public int Type => int.Parse(Row[GameConfig.ExtraColumn], CultureInfo.InvariantCulture);

    public string Portrait => GameConfig.WifeSprite + Number;

    public string FestivalPortrait => Portrait + "_1";

    public bool IsUnlocked => UnlockLevel < GameManager.currentLevel;

    public int Intimacy => PlayerData.I.GetWifeIntimate(Index);

    public bool IsCashed => PlayerData.I.GetWifeWithdraw(Index) > 0;

    /// <summary>The alias of her card on either list.</summary>
    public string CardAlias => "item_" + Index;

    string[] Row => GameConfig.WifeList[Index];
}
