namespace DorOdod;

/// <summary>What the framework itself puts on the screen: the two modal dialogs, the toast, the loading cover and the spotlight.</summary>
static class ServiceTemplates
{
    const float ButtonWidth = 264, ButtonHeight = 96, ButtonOffset = 144;

    /// <summary>The node of <see cref="GameUtil"/>, with its layers. Toasts are made under it.</summary>
    public static Node Services()
    {
        var util = new GameUtil();
        return new Node(nameof(GameUtil),
                SpotlightLayer().Ref(out util.guideMask).Hidden(),
                LoadingCover(Lang("loading")).Ref(out util.loading).Ordered(Layers.Cover).Hidden())
            .Fill().With(util);
    }

    /// <summary>Lower than the step by which toasts stack, so a text of two lines shrinks a little.</summary>
    public static Node Toast() => ToastBubble().Sized(660, 82).Set<Label>(label => label.Node.Fill(30, 12, 30, 12)).Ordered(Layers.Toast);

    /// <summary>Its buttons share a row, so the confirm button centres itself when it is alone.</summary>
    public static Node SimpleModal() => Modal(Row(CancelButton(), ConfirmButton())).Ordered(Layers.Cover);

    /// <summary>The panel registry moves the confirm button and its text itself, so neither is in a row.</summary>
    public static Node PanelModal() => Modal(
        Group(
            CancelButton().At(-ButtonOffset, 0),
            ConfirmButton()
                .Set<Label>(label => label.Node.Sized(160, 70).At(32, 4))
                .Holding(ConfirmIcons().Named("icons").At(-78, 4))
                .At(ButtonOffset, 0))
            .Tall(ButtonHeight).Across()).Ordered(Layers.Popup);

    static Node Modal(Node buttons) => Dialog(Ribbon(Lang("notice")), null,
        Icon("megaphone", 132),
        Text(size: 32).Across().Named("desc"),
        buttons);

    static Node CancelButton() => SecondButton(Lang("cancel")).Sized(ButtonWidth, ButtonHeight).Named("buttonClose");

    static Node ConfirmButton() => MainButton(Lang("ok")).LabelNamed("text").Sized(ButtonWidth, ButtonHeight).Named("btnConfirm");

    static Node ConfirmIcons() => Group(VideoMark().Named("video"), Icon("coin").Named("coin"), Icon("gem").Named("gem"));

    static Node SpotlightLayer() => Group(GuideHand())
        .With(new Spotlight { Color = Palette.Shade }).With<EventPermeate>().With<GuideMask>().Fill().Ordered(Layers.Spotlight);
}
