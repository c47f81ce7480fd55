namespace DorOdod;

// The bar that shows the way through a stage of five levels. The play window carries it hidden, and nothing shows it in play.
public sealed partial class ViewManager
{
    // Each level has a cell, with a spare one between two levels.
    const int ProgressCells = 2 * GameConfig.StageLvCount - 1;
    const float ProgressCellSize = 44;

    readonly List<Picture> progressItems = [];
    Picture? progressFill;

    /// <summary>Spreads the cells along the fill, the last at its end.</summary>
    public void initProgressItems(PanelModule module)
    {
        if (progressFill != null || module.gameObject?.Find("StageProgress") is not { } bar)
            return;
        progressFill = bar.Need("progressFill").Need<Picture>();
        var spacing = progressFill.Node.Width / (ProgressCells + 1);
        for (var cell = 0; cell < ProgressCells; cell++)
        {
            var fromEnd = (ProgressCells - 1 - cell) * spacing;
            progressItems.Add(bar.Add(Slot(ProgressCellSize, ProgressCellSize).Right(fromEnd - ProgressCellSize / 2)).Need<Picture>());
        }
    }

    /// <summary>Moves the fill to a level's place in its stage and lays the stage's rewards on the cells.</summary>
    public void doShowProgress(int level)
    {
        if (progressFill == null)
            return;
        progressFill.FillTo(GameConfig.GetStagePos(level), 0.3f);
        progressItems.ForEach(item => item.Sprite = null);
        foreach (var row in GameConfig.GetCurStageReward(level, out _, out _, out _))
            progressItems[2 * ((GameConfig.UnlockLevel(row) - 1) % GameConfig.StageLvCount)].Sprite = Util.LoadSprite(StagePicture(row));
    }

    static string StagePicture(string[] row)
    {
        var number = GameConfig.GetIdxAndType(row, out var type) + 1;
        return type switch
        {
            GameConfig.Wife => "UI/Icon/heart",
            GameConfig.House => GameConfig.HouseSprite + number,
            GameConfig.Upgrade => "UI/Icon/trophy",
            GameConfig.Fruit => GameConfig.FruitSprite + row[GameConfig.ExtraColumn],
            _ => row[GameConfig.ValueColumn],
        };
    }
}
