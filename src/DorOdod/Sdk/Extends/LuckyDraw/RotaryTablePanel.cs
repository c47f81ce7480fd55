namespace Orvo.Drune.KQSDKExtends;

/// <summary>One cell of a <see cref="RotaryTablePanel"/>, with what it shows while the light is on it and when the light stops there.</summary>
public sealed class RotaryCell : Component
{
    public enum EffType { turn, select, all }

    public Node[] turnEff = [];
    public Node[] seletEff = [];

    public void ShowEff(EffType efftype, bool isShow)
    {
        if (efftype is EffType.turn or EffType.all)
            foreach (var effect in turnEff)
                effect.Active = isShow;
        if (efftype is EffType.select or EffType.all)
            for (var i = 0; i < turnEff.Length && i < seletEff.Length; i++)
                seletEff[i].Active = isShow;
    }

    public void HideAllEff() => ShowEff(EffType.all, false);

    public void HideEffAni() => Delay(0.1f, () => ShowEff(EffType.turn, false));
}

/// <summary>
/// A ring of cells over which a light runs, speeding up, racing and slowing down, until it stops on the cell that the caller chose. It knows
/// nothing of prizes: it is told the target and tells when a run starts and ends.
/// </summary>
public sealed class RotaryTablePanel : Component
{
    const float Step = 0.05f, SpeedUp = 0.05f, SlowDown = 0.02f, SkipStep = 0.02f, RaceSeconds = 2, CoastSeconds = 0.5f;

    /// <summary>
    /// Whether the F and H keys reset the table and start the three-stop demonstration run. They are for the developer scene, which
    /// switches them on; in play a keyboard does nothing here.
    /// </summary>
    public static bool developerKeys;

    public Action<bool>? PlayingAction, PlayingThreeAction;
    public bool isThreeDraw;
    public Button? drawBtn;
    public Toggle? jumpTgl;
    public Node rewardImgTran = null!;
    public Node? eff_TurnFrame, eff_SelectFrame;
    public Node[] rewardTransArr = [];
    public RotaryCell[] rewardCellArr = [];
    public bool isInitState;
    public float setrewardTime = 1;
    public float rewardTime, rewardTiming;
    public int haloIndex = -1, rewardIndex;
    public readonly Queue<int> indexList = new();

    bool drawEnd, drawWinning, isOnClickPlaying;
    Routine? curve;

    public bool DrawEnd
    {
        get => drawEnd;
        set => eff_SelectFrame?.Active = drawEnd = value;
    }

    public bool DrawWinning { get => drawWinning; set => drawWinning = value; }

    public bool IsOnClickPlaying
    {
        get => isOnClickPlaying;
        set => eff_TurnFrame?.Active = isOnClickPlaying = value;
    }

    bool Skips => jumpTgl is { IsOn: true };

    public void SetPlayingAction(Action<bool>? playingAction, Action<bool>? playingThreeAction) =>
        (PlayingAction, PlayingThreeAction) = (playingAction, playingThreeAction);

    public void Init()
    {
        rewardTransArr = [.. rewardImgTran.Children];
        rewardCellArr = [.. rewardTransArr.Select(cell => cell.GetOrAdd<RotaryCell>())];
        ResetRun();
    }

    public void RePrepare()
    {
        if (IsOnClickPlaying)
            return;
        ResetRun();
        foreach (var cell in rewardCellArr)
            cell.ShowEff(RotaryCell.EffType.all, false);
    }

    /// <summary>A run that stops on cell <paramref name="index"/> - 1. A cell that the table does not have starts none.</summary>
    public void OnClickDrawFun(int index)
    {
        if (index < 1 || index > rewardCellArr.Length)
        {
            Log.Warning($"转盘没有第{index}格");
            return;
        }
        (isThreeDraw, haloIndex, rewardIndex) = (false, -1, index - 1);
        if (IsOnClickPlaying)
            return;
        Begin(PlayingAction);
    }

    /// <summary>A run to a cell of its own choosing.</summary>
    public void OnClickDrawFun()
    {
        if (!IsOnClickPlaying && rewardCellArr.Length > 0)
            OnClickDrawFun(Rand.Range(0, rewardCellArr.Length) + 1);
    }

