/*
 * Holds the patterns that a whole payee text must match, and the toasts shown when it does not.
 */
using System.Text.RegularExpressions;

namespace DorOdod;

/// <summary>What each wallet takes as a payee. The texts are trimmed first.</summary>
public static partial class PayeeFormats
{
    public const string BadAccount = "Invalid Account format", BadName = "Invalid Name format";

    /// <summary>
    /// SingleFieldView recognises the e-mail page by comparing references with this property, which
    /// relies on the generated getter returning one cached instance.
    /// </summary>
    [GeneratedRegex(@"^\w+([-+.]\w+)*@\w+([-.]\w+)*\.\w+([-.]\w+)*$")]
    public static partial Regex Email { get; }

    [GeneratedRegex("^234[0-9]{10}$")]
    public static partial Regex NigerianPhone { get; }

    [GeneratedRegex("^[0-9]{11,20}$")]
    public static partial Regex RussianAccount { get; }

    [GeneratedRegex("^0[0-9]{9}$")]
    public static partial Regex ThaiPhone { get; }

    [GeneratedRegex("^08[0-9]{7,12}$")]
    public static partial Regex IndonesianPhone { get; }

    /// <summary>
    /// Nine to fourteen digits, such as 812345678.
    /// </summary>
    [GeneratedRegex("^8[0-9]{8,13}$")]
    public static partial Regex IndonesianPhoneWithoutZero { get; }

    [GeneratedRegex("^[A-Za-z ]{3,45}$")]
    public static partial Regex Name { get; }
}
