/*
 * Keeps the player's numbers and texts in step with the stored settings. A setter hands its field
 * by reference to Change, which drops an equal value, then sets the field, stores it and calls the
 * listeners, in that order. The setting's name comes from the text of that argument, so a setter
 * must pass the bare field: Load finds the same setting by the field's name. The initial numbers
 * double as the defaults that Load hands to Settings. Ranges are not checked here but left to the
 * callers.
 */
namespace DorOdod;

// The single values. Read the field; write through the property, which stores the value and raises its callback.
public sealed partial class PlayerData
{
    /// <summary>The highest level reached.</summary>
    public int curLevel = 1;
    /// <summary>
    /// Raised when GameManager.currentLevel passes the highest level so far; replaying level 3
    /// after reaching 8 leaves curLevel at 8 and raises nothing.
    /// </summary>
    public Action<int>? OnCurLevel;
    public int CurLevel { get => curLevel; set => Change(ref curLevel, value, OnCurLevel); }

    /// <summary>
    /// GameManager.UseSilver compares this with the price before it writes: with 50 silver and a
    /// price of 60, neither the value nor the setting changes.
    /// </summary>
    public int silver;
    public Action<int>? OnSilver;
    public int Silver { get => silver; set => Change(ref silver, value, OnSilver); }

    public float gold;
    public Action<float>? OnGold;
    /// <summary>
    /// A sum lost to float rounding counts as no change, so it is neither stored nor reported:
    /// 16,777,216 plus 1 is still 16,777,216.
    /// </summary>
    public float Gold { get => gold; set => Change(ref gold, value, OnGold); }

    public float gold2;
    public Action<float>? OnGold2;
    public float Gold2 { get => gold2; set => Change(ref gold2, value, OnGold2); }

    /// <summary>Speed-ups used on the day <see cref="accCountDay"/>.</summary>
    public int accCount;
    public Action<int>? OnAccCount;
    /// <summary>
    /// GameManager calls ResetAccCount before it reads or raises this; read directly on a new day,
    /// the field can still hold an earlier day's count.
    /// </summary>
    public int AccCount { get => accCount; set => Change(ref accCount, value, OnAccCount); }

    /// <summary>
    /// A day number from TimeUtil.GetCurDays. When it differs from today's, ResetAccCount writes
    /// it, clears accCount and draws a new score, so it dates wdScore and wdPopular as well.
    /// </summary>
    public int accCountDay;
    public Action<int>? OnAccCountDay;
    public int AccCountDay { get => accCountDay; set => Change(ref accCountDay, value, OnAccCountDay); }

    public int hintCount;
    public Action<int>? OnHintCount;
    public int HintCount { get => hintCount; set => Change(ref hintCount, value, OnHintCount); }

    public int lastOffline;
    public Action<int>? OnLastOffline;
    public int LastOffline { get => lastOffline; set => Change(ref lastOffline, value, OnLastOffline); }

    /// <summary>The player's grade; four grades make a title.</summary>
    public int curGradeIdx;
    public Action<int>? OnCurGradeIdx;
    public int CurGradeIdx { get => curGradeIdx; set => Change(ref curGradeIdx, value, OnCurGradeIdx); }

    /// <summary>Counted from 1; 0 while none is unlocked.</summary>
    public int curWife;
    public Action<int>? OnCurWife;
    public int CurWife { get => curWife; set => Change(ref curWife, value, OnCurWife); }

    /// <summary>
    /// Load takes its fallback from a fresh PlayerData, so a new player starts with full energy;
    /// the setter does not hold later values to that maximum.
    /// </summary>
    public int energy = GameConfig.EnergyMax;
    public Action<int>? OnEnergy;
    public int Energy { get => energy; set => Change(ref energy, value, OnEnergy); }

    /// <summary>Refills by video since energy was last spent.</summary>
    public int energyRefills;
    public Action<int>? OnEnergyRefills;
    public int EnergyRefills { get => energyRefills; set => Change(ref energyRefills, value, OnEnergyRefills); }

    /// <summary>Unix time in seconds.</summary>
    public int wifeLastWithdraw;
    public Action<int>? OnWifeLastWithdraw;
    public int WifeLastWithdraw { get => wifeLastWithdraw; set => Change(ref wifeLastWithdraw, value, OnWifeLastWithdraw); }

    public int curHouse;
    public Action<int>? OnCurHouse;
    public int CurHouse { get => curHouse; set => Change(ref curHouse, value, OnCurHouse); }

    /// <summary>How many farm plots are unlocked.</summary>
    public int curUnlock = GameConfig.SoilUnlockMin;
    public Action<int>? OnCurUnlock;
    public int CurUnlock { get => curUnlock; set => Change(ref curUnlock, value, OnCurUnlock); }

    /// <summary>
    /// Fetch passes no fallback for a text, so an initial value other than empty put here would be
    /// overwritten by Load.
    /// </summary>
    public string regDate = "";
    public Action<string>? OnRegDate;
    public string RegDate { get => regDate; set => Change(ref regDate, value, OnRegDate); }

    public int soilFirst;
    public Action<int>? OnSoilFirst;
    public int SoilFirst { get => soilFirst; set => Change(ref soilFirst, value, OnSoilFirst); }

