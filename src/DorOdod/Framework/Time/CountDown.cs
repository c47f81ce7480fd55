namespace DorOdod;

/// <summary>Counts down in ticks of a tenth of a second, and shows what is left on a label and a fill picture.</summary>
public sealed class CountDown
{
    const int TicksPerSecond = 10, NothingStashed = -1;

    // Asks Acc to leave less than a second, so that the countdown still ends by itself.
    const int AlmostAll = 9999, FewestLastTicks = 5;

    public readonly string name;

    readonly Picture? fillObj;
    readonly Action<string>? onUpdate;
    Action<string>? onFinish;
    Label? txtObj;
    int storeCD = NothingStashed, cnt;
    bool shortest;

    public CountDown(string name, float seconds, Label? txt, Picture? fill, Action<string>? onFinish, Action<string>? onUpdate)
    {
        (this.name, txtObj, fillObj, this.onFinish, this.onUpdate) = (name, txt, fill, onFinish, onUpdate);
        init(seconds);
    }

    /// <summary>The duration in ticks.</summary>
    public int CD { get; private set; }

    /// <summary>The ticks that are left; 0 when it is not running.</summary>
    public int cd_cur { get; private set; }

    public void init(float seconds)
    {
        CD = Ticks(seconds);
        Show(CD);
    }

    /// <summary>Without arguments, a countdown that is running goes on undisturbed.</summary>
    /// <param name="seconds">A new duration.</param>
    /// <param name="oneOff">How long this one run lasts.</param>
    public void Start(float seconds = -1, float oneOff = -1)
    {
        if (seconds <= 0 && oneOff <= 0 && IsRunning() && cd_cur <= CD)
            return;
        if (seconds > 0)
            init(seconds);
        RunFor(oneOff > 0 ? Ticks(oneOff) : CD);
    }

    public void StartOne(float seconds) => Start(oneOff: seconds);

    public void Restart() => RunFor(CD);

    public void Stop()
    {
        (cd_cur, cnt) = (0, 0);
        Show(CD);
    }

    /// <summary>Stops and forgets the stashed duration, leaving the display as it is.</summary>
    public void Reset() => (cd_cur, cnt, storeCD) = (0, 0, NothingStashed);

    /// <summary>Takes seconds off. When nothing is left it finishes, even if it was not running.</summary>
    public void Acc(int seconds = 1)
    {
        cd_cur = seconds == AlmostAll ? Rand.Range(FewestLastTicks, TicksPerSecond) : cd_cur - seconds * TicksPerSecond;
        if (cd_cur > 0)
            Show(cd_cur);
        else
            Finish();
    }

    public void AccToFinish() => Acc(AlmostAll);

    /// <summary>Switches to another duration, keeping the time that has passed.</summary>
    public void Stash(float seconds)
    {
        if (storeCD < 0)
            storeCD = CD;
        var elapsed = CD - cd_cur;
        init(seconds);
        ContinueAfter(elapsed);
    }

    /// <summary>Returns to the duration from before the first <see cref="Stash"/>, keeping the time that has passed.</summary>
    public void Unstash()
    {
        if (storeCD <= 0 || storeCD == CD)
            return;
        var elapsed = CD - cd_cur;
        CD = storeCD;
        ContinueAfter(elapsed);
    }

    public void SetTxt(Label? txt)
    {
        txtObj = txt;
        ShowText(IsRunning() ? cd_cur : CD);
    }

    public void SetFinish(Action<string>? callback) => onFinish = callback;

    /// <summary>Shows plain seconds in place of minutes and seconds.</summary>
    public void SetShortest(bool isShortest) => shortest = isShortest;

    public float GetElapse() => (CD - cd_cur) / (float)TicksPerSecond;

    public bool IsRunning() => cd_cur > 0;

    /// <summary>One tick, however long the frame was.</summary>
    public void Update(float frameSeconds)
    {
        if (!IsRunning())
            return;
        if (--cd_cur == 0)
        {
            Finish();
        }
        else if (++cnt == TicksPerSecond)
        {
            cnt = 0;
            Show(cd_cur);
            onUpdate?.Invoke(name);
        }
    }

    static int Ticks(float seconds) => Math.Max(1, (int)(seconds * TicksPerSecond));

    void ContinueAfter(int elapsed) => StartOne(Math.Max(0, CD - elapsed) / (float)TicksPerSecond);

    void RunFor(int ticks)
    {
        (cd_cur, cnt) = (ticks, 0);
        Show(ticks);
    }

    void Finish()
    {
        cd_cur = 0;
        Show(0);
        onFinish?.Invoke(name);
    }

    void Show(int ticks)
    {
        ShowText(ticks);
        fillObj?.FillAmount = 1 - (float)ticks / CD;
    }

    void ShowText(int ticks) => txtObj?.Text = (ticks / TicksPerSecond).CDFmt(shortest);
}
