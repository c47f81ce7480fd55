using System.Globalization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>The new-user envelope. Only the server knows whether it has been taken, and refuses once it has.</summary>
public sealed class NoviceTaskModel : CoverableModel<NoviceTaskModel>
{
    /// <summary>The code of a failure that had no usable answer from the server.</summary>
    public const int NoAnswer = -2;

    const string Path = "/api/new_user_envelope", FailureText = "查询新人任务配置失败";
    const int NothingCredited = -3;

    /// <summary>The video that may follow the envelope. It grants nothing.</summary>
    public static void PlayVideo() => AdModel.PlayVideo(nameof(ExtendsSceneType.NoviceTask));

    public override void Show(SDKViewLifeListener? listener)
    {
        if (Accept(ExtendsSceneType.NoviceTaskReward, listener, gate: ExtendsSceneType.NoviceTask))
            ReqStar(null, () => listener?.OnFail(""));
    }

    /// <summary>Fetches the envelope and opens its page, unless it is withheld. A coin envelope is taken on the way.</summary>
    public override void ReqStar(Action? success, Action? fail)
    {
        SetReqCallBack(success, fail);
        if (isLoading)
            ShowLoading();
        ReqNewUserEnvelope(OnEnvelope, (code, message) =>
        {
            HideLoading();
            ReqFailCallback();
            ReportFailure(code, message);
        });
    }

    /// <summary>Never covers the screen. <paramref name="fail"/> gets the server's code, or -2 when no usable answer came.</summary>
    public void ReqNewUserEnvelope(Action<KQNewUserAmount> success, Action<int, string>? fail) =>
        Api.Post(Path).LoggedAs(FailureText).Read(success, failure => fail?.Invoke(failure.Code ?? NoAnswer, failure.Message));

    /// <summary>Takes a coin envelope. <paramref name="success"/> gets the coins credited, or -1 after any failure.</summary>
    public void ReqCoin(Action<double> success) =>
        Api.Post(Path + "/take_coin").Covered(isLoading).LoggedAs(FailureText).Read<TakenCoins>(taken =>
        {
            if (taken.addCoin > 0)
                PlayerInfo.UpdateScore(taken.coin);
            success(taken.addCoin);
        }, failure =>
        {
            ReportFailure(failure.Code ?? NoAnswer, failure.Message);
            success(-1);
        });

    static void ReportFailure(int code, string message) =>
        SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_page_show_fail, ("error_code", code), ("error_msg", message));

    void OnEnvelope(KQNewUserAmount envelope)
    {
        HideLoading();
        var ecpm = PlatformUtil.GetInstance().GetFirstAdEcpm();
        if (KQNewUserEcpmItem.Withholds(envelope.ecpmItems, ecpm))
            Withhold(ecpm);
        else if (envelope.IsCash)
            Offer(envelope);
        else
            ReqCoin(addCoin => OnCoins(envelope, addCoin));
    }

    void OnCoins(KQNewUserAmount envelope, double addCoin)
    {
        if (addCoin > 0)
        {
            envelope.cash = addCoin;
            Offer(envelope);
            return;
        }
        ReportFailure(NothingCredited, "");
        ReqFailCallback();
    }

    void Withhold(float ecpm)
    {
        Log.Info(SDKLog.Red($"新人红包对应{ecpm}配置为关"));
        ReqFailCallback();
        SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_page_hide,
            ("ecpm", ecpm.ToString("0.######", CultureInfo.InvariantCulture)));
    }

    void Offer(KQNewUserAmount envelope)
    {
        (sceneType, commonData) = (ExtendsSceneType.NoviceTaskReward, envelope);
        ShowView();
        ReqSuccessCallback();
    }

    sealed class TakenCoins
    {
        public required double addCoin { get; init; }

        public required double coin { get; init; }
    }
}
