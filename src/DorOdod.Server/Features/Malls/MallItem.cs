using System.Text.Json.Serialization;

namespace DorOdod.Server;

/// <summary>Something that a mall gives for coins. The numbers of both enumerations are the game's.</summary>
public sealed class MallItem
{
    public required int Id { get; set; }
    public required int Coins { get; set; }
    public MallCategory Category { get; set; } = MallCategory.Money;
    public MallReset Reset { get; set; } = MallReset.Never;
    public int Uses { get; set; } = 1;

    /// <summary>Given even to a player who has too few coins, who then pays with all of them.</summary>
    public bool Unchecked { get; set; }

    public string Title { get; set; } = "";
    public string Picture { get; set; } = "";

    /// <summary>Tasks: days signed in, the level reached and friends invited. 0 leaves a task out.</summary>
    public int SignIns { get; set; }

    public int Level { get; set; }
    public int Invitations { get; set; }
}

[JsonConverter(typeof(JsonStringEnumConverter<MallCategory>))]
public enum MallCategory
{
    Money = 1,
    GiftCard = 2,
    Goods = 3,
}

/// <summary>When an item's uses come back. A new user's item never does, and the game marks it out.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<MallReset>))]
public enum MallReset
{
    Daily = 1,
    Never = 2,
    NewUser = 3,
}
