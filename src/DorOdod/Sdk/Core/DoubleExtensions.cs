namespace DorOdod;

/// <summary>The texts of all amounts. Digits are cut, never rounded up, and no currency symbol is added.</summary>
public static class DoubleExtensions
{
    /// <summary>Such as "12.34" or "1.23K". With <paramref name="isAdjust"/> a rupiah account gets <see cref="ToIDRString"/>.</summary>
    public static string ToCurrencyString(this double amount, bool isAdjust = true)
    {
        if (isAdjust && FrameConst.loginInfo?.accountDto.currency == "IDR")
            return amount.ToIDRString();
        return amount switch
        {
            _ when !double.IsFinite(amount) => "0",
            < 0.001 => amount.ToString("0.######"),
            < 0.01 => Cut(amount, 1000).ToString("0.###"),
            < 1e3 => Cut(amount).ToString("0.##"),
            < 1e6 => Cut(amount / 1e3).ToString("#.##K"),
            < 1e9 => Cut(amount / 1e6).ToString("#.##M"),
            < 1e12 => Cut(amount / 1e9).ToString("#.##B"),
            < 1e15 => Cut(amount / 1e12).ToString("#.##T"),
            < 1e18 => Cut(amount / 1e15).ToString("#.##q"),
            _ => (amount / 1e18).ToString("#.##Q"),
        };
    }

    /// <summary>The Indonesian way: "15,000", "2.5juta", "1.23milyar".</summary>
    public static string ToIDRString(this double amount) => amount switch
    {
        _ when !double.IsFinite(amount) => "0",
        < 1 => amount.ToString("0.######"),
        < 1e6 => ((int)amount).ToString("N0"),
        < 1e9 => Cut(amount / 1e6).ToString("#.##juta"),
        _ => Cut(amount / 1e9).ToString("#.##milyar"),
    };

    static double Cut(double value, int steps = 100) => (float)Math.Truncate(value * steps) / steps;
}
