namespace DorOdod;

/// <summary>The milestones and amounts that the cash screens show.</summary>
public static class SYSCODE
{
    /// <summary>On the cash button of the card screen.</summary>
    public const string DAmount = "0.3";

    /// <summary>On each wife's cash button.</summary>
    public const string WIFEAmount = "0.3";

    /// <summary>The days in a row that each sign-in milestone takes.</summary>
    public static readonly int[] BDays = [3, 7, 15, 30, 90];

    public static readonly string[] BAmount = ["1.0", "3.0", "5.0", "18.0", "50.0"];
}
