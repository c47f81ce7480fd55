namespace DorOdod;

/// <summary>One cell of the board. The cells carry out the rules of the stroke: a touch extends it, retracts it, or is refused.</summary>
public sealed partial class DorOdodBlock : PointerTarget
{
    /// <summary>The cell's number, ix + width * iy, with columns counted from the left and rows from the top.</summary>
    public int id, ix, iy;

    /// <summary>The step by which the stroke came in; right and up are positive.</summary>
    public int dx, dy;

    bool box;

    public bool isWall
    {
        get;
        set
        {
            field = value;
            ShowWall();
        }
    }

    public bool isFilled
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                ShowEmpty();
                return;
            }
            ShowFilled();
            if (!box)
                return;
            fadeBox();
            Board.OpenBox();
        }
    }

    public bool isBox
    {
        get => box;
        set
        {
            box = value;
            ShowBox();
        }
    }

    /// <summary>Where the stroke goes from here; null at its end.</summary>
    public DorOdodBlock? nextBlock
    {
        get;
        set
        {
            field = value;
            if (value != null)
                LeadTo(value);
            else
                ShowAsEnd();
        }
    }

    public override Cursor Cursor => isWall ? Cursor.Arrow : Cursor.Hand;

    static DorOdodGameplayControl Board => DorOdodGameplayControl.instance;

    static bool IsPlaying => GameManager.gameState == GameState.PLAYING;

    static bool IsPausing => GameManager.gameState == GameState.PAUSING;

    bool IsJustBeforeEnd => nextBlock != null && nextBlock == Board.currentBlock;

    public static bool IsNeighbor(DorOdodBlock a, DorOdodBlock b) => Math.Abs(a.ix - b.ix) + Math.Abs(a.iy - b.iy) == 1;

    /// <summary>Whether something lies between the pointer and the board.</summary>
    public static bool CheckGuiRaycastObjects() => Pointer.HitsAt(Pointer.Position) is [var front, ..] && front.Get<DorOdodBlock>() == null;

    public override void OnPress()
    {
        if (!IsPlaying || CheckGuiRaycastObjects())
            return;
        Board.isDraging = true;
        HitBlock(isHover: false);
    }

    public override void OnEnter()
    {
        // The board learns of a release only in its next frame, and the mouse may move on before that.
        if (IsPlaying && Board.isDraging && Pointer.IsDown)
            HitBlock(isHover: true);
    }

    public void setAsStartBlock()
    {
        isFilled = true;
        nextBlock = null;
    }

    public void resetStatus()
    {
        (dx, dy) = (0, 0);
        isFilled = false;
        nextBlock = null;
    }

    /// <summary>A touch on this cell. A drag that only crosses the stroke must rest on it for a moment before it retracts it.</summary>
    public void HitBlock(bool isHover)
    {
        Board.resetHover();
        if (isWall)
            Board.WarningNeighbor();
        else if (!isFilled)
            TryFillCurrentBlock();
        else if (!isHover || IsJustBeforeEnd)
            TryUnfillBlockChain();
        else
            Board.setHover(this);
    }

    public void TryFillCurrentBlock()
    {
        if (Board.currentBlock is { } end && !IsNeighbor(end, this))
        {
            Board.WarningNeighbor();
            return;
        }
        Board.ExtendTo(this);
        if (Board.isLevelEditor)
            Board.levelEditListBlockID.Add(id);
        else
            Board.CheckWin();
        ZAudioManager.instance.PlaySound(AudioClipType.PlacePipe);
    }

    /// <summary>Retracts the stroke until this cell is its end.</summary>
    public void TryUnfillBlockChain()
    {
        if (IsJustBeforeEnd)
            UnfillNext();
        else if (nextBlock != null)
            Run(UnfillBlockChain());
    }

    /// <summary>
    /// Empties the cells after this one, the last at once and the others one by one. The player may draw meanwhile, and a stroke that has
    /// been extended is left alone, as is one whose level was skipped.
    /// </summary>
    public IEnumerator UnfillBlockChain()
    {
        var newEnds = new Stack<DorOdodBlock>(Chain().SkipLast(1));
        while (!Board.IsLevelOver && newEnds.TryPop(out var cell))
        {
            if (cell.IsJustBeforeEnd)
                cell.UnfillNext();
            if (newEnds.Count > 0)
                yield return Wait.Seconds(Board.tsUnfillInterval);
        }
    }

    public void UnfillNext()
    {
        nextBlock?.UnfillBlock();
        nextBlock = null;
        Board.currentBlock = this;
        ZAudioManager.instance.PlaySound(AudioClipType.PlacePipe);
    }

    public void UnfillBlock()
    {
        isFilled = false;
        if (Board.isLevelEditor)
            Board.levelEditListBlockID.Remove(id);
    }

    /// <summary>This cell and the stroke after it.</summary>
    public IEnumerable<DorOdodBlock> Chain()
    {
        for (var cell = this; cell != null; cell = cell.nextBlock)
            yield return cell;
    }

    void LeadTo(DorOdodBlock next)
    {
        (next.dx, next.dy) = (next.ix - ix, iy - next.iy);
        SetFillSprite($"{dx},{dy},{next.dx},{next.dy}");
        next.SetFillSprite($"{next.dx},{next.dy},0,0");
        Board.FacePlayer(next.dx);
        if (!Board.isLevelEditor)
            Sow();
    }
}
