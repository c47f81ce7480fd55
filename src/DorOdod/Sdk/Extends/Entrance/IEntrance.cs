namespace DorOdod;

/// <summary>The component of a reward entrance on the play window.</summary>
public interface IEntrance
{
    /// <summary>Shows or hides the entrance by its switch, and brings it up to date.</summary>
    void FlushUI();
}
