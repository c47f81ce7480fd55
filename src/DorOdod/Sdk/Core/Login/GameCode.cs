namespace DorOdod;

/// <summary>A reward scene as the server knows it. It is sent by name.</summary>
public enum GameCode
{
    None, Checkin, LuckyWheel, LuckyScratch, Slot, Openbox__offline, Openbox__bubble, Openbox__popup, Openbox__float, Balance, Achievement,
}
