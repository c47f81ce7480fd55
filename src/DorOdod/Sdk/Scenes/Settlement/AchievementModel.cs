namespace Orvo.Drune.KQSDK;

/// <summary>The requests of the achievement boxes, a round of rewards that starts again after its last.</summary>
public sealed class AchievementModel
{
    public static AchievementModel Instance => field ??= new();

    /// <summary>Asks which box is next, without opening it.</summary>
    public void GetData(bool showLoading, Action<VZData_Achievement> success, Action<string> fail) =>
        Ask(Api.Post("/api/game/achievement/start"), showLoading, success, fail);

    /// <summary>Opens the next box.</summary>
    public void ReachReward(bool showLoading, Action<VZData_Achievement> success, Action<string> fail) =>
        Ask<VZData_Achievement>(Api.Post("/api/game/achievement/finished"), showLoading, data =>
        {
            data.PushBalance();
            success(data);
        }, fail);

    /// <summary>Doubles the box that was opened last, for a caller that does not go through the settlement.</summary>
    public void DoubleReward(bool showLoading, VZData_Achievement data, Action<VZData_Achievement> success, Action<string> fail) =>
        Ask<VZDataDouble>(SettlementModel.Doubling(GameCode.Achievement), showLoading, extra =>
        {
            data.Add(extra);
            success(data);
        }, fail);

    /// <summary>The box that comes next, counted from 0 within its round.</summary>
    public static int NextBox(VZData_Achievement data)
    {
        var (opened, round) = Progress(data);
        return round == 0 ? opened : opened % round;
    }

    /// <summary>The box just opened, counted from 1 within its round.</summary>
    public static int OpenedBox(VZData_Achievement data)
    {
        var (opened, round) = Progress(data);
        return round == 0 ? opened : opened % round == 0 ? round : opened % round;
    }

    /// <summary>The boxes opened so far, and the number of boxes in a round.</summary>
    static (int Opened, int Round) Progress(VZData_Achievement data) => (data.ads?.currentLevel ?? 0, data.config.scores.Length);

    public void AdClick() => SDKReport.AchievementAdClick();

    public void AdShow() => SDKReport.AchievementAdShow();

    public void AdSuccess() => SDKReport.AchievementAdSuccess();

    public void AdFailed() => SDKReport.AchievementAdFailed();

    public void ShowLoading() => KQSDKCommon.ShowLoading();

    public void HideLoading() => KQSDKCommon.HideLoading();

    // The cover stays up until the caller has shown the result.
    void Ask<T>(ApiCall request, bool showLoading, Action<T> success, Action<string> fail) where T : class
    {
        if (showLoading)
            ShowLoading();
        request.Read<T>(data =>
        {
            Log.Guard(data, success);
            Uncover();
        }, failure =>
        {
            Uncover();
            fail(failure.Message);
        });

        void Uncover()
        {
            if (showLoading)
                HideLoading();
        }
    }
}

public sealed class VZData_Achievement : VZDataCommon
{
    public VZAchievementConfig config = new();
}

public sealed class VZAchievementConfig
{
    /// <summary>What each box of the round pays.</summary>
    public int[] scores = [];
}
