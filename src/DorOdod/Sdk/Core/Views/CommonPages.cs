namespace DorOdod;

/// <summary>The template and the sorting order of each shared page and guide, one a line.</summary>
static class CommonPages
{
    public static List<SDKCommonUIConfig> All() =>
    [
    ];
}
