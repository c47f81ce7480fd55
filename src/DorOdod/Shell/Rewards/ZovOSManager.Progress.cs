namespace DorOdod;

// What the reward layer is told of the player's progress.
public sealed partial class ZovOSManager
{
    public void TrackGameIn(int level) => SDKReport.TrackGameIn(level);

    public void TrackGamePass(int level) => SDKReport.TrackGamePass(level);

    /// <summary>Each value that is not empty is reported as the key event of its position.</summary>
    public void TrackKeyEvent(params string[] values) => SDKReport.TrackKeyEvent(values);

    public void TrackLevel(string eventName, int level) =>
        TrackModel.ReportEvent(eventName, TrackModel.Properties(("game_level", level), ("game_state", "succeed")),
            () => Log.Info("ReportEvent success"), () => Log.Info("ReportEvent fail"));

    /// <summary>Sends the test profile of the configuration.</summary>
    public void ReportUserProfile() => TrackModel.ReportUserProfile(TrackModel.Properties(("name", SDKConfig.Instance.testProfileName)),
        () => Log.Info("ReportUserProfile success"), () => Log.Info("ReportUserProfile fail"));

    /// <summary>
    /// The level that the malls' level tasks are measured against, as the server measures them: the one being played. It never goes
    /// down, so that a level set from the developer scene stays.
    /// </summary>
    public void KeepGameLevel(int level) => PlayerInfo.GameLevel = Math.Max(PlayerInfo.GameLevel, level);

    public void AddNewcomer() => PlayerInfo.AddNewcomerWelfareData(PlayerInfo.NewcomerWelfareTaskType.game_level, 1);

    public void AddChristmas() => KQChristmasTaskModel.Instance.AddChristmasTaskLevel();

    // The game keeps no count of levels a day.
    public void GamePass() { }

    public void ResetLevelCount() { }
}