    /// <summary>A demonstration run that stops on cells 3, 7 and 5 in turn.</summary>
    public void OnClickDrawFunThree()
    {
        if (rewardCellArr.Length < 8)
            return;
        (haloIndex, isThreeDraw) = (-1, true);
        foreach (var stop in (int[])[3, 7, 5])
            indexList.Enqueue(stop);
        if (IsOnClickPlaying)
            return;
        Begin(PlayingThreeAction);
    }

    /// <summary>The queue of the three-stop run is its own; the argument is not used.</summary>
    public void OnClickDrawFunThree(Queue<int> _) => OnClickDrawFunThree();

    public void RestoreDefault(int index)
    {
        if (index >= 1 && index <= rewardCellArr.Length)
            rewardCellArr[index - 1].ShowEff(RotaryCell.EffType.all, false);
    }

    protected override void OnCreate() => Init();

    protected override void OnFrame()
    {
        if (developerKeys && Keyboard.WasPressed(KeyCode.F))
            RePrepare();
        if (developerKeys && Keyboard.WasPressed(KeyCode.H))
            OnClickDrawFunThree();
        if (DrawEnd || rewardCellArr.Length == 0 || !IsOnClickPlaying)
            return;
        rewardTiming += Clock.Delta;
        if (rewardTime > rewardTiming)
            return;
        rewardTiming = 0;
        haloIndex = (haloIndex + 1) % rewardCellArr.Length;
        if (isThreeDraw)
            SetHaloThreePos(haloIndex);
        else
            SetHaloPos(haloIndex);
    }

    void ResetRun()
    {
        (rewardTime, rewardTiming) = (setrewardTime, 0);
        DrawEnd = drawWinning = false;
        IsOnClickPlaying = false;
    }

    void Begin(Action<bool>? started)
    {
        RePrepare();
        IsOnClickPlaying = true;
        DrawEnd = drawWinning = false;
        started?.Invoke(true);
        StartCurveOrSkip();
    }

    void StartCurveOrSkip()
    {
        curve?.Stop();
        if (Skips)
            (rewardTime, drawWinning) = (SkipStep, true);
        else
            curve = Run(StartDrawAni());
    }

    void MoveHalo(int index)
    {
        var previous = index == 0 ? rewardCellArr.Length - 1 : index - 1;
        rewardCellArr[previous].ShowEff(RotaryCell.EffType.turn, false);
        rewardCellArr[index].ShowEff(RotaryCell.EffType.turn, true);
    }

    void Land(int index)
    {
        rewardCellArr[index].ShowEff(RotaryCell.EffType.select, true);
        rewardCellArr[index].ShowEff(RotaryCell.EffType.turn, false);
    }

    void SetHaloPos(int index)
    {
        MoveHalo(index);
        if (!drawWinning || index != rewardIndex)
            return;
        Land(index);
        IsOnClickPlaying = false;
        DrawEnd = true;
        PlayingAction?.Invoke(false);
    }

    void SetHaloThreePos(int index)
    {
        MoveHalo(index);
        if (!drawWinning || indexList.Count == 0 || index != indexList.Peek())
            return;
        Land(index);
        indexList.Dequeue();
        if (indexList.Count > 0)
        {
            drawWinning = false;
            rewardTiming = 0;
            StartCurveOrSkip();
            return;
        }
        IsOnClickPlaying = false;
        DrawEnd = true;
        isThreeDraw = false;
        PlayingThreeAction?.Invoke(false);
    }

    IEnumerator StartDrawAni()
    {
        // Rounded, since 1 / 0.05 in floats is a hair above 20.
        var steps = (int)MathF.Round(setrewardTime / Step);
        rewardTime = setrewardTime;
        for (var step = 0; step < steps - 1; step++)
        {
            yield return Wait.Seconds(Step);
            rewardTime -= SpeedUp;
        }
        yield return Wait.Seconds(RaceSeconds);
        for (var step = 0; step < steps - 4; step++)
        {
            yield return Wait.Seconds(Step);
            rewardTime += SlowDown;
        }
        yield return Wait.Seconds(CoastSeconds);
        drawWinning = true;
    }
}
