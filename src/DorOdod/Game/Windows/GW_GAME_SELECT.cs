/*
 * Lets the player drag through any number of games with three cards, by moving a card that leaves
 * one side to the other and giving it a new game. OnStart deals out the first ids; from then on
 * OnFrame drives each drag from BeginDrag through FollowPointer to Settle, which share the offsets
 * and the pointer positions.
 */
namespace DorOdod;

/// <summary>The window with the puzzle games, on a carousel of three cards that goes round without end.</summary>
public sealed class GW_GAME_SELECT : Component
{
    const int CardCount = 3;
    const float SlotWidth = 720, Lap = SlotWidth * CardCount, ClickSlack = 10, SettleSeconds = 0.5f;

    public static GW_GAME_SELECT instance = null!;

    public List<SelectGameButton> listGameSelectButtons = [];
    public int maxID = 6;
    public bool isDraging, canClickButtonGameType = true;

    readonly Dictionary<SelectGameButton, float> offsets = [];
    Vector2 pressPosition, pointerPosition;

    public static Node Template()
    {
        var cards = Group([.. Enumerable.Range(0, CardCount).Select(i => SelectGameButton.Template().Named($"game{i}").At(SlotX(i), 0))]);
        return Windows.Menu("GW_GAME_SELECT",
            TitleBar(Lang("games_title"), RoundButton("home", Palette.Green).Named("bHome").OnClick(() => Windows.TapTo(GameState.HOME))),
            cards.Fill().Masking()).With(new GW_GAME_SELECT { listGameSelectButtons = [.. cards.AllBelow<SelectGameButton>()] });
    }

    public void NoAds() => Log.Info("NoAds");

    public void ViewLeaderboard() => Log.Info("View Leaderboard");

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => isDraging = false;

    protected override void OnStart()
    {
        maxID = GameDefine.instance.gameTypeConfig.listGames.Count;
        // The middle card gets game 0, with the last game on its left and game 1 on its right;
        // with a single game, all three get 0.
        foreach (var (i, button) in listGameSelectButtons.Index())
            button.id = i == 0 ? maxID - 1 : Math.Min(maxID - 1, i - 1);
    }

    protected override void OnFrame()
    {
        pointerPosition = Pointer.Position;
        if (Pointer.WasPressed)
            BeginDrag();
        if (!isDraging)
            return;
        FollowPointer();
        if (!Pointer.IsDown)
            Settle();
    }

    static float SlotX(int slot) => (slot - 1) * SlotWidth;

    void BeginDrag()
    {
        (isDraging, pressPosition) = (true, pointerPosition);
        foreach (var button in listGameSelectButtons)
        {
            // A settling tween still running would pull the card away from the pointer.
            button.Node.KillTweens();
            offsets[button] = button.Node.X - pointerPosition.X;
        }
    }

    void FollowPointer()
    {
        if (Vector2.Distance(pointerPosition, pressPosition) > ClickSlack)
            canClickButtonGameType = false;
        foreach (var button in listGameSelectButtons)
        {
            var x = pointerPosition.X + offsets[button];
            if (Math.Abs(x) > Lap / 2)
            {
                offsets[button] -= Math.Sign(x) * Lap;
                // With six games, a card with id 1 at x = 1100 jumps to -1060 and gets id 4;
                // adding maxID keeps a negative remainder in range.
                button.id = ((button.id - Math.Sign(x) * CardCount) % maxID + maxID) % maxID;
            }
            button.Node.LocalPosition = new(pointerPosition.X + offsets[button], 0);
        }
    }

    void Settle()
    {
        isDraging = false;
        // Wrapping changes the order, and the index must match the slot. From rest, a drag of 400
        // leaves cards at -1040, -320 and 400, which settle at -720, 0 and 720.
        listGameSelectButtons.Sort((a, b) => a.Node.X.CompareTo(b.Node.X));
        foreach (var (i, button) in listGameSelectButtons.Index())
            button.Node.MoveToX(SlotX(i), SettleSeconds).Eased(Ease.OutBack).OnComplete(() => canClickButtonGameType = true);
    }
}
