namespace Orvo.Drune.KQSDKExtends;

/// <summary>The newcomer plan's tasks, whose page follows the counters that <see cref="PlayerInfo"/> keeps.</summary>
public static class KQNewcomerWelfareTaskModel
{
    /// <summary>Hears that a counter grew, and by how much. Set by the task page while it is open.</summary>
    public static Action<PlayerInfo.NewcomerWelfareTaskType, int>? NewcomerWelfareDataListener;
}

/// <summary>The newcomer plan's entrance, which starts the plan with its welcome pop-up.</summary>
public static class KQNewcomerWelfareEntrance
{
    public const int NotStarted = 0, Running = 1, Over = -1;

    /// <summary>Where the plan stands: <see cref="NotStarted"/>, <see cref="Running"/> or <see cref="Over"/>.</summary>
    public static int NewcomerWelfareGuide => Settings.GetInt(nameof(NewcomerWelfareGuide));
}
