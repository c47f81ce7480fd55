namespace DorOdod.Harness;

// Playing the puzzle with the pointer.
public sealed partial class TestGame
{
    public DorOdodGameplayControl Board => DorOdodGameplayControl.instance;

    /// <summary>The numbers of the filled cells, from the start to the end.</summary>
    public int[] Stroke => [.. Board.Stroke.Select(cell => cell.id)];

    /// <summary>Where a cell is on the screen, by its number. The board may be cleared on the way, as a page that comes up hides it.</summary>
    public Vector2 Cell(int number) => number < Board.listBlocks.Count
        ? Board.listBlocks[number].Node.ScreenPosition
        : throw Failure($"The board has no cell {number}; it has {Board.listBlocks.Count}, and in front of it is \"{FrontNode?.Path}\".");

    /// <summary>Presses on the first cell, drags through the others and lets go.</summary>
    public TestGame Draw(params IEnumerable<int> cells) => Drag(cells.Select(Cell));

    /// <summary>Draws the solution up to this many steps, keeping what is right already. A box on the way stops it.</summary>
    public TestGame DrawSolution(int steps = int.MaxValue)
    {
        var solution = Board.hintList.Where((_, index) => index <= steps).Select(cell => cell.id).ToArray();
        var right = Stroke.AsSpan().CommonPrefixLength(solution);
        if (right < Stroke.Length)
            Draw(solution[right - 1]).WaitUntil(() => Stroke.Length == right, 10);
        return Draw(solution[(right - 1)..]);
    }

    /// <summary>
    /// Wins the level by dragging along its solution, and waits until the win pop-up has come. A box's pop-up is left to
    /// <paramref name="closeBox"/>; without that, the board's box is taken away first.
    /// </summary>
    public TestGame SolveLevel(Action? closeBox = null)
    {
        if (closeBox == null)
            Board.listBlocks.ForEach(cell => cell.isBox = false);
        DrawSolution();
        if (closeBox != null && GameManager.gameState == GameState.PAUSING)
        {
            Wait(0.6f);
            closeBox();
            WaitUntil(() => GameManager.gameState == GameState.PLAYING).DrawSolution();
        }
        if (GameManager.gameState != GameState.WIN)
            throw Failure($"The level was not won; in front of the board is \"{Pointer.HitsAt(Cell(0)).FirstOrDefault()?.Path}\".");
        return Wait(Board.tsWinDelay + 0.4f);
    }
}
