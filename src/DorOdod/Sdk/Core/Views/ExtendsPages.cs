namespace DorOdod;

/// <summary>The template and the sorting order of each page of the extensions, one a line.</summary>
static class ExtendsPages
{
    public static List<SDKExtendsUIConfig> All() =>
    [
    ];
}
