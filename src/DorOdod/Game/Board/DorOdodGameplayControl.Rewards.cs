namespace DorOdod;

// What the board gives: a box on the way, and coins out of the finished furrow.
public sealed partial class DorOdodGameplayControl
{
    const string OpenBoxEvent = "OpenBox";
    const float OpenBoxDelay = 0.15f;

    /// <summary>Set by whoever answers "OpenBox" with a pop-up; without one, a box would pause the game for good.</summary>
    public bool placesBoxes;

    /// <summary>The level of the last box that was opened.</summary>
    public int lastBoxLv = -1;

    /// <summary>The most batches of coins that one flight launches.</summary>
    public int cntFlyCoin = 50;

    bool IsBoxDue => levelOnBoard is GameConfig.FirstCardLv or GameConfig.FirstCardLv2
        ? lastBoxLv < levelOnBoard
        : levelOnBoard > GameConfig.FirstBoxLv && lastBoxLv <= levelOnBoard - GameConfig.BoxLvInterval;

    /// <summary>The stroke has reached a box: play waits until whoever shows its pop-up calls <see cref="BoxEnd"/>.</summary>
    public void OpenBox()
    {
        lastBoxLv = GameManager.currentLevel;
        GameManager.gameState = GameState.PAUSING;
        Timer.Schedule(OpenBoxDelay, () => EventStrMa.Notify(OpenBoxEvent));
    }

    public void BoxEnd()
    {
        if (!IsRunning || IsLevelOver)
            return;
        GameManager.gameState = GameState.PLAYING;
        CheckWin();
    }

    /// <summary>Turns the vegetables into coins, from the start to the end, and flies them to a point on the screen.</summary>
    public void FlyCoinWin(Vector2 target, bool isGold) => Run(FlyCoins(target, isGold));

    /// <summary>Flies one batch of coins from the end of the stroke.</summary>
    public void FlyCoinTo(Vector2 target, bool isGold)
    {
        if (currentBlock != null)
            LaunchCoins(currentBlock, target, isGold);
    }

    static void LaunchCoins(DorOdodBlock from, Vector2 target, bool isGold) =>
        AnimManager.PlayCoinEffectW(from.Node.LocalPosition, target, isGold, isBatch: true);

    void PlaceBox()
    {
        lastBoxLv = Math.Max(lastBoxLv, PlayerData.I.lastBoxLv);
        if (placesBoxes && IsBoxDue && hintList.Count > 2)
            hintList[Rand.Range(1, hintList.Count - 1)].isBox = true;
    }

    IEnumerator FlyCoins(Vector2 target, bool isGold)
    {
        var cellCount = listBlocks.Count;
        var cellsPerBatch = Math.Max((float)cellCount / cntFlyCoin, 1);
        var (passed, nextBatch) = (0, cellsPerBatch);
        foreach (var cell in Stroke)
        {
            cell.HideFruit();
            if (++passed < nextBatch)
                continue;
            nextBatch += cellsPerBatch;
            LaunchCoins(cell, target, isGold);
            yield return Wait.Seconds(tsFlyCoinSpawnInterval);
        }
        Debug2.Log("fly", cellCount, cntFlyCoin);
        yield return Wait.Seconds(tsFlyCoinWaitEnd);
        EventStrMa.Notify("FlyCoinEnd", isGold, true);
    }
}
