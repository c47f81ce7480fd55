/*
 * Maps each occasion for a video to the id string of its placement. Several names share one id, so
 * an id cannot be traced back to a single occasion, and code that needs the occasion must carry it
 * separately. As these are constants, names with equal values also cannot be separate cases of one
 * switch.
 */
namespace DorOdod;

/// <summary>The placement ids of the game's own videos. A name ending in _D is the video that doubles a reward.</summary>
public static class ADID
{
    public const string FREE = "1000000";
    public const string SPLASH = "2036";
    public const string LOCKSCREEN = "46";
    public const string INTERACTION = "2038";
    public const string INTERACTION_SOID = "2037";
    public const string INTERACTION_WIFE = "2150";
    public const string BANNER = "1612";
    public const string FEED = "2039";
    public const string FEED_HONGBAO = "2040";
    public const string POP = "2041";
    /// <summary>
    /// Each _D name here repeats the id of its plain partner, so the id does not tell a doubling
    /// video apart.
    /// </summary>
    public const string POP_D = "2041";
    public const string ACH = "2042";
    public const string ACH_D = "2042";
    public const string SOIL = "2041";
    public const string SOIL_D = "2041";
    public const string BOX = "2041";
    public const string BOX_D = "2041";
    public const string UPGRADE = "2044";
    public const string UPGRADE_D = "2044";
    public const string BIG = "2045";
    public const string GUIDE = "2046";
    public const string GUIDE_D = "2046";
    public const string SIGN = "2047";
    public const string CARD = "2077";
    public const string DEBRIS = "2049";
    public const string COMP = "2043";
    public const string COMP_D = "2043";
    /// <summary>
    /// Equal to SKIP but written out separately, so changing one leaves the other on its id.
    /// </summary>
    public const string HINT = "2048";
    public const string SKIP = "2048";
    public const string OFFLINE = "2041";
    public const string HOUSE = "2041";
    public const string HOUSE_D = "2041";
    public const string THREEDAYS3 = "2041";
    public const string THREEDAYS5 = "2041";
    public const string THREEDAYS7 = "2041";
    public const string ACC_SOIL = "2051";
    public const string UNLOCK_SOIL = "2050";
    public const string WIFE_WITHDRAW = "2151";
    public const string ENERGY = "2144";
    public const string WIFE_CLICK = "2144";
    public const string WIFE_REWARD = "2149";
}
