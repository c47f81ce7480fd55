using System.Runtime.CompilerServices;

namespace DorOdod;

/// <summary>The named countdowns, which the screen host ticks every frame.</summary>
public static class CountDownManager
{
    const float TickSeconds = 0.1f;

    static readonly OrderedDictionary<string, CountDown> dict = [];
    static float cd_dt;

    [OverloadResolutionPriority(1)]
    public static CountDown? Add(
        string name, float seconds, Label? txt = null, Action<string>? onFinish = null, Action<string>? onUpdate = null) =>
        Add(name, seconds, txt, fill: null, onFinish, onUpdate);

    /// <summary>Registers a countdown that is not running yet; null when the name is taken.</summary>
    public static CountDown? Add(
        string name, float seconds, Label? txt = null, Picture? fill = null,
        Action<string>? onFinish = null, Action<string>? onUpdate = null)
    {
        if (!dict.ContainsKey(name))
            return dict[name] = new CountDown(name, seconds, txt, fill, onFinish, onUpdate);
        Debug2.LogWarning($"CD name {name} existed, ignored.");
        return null;
    }

    public static void Start(string name) => Get(name)?.Start();

    public static CountDown? Get(string name) => dict.GetValueOrDefault(name);

    /// <summary>Ticks at most once a frame. A countdown that a callback adds joins in from the next tick.</summary>
    public static void Update()
    {
        cd_dt += Clock.Delta;
        if (cd_dt <= TickSeconds)
            return;
        cd_dt -= TickSeconds;
        for (int i = 0, count = dict.Count; i < count; i++)
            dict.GetAt(i).Value.Update(Clock.Delta);
    }
}
