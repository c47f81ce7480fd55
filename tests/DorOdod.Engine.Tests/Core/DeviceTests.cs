/*
 * Checks how a locale name is split into language and country, with a hyphen or an underscore,
 * with a script between them, or with no country at all.
 */
namespace DorOdod.Engine.Tests;

public class DeviceTests
{
    [Theory]
    [InlineData("zh-Hans-CN", "Chinese", "CN"), InlineData("zh_TW", "Chinese", "TW"), InlineData("yue-HK", "Chinese", "HK")]
    [InlineData("nan", "Chinese", null), InlineData("fil-PH", "Filipino", "PH"), InlineData("C", "English", null)]
    [InlineData("de-DE", "Unknown", "DE")]
    public void ALocaleGivesItsLanguageAndCountry(string locale, string language, string? country)
    {
        var device = new HeadlessDevice(locale);
        Assert.Equal((language, country), (device.SystemLanguage, device.Country));
    }
}
