namespace DorOdod.Kit;

// What only the reward layer's pages use.
public static partial class Ui
{
    /// <summary>A fixed text from the reward layer's table. It is put in again when its label is first shown.</summary>
    public static Words Key(string key) => new(LanguagesTool.Get(key), () => new LanguageText { LanguageKey = key });

    /// <summary>Gives a button a <see cref="ButtonCustom"/> in place of its plain one. Call it before binding handlers.</summary>
    public static Node Shrinking(this Node button)
    {
        button.Get<Button>()?.Remove();
        return button.With(new ButtonCustom { isOpenClickScale = true });
    }

    /// <summary>The way out of an offer, which appears only after some seconds.</summary>
    public static Node NoThanksButton(int delay = 3) =>
        QuietButton(Key("NoThanks")).Set<Label>(label => label.Node.Add(new KQNoThanksFade { noThankDelayTime = delay }));

    /// <summary>The small print at the foot of a screen that shows a prize, on a plate that hides what is behind it.</summary>
    public static Node PlayMoneyFooter() =>
        Box(new BoxStyle(Palette.Ink, 28), Text(Key("PlayMoney"), 21).Tinted(Palette.Cream).Fill(24, 5, 24, 5)).Sized(700, 68).Bottom(8);

    /// <summary>A scrolling list of copies of <paramref name="row"/>; its component is a <see cref="RowList"/>.</summary>
    public static Node ScrollRows(Node row, Words? empty = null)
    {
        var notice = EmptyNotice(empty ?? Key("NoRecords"));
        return Scroll(notice).Holding(row.Hidden()).With(new RowList { Row = row, Content = notice.Parent! });
    }

    /// <summary>A list of any length in cells of a fixed size; its component is a <see cref="KQScrollGridVertical"/>.</summary>
    public static Node ScrollGrid(Node cell, float spacing = 10, Words? empty = null)
    {
        var notice = EmptyNotice(empty ?? Key("NoRecords")).Top(0);
        var grid = new KQScrollGridVertical { tempCell = cell.Hidden(), spacing = spacing };
        grid.Counted += count => notice.Active = count == 0;
        return Group(cell, notice, ScrollThumb()).With<ScrollView>().With(grid).Flexible().Across();
    }
}
