namespace DorOdod.Harness.Abuse;

/// <summary>What a player taps to be rid of whatever stands over the board: closes, backs, no-thanks and the buttons that go on.</summary>
public static class ClosingButtons
{
    static readonly string[] Names =
    [
        "close", "Close", "btnClose", "btn_close", "closeBtn", "buttonClose", "back", "Back", "bBack", "backBtn", "btn_back", "noThanksBtn",
        "bCancel", "btn_cancel", "BtnConfirm", "btnConfirm", "claim", "bPlay", "btnStartGame",
    ];

    /// <summary>Whether the node is such a button, by its name (a no-thanks among them), by the glyph it shows, or by the no-thanks fade it holds.</summary>
    public static bool IsClosing(Node node) =>
        Names.Contains(node.Name) || node.Name.Contains("thanks", StringComparison.OrdinalIgnoreCase) || node.AllBelow<Picture>().Any(picture => picture.Sprite?.Name is { } name &&
            (name.EndsWith("Glyph/close", StringComparison.Ordinal) || name.EndsWith("Glyph/back", StringComparison.Ordinal)))
        || node.AllBelow<KQNoThanksFade>().Any();
}
