/*
 * Holds the tuning values for stages, the farm, the offline reward, energy, dates and chat, along
 * with the openings of picture paths. StageLvCount sets the stage arithmetic of this class: levels
 * 1 to 5 are stage 0 and level 6 begins stage 1, so changing it regroups the rewards. The arrays
 * are readonly only as references; their elements can still be written, and such a write is seen
 * by all readers.
 */
namespace DorOdod;

// The numbers that tune the collection screens. Countdowns (CD) and intervals are in seconds.
public static partial class GameConfig
{
    // Levels and boxes
    public const int StageLvCount = 5;
    public const int RepeatLevel = 401;
    public const int FirstHongbaoLv = 2;
    public const int FirstCardLv = 3;
    public const int FirstCardLv2 = 4;
    public const int CardWithdrawLv = 0;
    public const int FirstBoxLv = 8;
    public const int BoxLvInterval = 4;

    // The farm
    public const int SoilUnlockMin = 3;
    public const int SoilCount = 6;
    public const int ACC_CD = 60;
    public const int MaxAccCount = 20;
    public const int SellSilverCount = 500;
    /// <summary>
    /// Has SoilCount entries, as SoilCD does, so the three must change together; the zeros are the
    /// first SoilUnlockMin entries.
    /// </summary>
    public static readonly int[] SoilUnlockSliver = [0, 0, 0, 20000, 50000, 100000];
    public static readonly int[] SoilCD = [300, 300, 300, 300, 300, 300];

    // The offline reward
    public const int OfflineCD = 600;
    public const int OfflineReward = 2000;

    // Dating energy
    public const int EnergyCD = 60;
    public const int EnergyResume = 1;
    public const int EnergyRefillCD = 10;
    public const int EnergyMax = 15;
    public const int EnergyDating = 15;
    public const int EnergyPerAds = 5;
    /// <summary>
    /// Three times EnergyPerAds is 15, which equals EnergyMax.
    /// </summary>
    public const int EnergyAdsMax = 3;

    // A date
    public const int WifeTease = 5;
    public const int WifeTouch = 10;
    public const float WifeClickStep = 0.05f;
    /// <summary>
    /// A fifth of WifeClickStep, so five restoring steps balance one click step.
    /// </summary>
    public const float WifeClickStepRestore = 0.01f;
    public const float WifeClickMin = 0.2f;
    public const float WifeClickInterval = 0.1f;
    public const int WifeAdsSeed0 = 10;
    public const int WifeAdsSeed9 = 15;

    // Her chat
    public const bool ChatAudio = true;
    public const float ChatIntervalSelect = 3;
    public const float ChatIntervalSelect2 = 3;
    public const float ChatIntervalClick = 1;
    public const float ChatIntervalClickLong = 3;
    public const float ChatIntervalClick2 = 5.5f;
    public const float ChatIntervalClickLong2 = 3;
    public const float ChatIntervalReward = 3;
    public const float Tap2Interval = 3;
    public static readonly int[] Tap2Count = [6, 6, 6];

    // How the resource paths of pictures begin
    public const string WifeSprite = "Texture/WifeNew/a";
    public const string WifeSprite2 = "Texture/WifeNew/a";
    public const string ManSprite = "Texture/Player/player";
    public const string HouseSprite = "Texture/Build/";
    /// <summary>
    /// Ends in a slash, so a picture name from FruitList can follow directly: Carrot gives
    /// Texture/Vegetable/Carrot.
    /// </summary>
    public const string FruitSprite = "Texture/Vegetable/";
}
