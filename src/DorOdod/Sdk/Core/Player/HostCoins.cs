namespace DorOdod;

/// <summary>A currency of the host's coin accounts.</summary>
public sealed class HostCoinConfig
{
    public string configName = "";
    public string icon = "";
    public string sysCode = "";
    public int withdrawAble;
    public double convertCoin;
}

/// <summary>The player's balance in one currency.</summary>
public sealed class HostCoinModel
{
    public double coin;
    public string sysCode = "";
    public double totalAdd;
    public double convertCoin;
    public string balance = "";
}

/// <summary>One change of a balance.</summary>
public sealed class HostCoinDetailModel
{
    public string backup = "";
    public string requestNo = "";
    public double beforeCoin;
    public double actualCoin;
    public double operateCoin;
}

/// <summary>The result of adding or subtracting.</summary>
public sealed class HostCreditsModel
{
    public double optCoin;
    public HostCoinConfig? userCoin;
    public HostCoinDetailModel? userCoinDetail;
}
