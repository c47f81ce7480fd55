namespace DorOdod.Tests.Sdk;

public class AmountTextTests
{
    [Theory]
    [InlineData(0, "0"), InlineData(-5, "-5"), InlineData(0.0005, "0.0005"), InlineData(0.0056, "0.005"), InlineData(0.0567, "0.05")]
    [InlineData(999.999, "999.99"), InlineData(1000, "1K"), InlineData(999999, "999.99K"), InlineData(2.5e7, "25M")]
    [InlineData(7.5e9, "7.5B"), InlineData(3e12, "3T"), InlineData(4.56e15, "4.55q"), InlineData(2.5e18, "2.5Q")]
    [InlineData(double.NaN, "0")]
    public void AmountsAreCutAndShortened(double amount, string text) => Assert.Equal(text, amount.ToCurrencyString(isAdjust: false));

    [Theory]
    [InlineData(0.5, "0.5"), InlineData(999999.9, "999,999"), InlineData(2.5e6, "2.5juta"), InlineData(1.2345e9, "1.23milyar")]
    [InlineData(5e12, "5000milyar")]
    public void RupiahHaveTheirOwnWords(double amount, string text) => Assert.Equal(text, amount.ToIDRString());
}
