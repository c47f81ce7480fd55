using System.Globalization;

namespace DorOdod;

// Silver, the money rates, and the counters that start afresh each day.
public static partial class GameManager
{
    const int LeastWdScore = 62, MostWdScore = 86;
    const int LeastWdPopular = 2357, MostWdPopular = 2876;

    public static float CoinRate = 1;
    public static float CoinRate2 = 1_000_000;

    public static float GoldToMoney(float gold) => gold / CoinRate;

    public static float GoldToMoney2(float amount) => amount / CoinRate2;

    public static int GetSilver(int _ = 0) => PlayerData.I.silver;

    public static void AddSilver(int amount) => PlayerData.I.Silver += amount;

    /// <summary>Spends silver; false, with nothing spent, when there is too little.</summary>
    public static bool UseSilver(int amount)
    {
        if (PlayerData.I.silver < amount)
            return false;
        PlayerData.I.Silver -= amount;
        EventStrMa.Notify("UpdateCoin", false, false);
        return true;
    }

    /// <summary>On a new day, clears the speed-up count and draws the day's withdrawal score.</summary>
    public static void ResetAccCount()
    {
        var today = TimeUtil.GetCurDays();
        if (today == PlayerData.I.accCountDay)
            return;
        PlayerData.I.AccCountDay = today;
        PlayerData.I.AccCount = 0;
        DrawWdScore();
    }

    public static void AddAccCount()
    {
        ResetAccCount();
        PlayerData.I.AccCount++;
    }

    public static int GetAccCount()
    {
        ResetAccCount();
        return PlayerData.I.accCount;
    }

    public static int GetWdScore()
    {
        ResetAccCount();
        if (PlayerData.I.wdScore == 0)
            DrawWdScore();
        return PlayerData.I.wdScore;
    }

    /// <summary>Counts today towards the check-in streak, which a skipped day ends. True when today was counted already.</summary>
    public static bool ResetSignMoney()
    {
        var player = PlayerData.I;
        if (player.signMoneyTime.Length > 0)
        {
            var days = TimeUtil.GetTimeStampOffset(TimeUtil.GetRealDateTimeStamp() * 1000, TimeUtil.StrToTimeStamp(player.signMoneyTime));
            if (days == 0)
                return true;
            if (days > 1)
            {
                player.SignMoneyTime = "";
                player.SignMoney = 0;
            }
        }
        player.SignMoney++;
        player.SignMoneyTime = TimeUtil.GetRealDateTime().ToString(DateTool.time24Str, CultureInfo.InvariantCulture);
        return false;
    }

    public static int GetRegDays() => 0;

    static void DrawWdScore()
    {
        PlayerData.I.WdScore = Rand.Range(LeastWdScore, MostWdScore + 1);
        PlayerData.I.WdPopular = Rand.Range(LeastWdPopular, MostWdPopular + 1);
    }
}
