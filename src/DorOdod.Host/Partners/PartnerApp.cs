/*
 * Holds the invented apps that the banner advertises, that OpenApp finds by package and that
 * placements feature in turn.
 */
namespace DorOdod.Host;

/// <summary>An invented app. The reward server offers the same packages.</summary>
sealed record PartnerApp(string Name, string Package, string Icon, Color Accent)
{
    /// <summary>
    /// OpenPlacement follows this order and wraps, so the seventh opening shows the first app
    /// again. Packages must differ, because the first match wins.
    /// </summary>
    public static readonly PartnerApp[] All =
    [
        new("Pond Pals", "example.pondpals", "Host/Apps/fishing", Color.Hex(0x37B6F0)),
        new("Tiny Bakery", "example.tinybakery", "Host/Apps/bakery", Color.Hex(0xF472A0)),
        new("Rocket Radish", "example.rocketradish", "Host/Apps/rocket", Color.Hex(0x5470D6)),
        new("Bloom Garden", "example.bloomgarden", "Host/Apps/garden", Color.Hex(0x6DB647)),
        new("Word Barn", "example.wordbarn", "Host/Apps/words", Color.Hex(0xF58A2E)),
        new("Kitten Loft", "example.kittenloft", "Host/Apps/kitten", Color.Hex(0x8F6BD8)),
    ];
}
