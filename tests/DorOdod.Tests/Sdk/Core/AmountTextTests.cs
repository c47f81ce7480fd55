/*
 * Checks how amounts of money become short texts, with ToCurrencyString for general currencies and
 * ToIDRString for rupiah. The first two theories call the methods directly, and the last runs
 * under a chosen locale, since the marks depend on the device's culture.
 */
namespace DorOdod.Tests.Sdk;

public class AmountTextTests
{
    /// <summary>
    /// Digits are cut, never rounded up: 999999 is 999.999K and shows as 999.99K. Small amounts
    /// keep more places, so 0.0056 gives 0.005. 4.56e15 gives 4.55q because binary arithmetic can
    /// land just below 4.56 before the cut.
    /// </summary>
    [Theory]
    [InlineData(0, "0"), InlineData(-5, "-5"), InlineData(0.0005, "0.0005"), InlineData(0.0056, "0.005"), InlineData(0.0567, "0.05")]
    [InlineData(999.999, "999.99"), InlineData(1000, "1K"), InlineData(999999, "999.99K"), InlineData(2.5e7, "25M")]
    [InlineData(7.5e9, "7.5B"), InlineData(3e12, "3T"), InlineData(4.56e15, "4.55q"), InlineData(2.5e18, "2.5Q")]
    [InlineData(double.NaN, "0")]
    public void AmountsAreCutAndShortened(double amount, string text) => Assert.Equal(text, amount.ToCurrencyString(isAdjust: false));

    /// <summary>
    /// Below a million the amount is grouped and loses its fraction, though 0.5 keeps its own.
    /// Milyar is the largest word, so 5e12 becomes 5000milyar.
    /// </summary>
    [Theory]
    [InlineData(0.5, "0.5"), InlineData(999999.9, "999,999"), InlineData(2.5e6, "2.5juta"), InlineData(1.2345e9, "1.23milyar")]
    [InlineData(5e12, "5000milyar")]
    public void RupiahHaveTheirOwnWords(double amount, string text) => Assert.Equal(text, amount.ToIDRString());

    /// <summary>The device's culture gives the marks: a comma for the decimals in Russian and Vietnamese, and their group marks.</summary>
    [Theory]
    [InlineData("ru-RU", 12.345, "12,34"), InlineData("ru-RU", 1234.5, "1,23K"), InlineData("vi-VN", 0.0567, "0,05")]
    [InlineData("ru-RU", 15000.0, "15\u00A0000", true), InlineData("vi-VN", 15000.0, "15.000", true), InlineData("vi-VN", 2.5e6, "2,5juta", true)]
    [InlineData("pt_BR", 0.5, "0,5"), InlineData("xx-QQ", 0.5, "0.5")]
    public void TheMarksAreTheDevicesCultures(string locale, double amount, string text, bool rupiah = false) =>
        Scenario.Run(new Setup { Locale = locale, Boots = false }, _ =>
            Assert.Equal(System.Text.RegularExpressions.Regex.Unescape(text), rupiah ? amount.ToIDRString() : amount.ToCurrencyString(isAdjust: false)));
}
