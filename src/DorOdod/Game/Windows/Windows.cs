namespace DorOdod;

/// <summary>What the home, game, pack and level windows share.</summary>
public static class Windows
{
    /// <summary>Hands over to the window of a state.</summary>
    public static void Open(GameState state)
    {
        GameManager.gameState = state;
        PanelManager.OpenWindow(state switch
        {
            GameState.SELECT_GAME => WindowName.GW_GAME_SELECT,
            GameState.SELECT_PACK => WindowName.GW_LEVEL_PACK,
            GameState.SELECT_LEVEL => WindowName.GW_LEVEL_SELECT,
            _ => WindowName.GW_HOME,
        });
    }

    /// <summary>Like <see cref="Open"/>, for a button that makes no sound by itself.</summary>
    public static void TapTo(GameState state)
    {
        ZAudioManager.PlaySoundTap();
        Open(state);
    }

    /// <summary>A hidden window on the menu background.</summary>
    public static Node Menu(string name, Node titleBar, Node content) =>
        new Node(name, Backdrop("Texture/Background/menu"), content, titleBar.Top(18)).Fill().Hidden();

    /// <summary>The levels of a pack that count as passed in a game; null for an unknown kind of pack.</summary>
    public static List<int>? PassedLevels(string gameName, PackType pack) =>
        GameManager.dataSaveDict.GetValueOrDefault(gameName)?.Passed(pack);
}
