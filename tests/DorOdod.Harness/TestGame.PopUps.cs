using System.Text.RegularExpressions;

namespace DorOdod.Harness;

// Getting past whatever comes up unasked, as a player who only wants the next level would: offers are declined, guides are followed.
public sealed partial class TestGame
{
    const int MostDismissals = 60;

    // Some pages show their way out only after three seconds, and a spin takes five.
    const float WayOutPatience = 6;

    static readonly string[] LeavingGlyphs = ["UI/Glyph/close", "UI/Glyph/back"];

    /// <summary>Wins the level and goes on to the next, past every pop-up, until its board can be played.</summary>
    public TestGame WinLevel() => BackToBoard().SolveLevel().BackToBoard();

    public TestGame WinLevels(int count)
    {
        for (var win = 0; win < count; win++)
            WinLevel();
        return this;
    }

    /// <summary>Dismisses pages, guides, spotlights and the win pop-up. A new player's guided spin is played, and pays its coins.</summary>
    public TestGame BackToBoard() =>
        DismissUntil(() => GameManager.gameState == GameState.PLAYING && Board.listBlocks.Any(cell => CanReach(cell.Node)));

    /// <summary>Dismisses only the reward layer's pages, such as the wheel in front of the win pop-up.</summary>
    public TestGame ClosePages() => DismissUntil(() => Ads.Current == null && FrontNode?.EffectiveOrder is null or < Layers.Page);

    static Node? FrontNode => Pointer.HitsAt(Vector2.Zero).FirstOrDefault();

    [GeneratedRegex("close|back|noThanks?|quit|^claimBtn$|^BtnConfirm$", RegexOptions.IgnoreCase)]
    private static partial Regex LeavingName();

    static bool LeadsOut(Node button) => LeavingName().IsMatch(button.Name)
        || button.AllBelow<Picture>().Any(picture => LeavingGlyphs.Any(glyph => picture.Sprite == Resources.Load<Sprite>(glyph)));

    TestGame DismissUntil(Func<bool> isClear)
    {
        for (var round = 0; round < MostDismissals; round++)
        {
            var wasClear = isClear() && !FollowSpotlight();
            if (!wasClear)
                DismissFront(isClear);
            Wait(0.5f);
            if (wasClear && isClear())
                return this;
        }
        throw Failure($"\"{FrontNode?.Path}\" could not be dismissed.");
    }

    /// <summary>A spotlight lets one thing through, and that is what a player taps. True when there was one.</summary>
    bool FollowSpotlight()
    {
        if (GameUtil.Instance?.guideMask is not { Node.IsShown: true, target.Node: { IsShown: true } spotlit })
            return false;
        TapAt(spotlit.ScreenRect.Centre);
        return true;
    }

    void DismissFront(Func<bool> isClear)
    {
        for (var end = Clock.Time + WayOutPatience; Clock.Time < end; Wait(0.2f))
        {
            if (isClear() || TakeWayOut())
                return;
        }
        if (ReachableButtons().LastOrDefault() is { } last)
            TapAt(last.ScreenRect.Centre);
    }

    bool TakeWayOut()
    {
        if (Ads.Current != null)
        {
            WatchVideo();
            return true;
        }
        var buttons = ReachableButtons();
        var way = FrontNode?.GetAbove<GuideMask>()?.target?.Node
            ?? buttons.Find(LeadsOut)
            ?? (Shown<KQGuideBaseView>() == null ? null : buttons.Find(button => button.Order != null) ?? buttons.FirstOrDefault());
        if (way != null)
            TapAt(way.ScreenRect.Centre);
        return way != null;
    }

    List<Node> ReachableButtons() => [.. ShownNodes().Where(node => node.Get<Button>() is { Interactable: true } && CanReach(node))];
}
