namespace Orvo.Drune.KQSDKExtends;

/// <summary>The envelope that a new player gets once.</summary>
public sealed class KQNewUserAmount
{
    /// <summary>In coins as the server sends it, for a cash envelope too; see <see cref="CashAmount"/>.</summary>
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

    /// <summary>The amount in the account's currency; null while no rate is known, as coins shown for cash would be a wrong amount.</summary>
    public double? CashAmount => CoinsPerCash is { } rate ? cash / rate : null;

    /// <summary>
    /// The coins that a cash unit is worth: the start-up balance record's rate, else the mall's page record's; null when neither is known
    /// (the balance request failed, or the balance is switched off, and the mall has not been opened).
    /// </summary>
    public static int? CoinsPerCash =>
        PlayerInfo.PlayerWithdrawInfo is { rate: > 0 } info ? info.rate
        : KQPointsMallModel.Instance.Page is { rate: > 0 } page ? page.rate
        : null;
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
