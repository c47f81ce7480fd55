namespace DorOdod;

/// <summary>Boots the game side and hosts its delays and effects.</summary>
public sealed class GameDefine : Component
{
    const int FramesPerSecond = 60;

    public GameTypeConfig gameTypeConfig = GameTypeConfig.Shipped();
    public GameColorDefine gameColorDefine = GameColorDefine.Shipped();

    /// <summary>The settings pop-up's buttons, once it exists; <see cref="ZAudioManager"/> shows its state on them.</summary>
    public Button? bSound, bMusic;

    public static GameDefine instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        instance = this;
        App.TargetFrameRate = FramesPerSecond;
        GameConfig.Init();
        Timer.Init(this);
        AnimManager.Init(this);
    }

    protected override void OnStart() => GameManager.Init();
}
