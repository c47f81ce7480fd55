namespace DorOdod;

/// <summary>The puzzle's template windows; a panel's name is the camel case of what follows "GW_".</summary>
public enum WindowName { GW_HOME, GW_GAME_SELECT, GW_LEVEL_PACK, GW_LEVEL_SELECT, GW_GAME_PLAY }
