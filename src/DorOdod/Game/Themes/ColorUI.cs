namespace DorOdod;

/// <summary>Paints its node's picture and text in the colour that the current mode gives its kind of element.</summary>
public sealed class ColorUI : Component
{
    public GameElementColorType type;

    Picture? imageRender;
    Label? textRender;

    public void OnChangeColor()
    {
        var color = GameColorManager.GetColor(type);
        imageRender?.Color = color;
        textRender?.Color = color;
    }

    protected override void OnCreate()
    {
        imageRender = Node.Get<Picture>();
        textRender = Node.Get<Label>();
    }

    protected override void OnStart()
    {
        GameColorManager.instance.onColorChange += OnChangeColor;
        OnChangeColor();
    }

    protected override void OnDestroy() => GameColorManager.instance.onColorChange -= OnChangeColor;
}
