namespace DorOdod;

// Showing the solution: hints, and the arrows and the finger of the first levels.
public sealed partial class DorOdodGameplayControl
{
    const float FingerDelay = 0.5f;

    /// <summary>The solution, from the start.</summary>
    public readonly List<DorOdodBlock> hintList = [];

    /// <summary>How many steps one hint draws.</summary>
    public int hintStep = 3;

    /// <summary>How many steps the hints of this level have drawn.</summary>
    public int curHintIdx;

    public Node finger = null!;

    Routine? hintSteps;

    /// <summary>Replaces the stroke with what earlier hints drew, then draws the next few steps.</summary>
    public void Hint()
    {
        if (IsLevelOver || headBlock == null || hintList.Count == 0)
            return;
        StopMoves();
        RedrawSolution(curHintIdx);
        hintSteps = Run(HintSteps());
    }

    public void HideFinger()
    {
        finger.KillTweens();
        finger.Active = false;
    }

    IEnumerator HintSteps()
    {
        var target = Math.Min(curHintIdx + hintStep, hintList.Count - 1);
        while (curHintIdx < target && !IsLevelOver)
        {
            // A step onto a box ends the hint there; the box's pop-up looks at the win when it closes.
            var reachesBox = hintList[curHintIdx + 1].isBox;
            DrawHintStep();
            if (reachesBox)
                yield break;
            yield return Wait.Seconds(tsHintInterval);

            // A box that the player reached meanwhile holds the hint until its pop-up has closed.
            while (GameManager.gameState == GameState.PAUSING)
                yield return null;
        }
        CheckWin();
    }

    /// <summary>The player may have drawn since the last step: going ahead along the solution stands, anything else is replaced.</summary>
    void DrawHintStep()
    {
        var from = curHintIdx++;
        if (Stroke.Take(curHintIdx + 1).SequenceEqual(hintList.Take(curHintIdx + 1)))
            return;
        if (!Stroke.SequenceEqual(hintList.Take(from + 1)))
            RedrawSolution(from);
        ExtendTo(hintList[curHintIdx]);
    }

    /// <summary>Makes the stroke the first steps of the solution, in one go and without animations.</summary>
    void RedrawSolution(int steps)
    {
        foreach (var cell in hintList)
            cell.resetStatus();
        GameManager.gameState = GameState.PAUSING;
        hintList[0].setAsStartBlock();
        currentBlock = hintList[0];
        foreach (var cell in hintList.Skip(1).Take(steps))
            ExtendTo(cell);
        GameManager.gameState = GameState.PLAYING;
    }

    void ShowGuides()
    {
        if (GameManager.ShowGuide())
            foreach (var (cell, next) in hintList.Zip(hintList.Skip(1)))
                cell.ShowGuideTo(next);
        if (GameManager.HasTutorial(fromWinPanel: false))
            StartFinger();
    }

    void StartFinger()
    {
        var path = hintList.ConvertAll(cell => cell.Node.LocalPosition);
        finger.Active = true;
        finger.LocalPosition = path[0];
        finger.MoveAlong(path, tsTutorialDuration).Eased(Ease.Linear).Delayed(FingerDelay).Looped();
    }
}
