namespace DorOdod;

/// <summary>The client configuration: which promotions the game shows.</summary>
public sealed class ConfigModel
{
    public BirchMole? BirchMole;
    public OKSpin? OKSpin;
    public SceneAd? SceneAd;
}

public enum KQOtherItemType { OkSpin, BirchMole }

/// <summary>The banner on the home screen.</summary>
public class BannerItem
{
    public KQOtherItemType type;
    public string[] images = [];

    /// <summary>Seconds from one picture to the next.</summary>
    public int time;
}

/// <summary>A partner's banner that opens a link.</summary>
public sealed class BirchMole : BannerItem
{
    public string url = "";
}

/// <summary>The placements that the host shows.</summary>
public sealed class OKSpin : BannerItem
{
    public string AppKey = "";
    public OKSpinPlacement? home;
    public OKSpinPlacement? offerwall;
}

public sealed class OKSpinPlacement
{
    public string Placement = "";

    /// <summary>1 when the placement is used.</summary>
    public int isShow;

    /// <summary>1 when its pictures come from the material service.</summary>
    public int isApi;

    public string[] images = [];
    public int time;

    /// <summary>The picture of its tile in the offer wall.</summary>
    public string image = "";

    /// <summary>The place of that tile.</summary>
    public int index;
}

/// <summary>The promotion that now and then takes the place of a gift box's reward. A count of 0 or less switches its rule off.</summary>
public sealed class SceneAd
{
    public string OKSpinPlacement = "";
    public string ClickURL = "";
    public int FloatBoxFirstInterstitial;
    public int FloatBoxInterstitial;
    public int BubbleBoxFirstInterstitial;
    public int BubbleBoxInterstitial;
}

/// <summary>The material service's pictures for one placement.</summary>
public sealed class OKSpinMaterials
{
    public string placement_id = "";

    /// <summary>A list of country codes; empty for every country.</summary>
    public string country_code = "";

    public string[] urls = [];

    public bool Serves(string country) => country_code.Length == 0 || country_code.Contains(country, StringComparison.OrdinalIgnoreCase);
}

public sealed class OKSpinConfig
{
    public string OKSpinAppKey = "";
    public string OKSpinPlacement = "";
}
