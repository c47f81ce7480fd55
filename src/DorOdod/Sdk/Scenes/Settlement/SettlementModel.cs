namespace Orvo.Drune.KQSDK;

/// <summary>The reward that the settlement shows, and its one doubling.</summary>
public static class SettlementModel
{
    public static SceneType sceneType;
    public static GameCode gameCode;

    /// <summary>Runs whenever the settlement closes. Pages add and remove their own handlers.</summary>
    public static Action? closeCallback;

    public static bool isGetDoubleAward;

    public static VZDataCommon? Data { get; set; }

    public static void Show(VZDataCommon? postData, SceneType scene, SDKViewLifeListener? listener)
    {
        if (postData == null)
        {
            Log.Info("postData is null");
            return;
        }
        (isGetDoubleAward, Data, sceneType) = (false, postData, scene);
        gameCode = FrameConst.gameCodeMap.GetValueOrDefault(scene, gameCode);
        SDKUIManager.Instance().ShowView(SceneType.Settlement, listener);
        postData.PushBalance();
        ReportEvent_rewardReceive(isDouble: false);
    }

    /// <summary>Asks the server to double the reward on show. <paramref name="fail"/> gets the server's message, or an empty text.</summary>
    public static void ReqDouble(Action? success, Action<string>? fail)
    {
        if (Data is not { } reward)
            return;
        Doubling(gameCode).Read<VZDataDouble>(extra =>
        {
            // Another reward may be on show by now, and the extra part is not that one's.
            reward.Add(extra);
            isGetDoubleAward |= reward == Data;
            Report("reward_receive", reward, isDouble: true);
            success?.Invoke();
        }, failure => fail?.Invoke(MessageOf(failure)));
    }

    public static void ReportEvent_rewardReceive(bool isDouble) => Report("reward_receive", Data, isDouble);

    public static void ReportEvent_rewardButtomClick(bool isNoThank)
    {
        if (isNoThank)
            TrackModel.ReportConfirmed("buttom_click_cancel", ("page_name", FrameConst.PageNameOf(sceneType)));
        else
            Report("reward_buttom_click", Data, Data?.award.doubles == 1);
    }

    internal static ApiCall Doubling(GameCode code) => Api.Post("/api/game/doubles", Api.SpacedData(("gameCode", code.ToString())));

    static string MessageOf(ApiFailure failure) =>
        failure.IsRefusal ? failure.Message : Json.TryRead(failure.Message, out ErrorBody? body) ? body.msg ?? "" : "";

    static void Report(string eventName, VZDataCommon? reward, bool isDouble) => TrackModel.ReportConfirmed(eventName,
        ("coin_count", reward?.userCoin.coin.ToCurrencyString()), ("coin_type", reward?.userCoin.sysCode), ("is_double", isDouble));

    sealed record ErrorBody(string? msg);
}
