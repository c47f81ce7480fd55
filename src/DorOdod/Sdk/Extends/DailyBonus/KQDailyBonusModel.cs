using System.Globalization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>The daily bonus as the server works it out. The page changes it after a cash-out and hands the same object on.</summary>
public sealed class KQDailyBonusConfigModel
{
    /// <summary>0 while the new player's envelope is offered.</summary>
    public int isTakeEnvelope;

    /// <summary>1 when a video follows the envelope.</summary>
    public int envelopeVideo;

    public double newUserEnvelopeAmount;

    /// <summary>Anything but 0 means that today's bonus cannot be cashed out.</summary>
    public int isTakeBonus;

    /// <summary>1 when a video follows the bonus.</summary>
    public int bonusVideo;

    public double dailyBonusAmount;
    public double dailyBonusTotalAmount;
    public double minWithdrawAmount;

    /// <summary>The share of players beaten, from 0 to 1.</summary>
    public double myRank;

    public List<KQDailBonusRankModel>? rankList;

    /// <summary>The server's time in Unix seconds.</summary>
    public long curTime;

    /// <summary>1 when days change at the device's midnight instead of the server's.</summary>
    public int isLocalZone;

    /// <summary>1: the envelope counts as taken; 2: it is in coins; else in cash.</summary>
    public int envelopeRewardType;

    public List<KQNewUserEcpmItem>? ecpmItems;

    /// <summary>Whether today's bonus can be cashed out.</summary>
    public bool CanWithdraw => isTakeBonus == 0 && dailyBonusAmount >= minWithdrawAmount;
}

/// <summary>One of the best earners.</summary>
public sealed class KQDailBonusRankModel
{
    public double dailyBonusTotalAmount;
    public string name = "";

    /// <summary>1 for the best.</summary>
    public int rank;
}

/// <summary>The daily bonus, which can be cashed out once a day and whose page also carries the new player's envelope.</summary>
public sealed class KQDailyBonusModel : ViewModel<KQDailyBonusModel>
{
    /// <summary>Called with every configuration fetched, and with the page's after each cash-out.</summary>
    public static Action<KQDailyBonusConfigModel>? infoSyncListener;

    public static void ReqConfig(Action<KQDailyBonusConfigModel>? success, Action<string>? fail) =>
        Api.Post("/api/daily_bonus").LoggedAs("每日分红配置失败").Read<KQDailyBonusConfigModel>(config =>
        {
            Withhold(config);
            success?.Invoke(config);
            infoSyncListener?.Invoke(config);
        }, failure => fail?.Invoke(failure.Message));

    public override void Show(SDKViewLifeListener? listener) => ShowAfterRequest(ExtendsSceneType.DailyBonus, listener);

    /// <summary>Opens the page on a configuration that the caller has, without asking the server.</summary>
    public void Show(KQDailyBonusConfigModel config, SDKViewLifeListener? listener) => ShowRecord(ExtendsSceneType.DailyBonus, config, listener);

    public override void ReqStar(Action? success, Action? fail) => FetchCovered<KQDailyBonusConfigModel>(ReqConfig, success, fail);

    /// <summary>Marks the envelope taken where a closed band of the first advertisement's eCPM holds it back, each band reporting.</summary>
    static void Withhold(KQDailyBonusConfigModel config)
    {
        var ecpm = PlatformUtil.GetInstance().GetFirstAdEcpm();
        if (ecpm > 0 && config.ecpmItems != null)
            foreach (var band in config.ecpmItems.Where(band => KQNewUserEcpmItem.Withholds([band], ecpm)))
            {
                Log.Info(SDKLog.Red($"新人红包对应{ecpm}配置为关"));
                config.isTakeEnvelope = 1;
                SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_page_hide,
                    ("ecpm", ecpm.ToString("0.######", CultureInfo.InvariantCulture)));
            }
        if (config.envelopeRewardType == 1)
            config.isTakeEnvelope = 1;
    }
}
