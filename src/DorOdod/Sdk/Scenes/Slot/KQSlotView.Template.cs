namespace Orvo.Drune.KQSDK;

public sealed partial class KQSlotView
{
    const float CabinetY = 40, WindowY = CabinetY + 16.5f, ReelPitch = 154, ReelWidth = 146, WindowWidth = 464, WindowHeight = 327;
    const float LeverSeconds = 0.35f;

    // Two lamps at the corners of the window, and two on the roof beside the hen, so that none lies on the title's plaque.
    static readonly Vector2[] LampPlaces = [new(-215, 257), new(-95, 375), new(95, 375), new(215, 257)];

    // The dark middle of the plaque, less the title's outline and a margin: the title shrinks to stay within it.
    const float TitleY = CabinetY + 262, TitleWidth = 330, TitleHeight = 44;

    /// <summary>The lamps on the roof take turns while the reels run.</summary>
    static readonly Clip Chase = new("chase", 0.5f, static (node, t) =>
    {
        for (var i = 0; i < node.Children.Count; i++)
            node.Children[i].Children[1].Alpha = (i + (int)(t * 2)) % 2 == 0 ? 1 : 0;
    }, true);

    Animation lamps = null!;
    Node leverUp = null!, leverDown = null!;

    public static Node Template()
    {
        var view = new KQSlotView();
        return Group(
            Backdrop("UI/Slot/backdrop").Playing(Clips.FadeIn),
            Group(
                Art("UI/Slot/reels", WindowWidth, WindowHeight).At(0, WindowY),
                Reel(out view.match1).At(-ReelPitch, WindowY),
                Reel(out view.match2).At(0, WindowY),
                Reel(out view.match3).At(ReelPitch, WindowY),
                Art("UI/Slot/glass", WindowWidth, WindowHeight).At(0, WindowY),
                Art("UI/Slot/lever_up", 90, 360).At(330, CabinetY + 60).Ref(out view.leverUp),
                Art("UI/Slot/lever_down", 90, 360).At(330, CabinetY + 60).Hidden().Ref(out view.leverDown),
                Art("UI/Slot/cabinet", 640, 860).At(0, CabinetY),
                Group([.. LampPlaces.Select(place => Group(Art("UI/Slot/lamp_off", 48, 48), Art("UI/Slot/lamp_on", 48, 48)).At(place.X, place.Y))])
                    .Fill().With(new Animation(Chase)).Ref(out view.lamps),
                Caption(Key("SlotTitle"), TypeSize.Title).Tinted(Palette.Cream).OneLine().Sized(TitleWidth, TitleHeight).At(0, TitleY)
                    .With(new Button { ShowsState = false, Clicked = view.OpenDebug }),
                MainButton(Key("SlotSpin"), VideoMark().Ref(out view.videoObj)).Sized(400, 112).At(0, CabinetY - 319)
                    .Set<Label>(label => label.FontSize = TypeSize.Title).Shrinking().Ref(out view.playBtn))
                .Sized(750, 860).At(0, 0).Playing(Clips.PopIn),
            Caption(size: TypeSize.Body).Tinted(Palette.Cream).Sized(600, 44).At(0, -440).Ref(out view.currentText),
            CloseButton().TopRight(24, 60).Ref(out view.backBtn),
            PlayMoneyFooter()).Fill().With(view);
    }

    /// <summary>A column of the window that shows only what lies within it; its symbols are copies of a hidden one.</summary>
    static Node Reel(out ScrollMachine reel)
    {
        reel = new ScrollMachine
        {
            randomSprites = [.. Enumerable.Range(1, SlotModel.SymbolCount).Select(number => Resources.Load<Sprite>($"UI/Slot/symbol_{number}")!)],
        };
        var symbol = Art("UI/Slot/symbol_1", 117, 94).With<MachineItem>().Hidden();
        reel.matchineItem = symbol;
        return Group(symbol).Sized(ReelWidth, WindowHeight).Masking().With(reel);
    }

    void PullLever()
    {
        Lights(isOn: true);
        (leverUp.Active, leverDown.Active) = (false, true);
        Delay(LeverSeconds, () => (leverUp.Active, leverDown.Active) = (true, false));
    }

    void Lights(bool isOn)
    {
        if (isOn)
            lamps.Play();
        else
            lamps.Stop();
    }
}
