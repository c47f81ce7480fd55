namespace DorOdod;

/// <summary>Shows a document that ships with the game, in the player's language.</summary>
public static class DocumentDialog
{
    /// <summary>Opens the document in place of what <paramref name="parent"/> shows, which comes back when it is closed.</summary>
    public static void Open(string folder, Node parent)
    {
        var text = Resources.Load<string>($"{folder}/{i18n.getLanguage()}") ?? "";
        var dialog = Dialog(Ribbon(Lang("set_document"), Palette.Teal), CloseButton().Named("btnClose").Ref(out Node close),
            Column([.. text.Split("\n\n").Select(Section)]).Across());

        // A shorter document would leave the pop-up behind it peeping out round its edges.
        var covered = parent.Children.Where(child => child.Active).ToList();
        covered.ForEach(child => child.Active = false);
        close.OnClick(() =>
        {
            ZAudioManager.PlaySoundTap();
            dialog.Destroy();
            covered.ForEach(child => child.Active = true);
        });
        parent.Add(dialog.Named("Document"));
    }

    /// <summary>A section's first line is its heading.</summary>
    static Node Section(string text)
    {
        var lines = text.Trim().Split('\n', 2);
        return Column(Text(lines[0], 30).Across().Aligned(Align.Start), Paragraph(lines[^1], Align.Start, TypeSize.Small))
            .Spaced(6).On(Styles.Well, new(22, 16)).Across();
    }
}
