namespace DorOdod;

// The skeleton of every cash-out page, and the pieces that its steps are made of.
public abstract partial class CashOutView
{
    /// <summary>The amount, one of the steps, and the warning that none of it is real. It has no size until the page is filled.</summary>
    protected Node Panel(Color accent, Node close, params ReadOnlySpan<Node?> allSteps) =>
        DialogPanel(Ribbon(Key("Withdraw"), accent), close,
            Row(Art("UI/Header/cash_out", 270, 160), Amount(size: 64).Flexible().Tall(110).Ref(out amountText)).Spaced(8).Across(),
            Column(allSteps).Across().Ref(out steps),
            Row(Icon("warning", 44), Lines(Note(Key("EnterNothingReal"), TypeSize.Tiny))).On(Styles.Well, new(18, 12)).Across())
        .Do(panel => panel.Scale = Vector2.Zero);

    protected static Node Step(params ReadOnlySpan<Node?> content) => Column(content).Spaced(18).Across().Hidden();

    /// <summary>What a step asks, with the wallet beside it.</summary>
    protected static Node Prompt(string key, Node wallet) => Row(Lines(Text(Key(key))), wallet).Across();

    /// <summary>A wallet of one of the colours in UI/Withdraw, with a name on it.</summary>
    protected static Node Wallet(string color, Words name, float width = 200) =>
        Art("UI/Withdraw/wallet_" + color, width, width * 0.6f)
            .Holding(Caption(name, width * 0.15f).OneLine().Fill(width * 0.08f, width * 0.18f, width * 0.27f, width * 0.06f));

    /// <summary>An input field above a line that tells its format.</summary>
    protected static Node Field(string placeholderKey, string formatKey) =>
        Column(TextInput(Key(placeholderKey)), Note(Key(formatKey), TypeSize.Tiny).Across()).Spaced(6).Across();

    /// <summary>A line of the payee, exactly as it was typed.</summary>
    protected static Node PayeeText() => Text(size: 32).Across().Set<Label>(label => label.ReadsTags = false);

    protected static Node PayeeCard(params ReadOnlySpan<Node?> lines) =>
        Column(lines).Spaced(6).On(Styles.Card, new(20, 22, 20, 26)).Across();

    protected static Node Choice(Node second, Node main) => Row(second.Wide(230), main.Wide(310));
}
