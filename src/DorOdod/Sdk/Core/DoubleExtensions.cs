using System.Globalization;

namespace DorOdod;

/// <summary>
/// The texts of all amounts, with the decimal and group marks of the device's culture. Digits are cut, never rounded up, and no currency
/// symbol is added.
/// </summary>
public static class DoubleExtensions
{
    static CultureInfo Culture => Device.Current.Culture;

    /// <summary>Such as "12.34" or "1.23K". With <paramref name="isAdjust"/> a rupiah account gets <see cref="ToIDRString"/>.</summary>
    public static string ToCurrencyString(this double amount, bool isAdjust = true)
    {
        if (isAdjust && FrameConst.loginInfo?.accountDto.currency == "IDR")
            return amount.ToIDRString();
        return amount switch
        {
            _ when !double.IsFinite(amount) => "0",
            < 0.001 => amount.ToString("0.######", Culture),
            < 0.01 => Cut(amount, 1000).ToString("0.###", Culture),
            < 1e3 => Cut(amount).ToString("0.##", Culture),
            < 1e6 => Cut(amount / 1e3).ToString("#.##K", Culture),
            < 1e9 => Cut(amount / 1e6).ToString("#.##M", Culture),
            < 1e12 => Cut(amount / 1e9).ToString("#.##B", Culture),
            < 1e15 => Cut(amount / 1e12).ToString("#.##T", Culture),
            < 1e18 => Cut(amount / 1e15).ToString("#.##q", Culture),
            _ => (amount / 1e18).ToString("#.##Q", Culture),
        };
    }

    /// <summary>The Indonesian way: "15,000", "2.5juta", "1.23milyar".</summary>
    public static string ToIDRString(this double amount) => amount switch
    {
        _ when !double.IsFinite(amount) => "0",
        < 1 => amount.ToString("0.######", Culture),
        < 1e6 => ((int)amount).ToString("N0", Culture),
        < 1e9 => Cut(amount / 1e6).ToString("#.##juta", Culture),
        _ => Cut(amount / 1e9).ToString("#.##milyar", Culture),
    };

    static double Cut(double value, int steps = 100) => (float)Math.Truncate(value * steps) / steps;
}
