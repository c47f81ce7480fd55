namespace DorOdod;

/// <summary>The bursts and the coin that <see cref="AnimManager"/> flies.</summary>
static class CoinTemplates
{
    public const string SmallBurstPath = "Prefabs/Particle/ParticleCoinFly", LargeBurstPath = "Prefabs/Particle/ParticleCoinFly2";
    public const string GoldParticlePath = "Materials/particleGold", SilverParticlePath = "Materials/particleSilver";
    public const string CoinPath = "Prefabs/UI/Fx/UICoinAnima", SilverPath = "UI/MainGame/yinbi";

    const string GoldPath = "UI/Icon/coin";
    const float CoinSize = 54;

    public static void Register()
    {
        Resources.Register(SmallBurstPath, () => Burst(coins: 3, fastest: 380));
        Resources.Register(LargeBurstPath, () => Burst(coins: 20, fastest: 1100));
        Resources.Register(CoinPath, Coin);
        Resources.Register(GoldParticlePath, () => Util.LoadSprite(GoldPath)!);
        Resources.Register(SilverParticlePath, () => Util.LoadSprite(SilverPath)!);
    }

    // The particles spread and come to rest, and are still fully there when the flying coins take their places.
    static Node Burst(int coins, float fastest) => new("",
        new Node("particles").With(new Particles
        {
            AutoPlay = true,
            Burst = coins,
            ParticleSize = CoinSize,
            Life = (1, 1),
            Speed = (fastest / 4, fastest),
            Drag = 6,
        }));

    // It flies over whatever lies on its way.
    static Node Coin() => new Node().Sized(CoinSize, CoinSize).With(new Picture { Sprite = Util.LoadSprite(GoldPath), KeepsAspect = true }).With<Overlay>();
}
