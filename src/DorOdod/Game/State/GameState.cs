namespace DorOdod;

/// <summary>What the player is doing, set by each screen as it takes over; only <see cref="PLAYING"/> lets the board take input.</summary>
public enum GameState { HOME, SELECT_GAME, SELECT_PACK, SELECT_LEVEL, PLAYING, WIN, PAUSING }
