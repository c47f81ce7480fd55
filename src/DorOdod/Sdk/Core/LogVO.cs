namespace DorOdod;

/// <summary>One line that the log console has captured.</summary>
public sealed class LogVO
{
    public string message = "";

    /// <summary>Kept only for errors and exceptions.</summary>
    public string stackTrace = "";

    /// <summary>0 error, 1 assertion, 2 warning, 3 log, 4 exception.</summary>
    public int type;
}
