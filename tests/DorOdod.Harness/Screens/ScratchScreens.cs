namespace DorOdod.Harness.Screens;

/// <summary>The scratch card and the slot machine, from their entrances on the home window.</summary>
public static class ScratchScreens
{
    const float CoverWidth = 560, CoverHeight = 400;

    /// <summary>A player who has scratched before, so that no finger comes between a scratch and the cover.</summary>
    public static readonly Setup Seasoned = new() { Settings = { [KQScratcherView.GuideKey] = 1 } };

    public static TestGame Card(TestGame game) => ShellScreens.Home(game).Tap("ScratchCardEntrance").Wait(0.6f);

    public static TestGame Unlocked(TestGame game) => Card(game).Tap("videoBtn").WatchVideo().Wait(0.3f);

    /// <summary>Scratches rows over the front card's cover with real pointer drags, as many as are asked for.</summary>
    public static TestGame Scratch(TestGame game, int rows)
    {
        var cover = game.Shown<KQScratcherView>()!.currentCard.scratchers.Node;
        foreach (var row in Enumerable.Range(0, rows))
        {
            var y = CoverHeight / 2 - 30 - row * 68;
            game.Drag(Enumerable.Range(0, 9).Select(step => cover.ToScreen(new(-CoverWidth / 2 + 20 + step * 65 * ((row % 2) * -2 + 1) + (row % 2) * (CoverWidth - 40), y))));
        }
        return game;
    }

    /// <summary>Keeps a finger moving over the cover at a brisk pace, and never lets the card finish.</summary>
    public static void KeepScratching(TestGame game, int frame)
    {
        var mask = game.Shown<KQScratcherView>()!.currentCard.scratchers;
        mask.rate = 101;
        const float pace = 12, row = 70;
        var along = frame * pace % (2 * CoverWidth);
        var x = along < CoverWidth ? along - CoverWidth / 2 : CoverWidth * 1.5f - along;
        var y = CoverHeight / 2 - 20 - frame * pace / CoverWidth * row % CoverHeight;
        Pointer.Move(mask.Node.ToScreen(new(x, y)));
        Pointer.Press();
    }

    /// <summary>The card as it is laid out once the day's cards are used up, with none left to count.</summary>
    public static void UsedUp(TestGame game) => Card(game).Open(() =>
    {
        ScratchCardModel.Instance.currentLevel = ScratchCardModel.Instance.SceneConfig!.levelMaxPerDay;
        var view = game.Shown<KQScratcherView>()!;
        view.levelMaxPerRound = -1;
        view.Layout();
    });

    public static TestGame Slot(TestGame game) => ShellScreens.Home(game).Tap("SlotEntrance").Wait(0.6f);

    public static TestGame Spin(TestGame game) => Slot(game).Tap("playBtn").WatchVideo();

    /// <summary>Starts the reels again whenever they have stopped, without a prize at the end.</summary>
    public static void KeepSpinning(TestGame game, int frame)
    {
        var view = game.Shown<KQSlotView>()!;
        if (view.match3.curTime < view.match3.scrollTime)
            return;
        foreach (var reel in new[] { view.match1, view.match2, view.match3 })
            reel.StartScroll(SlotModel.Instance.awardId, null);
    }
}