    /// <summary>Keys for the prize wheel.</summary>
    public int keys;
    public Action<int>? OnKeys;
    public int Keys { get => keys; set => Change(ref keys, value, OnKeys); }

    public int spinCount;
    public Action<int>? OnSpinCount;
    public int SpinCount { get => spinCount; set => Change(ref spinCount, value, OnSpinCount); }

    public int spinLastClearDay;
    public Action<int>? OnSpinLastClearDay;
    public int SpinLastClearDay { get => spinLastClearDay; set => Change(ref spinLastClearDay, value, OnSpinLastClearDay); }

    public int spinDayCount;
    public Action<int>? OnSpinDayCount;
    public int SpinDayCount { get => spinDayCount; set => Change(ref spinDayCount, value, OnSpinDayCount); }

    public int videoCountDay;
    public Action<int>? OnVideoCountDay;
    public int VideoCountDay { get => videoCountDay; set => Change(ref videoCountDay, value, OnVideoCountDay); }

    public int videoCount;
    public Action<int>? OnVideoCount;
    public int VideoCount { get => videoCount; set => Change(ref videoCount, value, OnVideoCount); }

    /// <summary>Days in a row with a check-in.</summary>
    public int signMoney;
    public Action<int>? OnSignMoney;
    /// <summary>
    /// A streak of 4 last counted yesterday becomes 5; one last counted three days ago is set to 0
    /// and then to 1, so its listeners run twice.
    /// </summary>
    public int SignMoney { get => signMoney; set => Change(ref signMoney, value, OnSignMoney); }

    /// <summary>
    /// Empty means that no day has been counted. ResetSignMoney writes it in the format
    /// DateTool.time24Str and reads it back with TimeUtil.StrToTimeStamp, so the two must go on
    /// agreeing.
    /// </summary>
    public string signMoneyTime = "";
    public Action<string>? OnSignMoneyTime;
    public string SignMoneyTime { get => signMoneyTime; set => Change(ref signMoneyTime, value, OnSignMoneyTime); }

    /// <summary>The withdrawal score, drawn each day with <see cref="wdPopular"/>.</summary>
    public int wdScore;
    public Action<int>? OnWdScore;
    /// <summary>
    /// GetWdScore takes 0 for a score not drawn yet and draws one, so 0 must stay outside the range
    /// of real scores.
    /// </summary>
    public int WdScore { get => wdScore; set => Change(ref wdScore, value, OnWdScore); }

    /// <summary>
    /// DrawWdScore writes this after WdScore, so a listener on OnWdScore still sees the earlier
    /// number here.
    /// </summary>
    public int wdPopular;
    public Action<int>? OnWdPopular;
    public int WdPopular { get => wdPopular; set => Change(ref wdPopular, value, OnWdPopular); }

    public int lastBoxLv;
    public Action<int>? OnLastBoxLv;
    public int LastBoxLv { get => lastBoxLv; set => Change(ref lastBoxLv, value, OnLastBoxLv); }

    /// <summary>0 after a card box, else the red envelope's round.</summary>
    public int lastBoxType;
    public Action<int>? OnLastBoxType;
    public int LastBoxType { get => lastBoxType; set => Change(ref lastBoxType, value, OnLastBoxType); }

    public float bonus;
    public Action<float>? OnBonus;
    public float Bonus { get => bonus; set => Change(ref bonus, value, OnBonus); }

    public int bonusGuide;
    public Action<int>? OnBonusGuide;
    public int BonusGuide { get => bonusGuide; set => Change(ref bonusGuide, value, OnBonusGuide); }

    /// <summary>1 while the first bonus's spotlight waits for a moment when nothing stands in front of the pool.</summary>
    public int bonusGuideWaits;
    /// <summary>
    /// The flag is an int because Fetch and Store handle int, float and text; a public bool would
    /// be picked up as a stored field and then fail in both.
    /// </summary>
    public Action<int>? OnBonusGuideWaits;
    public int BonusGuideWaits { get => bonusGuideWaits; set => Change(ref bonusGuideWaits, value, OnBonusGuideWaits); }

    public int clickCount;
    public Action<int>? OnClickCount;
    public int ClickCount { get => clickCount; set => Change(ref clickCount, value, OnClickCount); }

    /// <summary>How far the tour of the reward entrances has come, 0 to 4.</summary>
    public int guide;
    public Action<int>? OnGuide;
    public int Guide { get => guide; set => Change(ref guide, value, OnGuide); }

    /// <summary>
    /// The field's type picks the Settings call that reads and writes it, so turning this into an
    /// int would look for the stored amount with GetInt.
    /// </summary>
    public float diamond;
    public Action<float>? OnDiamond;
    public float Diamond { get => diamond; set => Change(ref diamond, value, OnDiamond); }

    public int novice;
    public Action<int>? OnNovice;
    public int Novice { get => novice; set => Change(ref novice, value, OnNovice); }

    public int mergeCount;
    public Action<int>? OnMergeCount;
    public int MergeCount { get => mergeCount; set => Change(ref mergeCount, value, OnMergeCount); }
}
