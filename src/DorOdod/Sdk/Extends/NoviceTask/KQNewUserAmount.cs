namespace Orvo.Drune.KQSDKExtends;

/// <summary>The envelope that a new player gets once.</summary>
public sealed class KQNewUserAmount
{
    /// <summary>In coins, for a cash envelope too; see <see cref="CashAmount"/>.</summary>
    public double cash;

    public string currency = "";
    public string withdrawType = "";
    public string withdrawTypeIcon = "";

    /// <summary>1 when a video follows the taking.</summary>
    public int video;

    /// <summary>1 for cash, anything else for coins.</summary>
    public int rewardType;

    public KQNewUserEcpmItem[]? ecpmItems;

    public bool IsCash => rewardType == 1;

    /// <summary>The amount in the account's currency; undivided while no usable rate is known.</summary>
    public double CashAmount => PlayerInfo.PlayerWithdrawInfo is { rate: > 0 } info ? cash / info.rate : cash;
}

/// <summary>A band of the eCPM of the player's first advertisement.</summary>
public sealed class KQNewUserEcpmItem
{
    public int id;
    public double minECPM;

    /// <summary>Exclusive; negative for no upper bound.</summary>
    public double maxECPM;

    /// <summary>0 withholds the envelope from players in this band.</summary>
    public int canTake;

    /// <summary>Whether a closed band holds this eCPM. None does before the first advertisement, when it is 0.</summary>
    public static bool Withholds(IEnumerable<KQNewUserEcpmItem?>? bands, double ecpm) =>
        ecpm > 0 && (bands ?? []).Any(band => band is { canTake: 0 } && band.minECPM <= ecpm && (ecpm < band.maxECPM || band.maxECPM < 0));
}
