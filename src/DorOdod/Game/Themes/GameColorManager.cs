namespace DorOdod;

/// <summary>Holds the colour mode in use and tells the painted elements when it changes.</summary>
public sealed class GameColorManager : Component
{
    public static GameColorManager instance = null!;

    public List<GameElementColorModeDefine> listColorModeDefine = GameElementColorModeDefine.Shipped();
    public GameElementColorModeDefine currentColorModeDefine = null!;
    public int colorModeID;
    public Action? onColorChange;

    public static Color GetColor(GameElementColorType type) =>
        instance.currentColorModeDefine.listColorModule.Find(entry => entry.type == type)?.color ?? Color.White;

    /// <summary>Goes on to the next mode, and from the last to the first.</summary>
    public void ChangeColor()
    {
        colorModeID = (colorModeID + 1) % listColorModeDefine.Count;
        currentColorModeDefine = listColorModeDefine[colorModeID];
        onColorChange?.Invoke();
        Camera.Main?.Background = GetColor(GameElementColorType.BACKGROUND);
    }

    protected override void OnCreate()
    {
        instance = this;
        currentColorModeDefine = listColorModeDefine[colorModeID];
    }
}
