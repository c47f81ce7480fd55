namespace DorOdod;

/// <summary>One-shot delays in game time. Even a delay of 0 waits for the next frame.</summary>
public static class Timer
{
    /// <summary>The host on which every delay runs.</summary>
    public static Component behaviour = null!;

    static readonly Dictionary<string, Routine> arr = [];

    public delegate void Task();

    public static void Init(Component host) => behaviour = host;

    public static void Schedule(float delay, Task task) => behaviour.Run(After(delay, task));

    /// <summary>Replaces the pending delay of the same name.</summary>
    public static void Schedule(string name, float delay, Task task)
    {
        StopSchedule(name);
        Routine? routine = null;
        arr[name] = routine = behaviour.Run(After(delay, () =>
        {
            task();
            if (arr.GetValueOrDefault(name) == routine)
                arr.Remove(name);
        }));
    }

    public static void StopSchedule(string name)
    {
        if (arr.Remove(name, out var routine))
            routine.Stop();
    }

    static IEnumerator After(float delay, Task task)
    {
        yield return Wait.Seconds(delay);
        task();
    }
}
