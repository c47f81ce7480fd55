/*
 * Draws a level's number in the colours held by GW_LEVEL_SELECT, and opens the game on that level
 * when tapped. The buttons are pooled, so OnEnable undoes what the last use left behind, and the
 * window then assigns level and passed.
 */
namespace DorOdod;

/// <summary>One level in the level window's grid.</summary>
public sealed class SelectLevelButton : Component
{
    /// <summary>
    /// Zoom runs from 1 to 0, swelling slightly first because InBack dips below zero.
    /// </summary>
    static readonly Clip Shrink = new("hide", 0.2f, static (node, t) => node.Zoom = 1 - Ease.InBack.At(t));

    public Animation aniHide = new(Shrink);
    public Picture iSurface = null!, iDark = null!;
    public Label tLevel = null!;

    public int level
    {
        get;
        set => (field, tLevel.Text) = (value, $"{value}");
    }

    public bool passed
    {
        get;
        set
        {
            field = value;
            // A button made before the window exists keeps its value but stays unpainted until the
            // setter runs again.
            if (GW_LEVEL_SELECT.instance is not { } window)
                return;

            // The colours go into the boxes themselves: a screenful of tinted pictures scrolls slowly.
            var color = value ? window.passedColor : window.normalColor;
            iSurface.Sprite = new BoxStyle(color, 24);
            iDark.Sprite = Styles.Outlined(GameManager.GetDarkColor(color), 28);
        }
    }

    public static Node Template()
    {
        var button = new SelectLevelButton();
        return new Node("Level",
            Group().With<Picture>().Fill().Ref(out button.iDark),
            Group().With<Picture>().Fill(Styles.Line, Styles.Line, Styles.Line, 14).Ref(out button.iSurface),
            Text(size: TypeSize.Large).OneLine().Fill(8, 4, 8, 14).Ref(out button.tLevel))
            .Sized(112, 112).With<Button>().With(button.aniHide).With(button);
    }

    public void OnClick()
    {
        ZAudioManager.PlaySoundTap();
        GameManager.currentLevel = level;
        GW_LEVEL_SELECT.instance?.HideAllLevelTween();
        PanelManager.ShowPanel("game");
    }

    /// <summary>
    /// Bound on creation, so that each copy reacts with its own level.
    /// </summary>
    protected override void OnCreate() => Node.OnClick(OnClick);

    protected override void OnEnable()
    {
        aniHide.Stop();
        // Assigning the value to itself runs the setter, which repaints the button in the window's
        // present colours.
        passed = passed;
    }
}
