namespace Orvo.Drune.KQSDKExtends;

/// <summary>The server's announcement under a notice board. A long one scrolls. It closes without a report.</summary>
public sealed class KQAnnounceView : KQExtendsView
{
    const float TallestText = 540;

    public Button close = null!;
    public Label des = null!;

    ScrollView text = null!;

    public static Node Template()
    {
        var view = new KQAnnounceView();
        return Dialog(Ribbon(Key("AnnounceTitle"), Palette.Orange), CloseButton().Ref(out view.close).OnClick(view.CloseView),
            Header("announce"),
            Scroll(Paragraph(align: Align.Start).Ref(out view.des)).Padded(new(24, 18)).On(Styles.Well).Flexible(0).Tall(TallestText)
                .Ref(out view.text),
            MainButton(Key("OK")).Named("btn_ok").OnClick(view.CloseView)).With(view);
    }

    // The panel is fitted to the text at once, so that a short announcement does not stand in a tall well.
    protected override void OnStart()
    {
        des.Text = KQAnnounceModel.Instance.popUpAnnounce?.content ?? "";
        Scene.UpdateLayout();
        text.Node.Height = Math.Min(TallestText, text.Content!.Height);
    }
}
