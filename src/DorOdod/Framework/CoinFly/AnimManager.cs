/*
 * Both coin methods take a burst from a pool, place it and start two tasks on context: one plays
 * the sound, the other replaces the burst's live particles with pooled coins that fly to the
 * target. Init must have set context before any effect is played, whereas the pools, sprites and
 * canvas are set up by the first burst. FlyNodeTo uses no pool: it moves the caller's own node and
 * needs context only for its last step.
 */
namespace DorOdod;

/// <summary>Makes earnings visible: a burst of coins that fly to their counter, or a node that flies to its place.</summary>
public static class AnimManager
{
    const int PooledBursts = 10, PooledCoins = 30;
    const float ScreenBurstSeconds = 0.3f, WorldBurstSeconds = 0.5f, SoundDelay = 0.2f;
    const float ShortestFlight = 0.3f, LongestFlight = 0.6f, LongestHesitation = 0.3f;
    const float BatchLinger = 1.5f, SingleArrival = 1, SingleLinger = 0.3f;
    const float NodeFlight = 0.6f, NodeSettle = 0.03f;

    public static readonly Vector2 TargetScaleSmall = new(0.19f), TargetScale = new(0.4f);

    /// <summary>The host of the effects' resumable tasks.</summary>
    public static Component context = null!;

    static Node? particlePref;
    static Node particlePrefLarge = null!, coinPref = null!, canvas = null!;
    static Sprite? matGold, matSilver, spriteGold, spriteSilver;

    public static void Init(Component host) => context = host;

    /// <summary>Flies coins between two points of the screen. A batch is one of many small bursts; otherwise it is one large one.</summary>
    public static void PlayCoinEffect(Vector2 origin, Vector2 target, bool isGold, bool isBatch = true)
    {
        var burst = _initGO(isBatch);
        burst.ScreenPosition = origin;
        doPlayCoinEffect(ScreenBurstSeconds, burst, target, isGold, isBatch);
    }

    /// <summary>Like <see cref="PlayCoinEffect"/>, from a point of the game's world.</summary>
    public static void PlayCoinEffectW(Vector2 origin, Vector2 target, bool isGold, bool isBatch = true)
    {
        // This has to come first, because on the first burst it is _initGO that sets the canvas
        // used below.
        var burst = _initGO(isBatch);
        // Without a main camera the origin is taken as a screen point unchanged.
        burst.LocalPosition = canvas.FromScreen(Camera.Main?.WorldToScreen(origin) ?? origin);
        doPlayCoinEffect(WorldBurstSeconds, burst, target, isGold, isBatch);
    }

    /// <summary>Flies a node to a point of the screen while it shrinks, then puts it back in its place, hidden.</summary>
    public static void FlyNodeTo(Node node, Vector2 target, float delay = 0, bool smallScale = false)
    {
        // Remembered before the animations change them, so the node should be resting in its place
        // when this is called.
        var (position, scale) = (node.LocalPosition, node.Scale);
        delay = Math.Max(delay, 0);
        node.ScaleTo(smallScale ? TargetScaleSmall : TargetScale, NodeFlight).Eased(Ease.OutCubic).Delayed(delay);
        node.MoveToScreen(target, NodeFlight).Eased(Ease.OutCubic).Delayed(delay).OnComplete(() =>
        {
            (node.Active, node.Scale, node.LocalPosition) = (false, scale, position);
            // Sets the position once more 0.03 seconds later, so that a move made in between does
            // not last.
            context.Delay(NodeSettle, () => node.LocalPosition = position);
        });
    }

    static void _init()
    {
        canvas = Scene.Root.Need("Canvas");
        particlePref = Util.LoadRes<Node>(CoinTemplates.SmallBurstPath)!;
        particlePrefLarge = Util.LoadRes<Node>(CoinTemplates.LargeBurstPath)!;
        // The picture on this template is also the gold face, so changing the template changes the
        // gold coins; the silver face is loaded on its own.
        coinPref = Util.LoadRes<Node>(CoinTemplates.CoinPath)!;
        var root = canvas.Add(new Node("ObjectPoolRoot").Ordered(Layers.Effect));
        SimplePool.Preload(particlePref, PooledBursts, root);
        SimplePool.Preload(particlePrefLarge, 1, root);
        SimplePool.Preload(coinPref, PooledCoins, root);
        (matGold, matSilver) = (Util.LoadSprite(CoinTemplates.GoldParticlePath), Util.LoadSprite(CoinTemplates.SilverParticlePath));
        (spriteGold, spriteSilver) = (coinPref.Need<Picture>().Sprite, Util.LoadSprite(CoinTemplates.SilverPath));
    }

    static Node _initGO(bool isBatch)
    {
        // The small burst's template doubles as the sign that the setup has been done.
        if (particlePref == null)
            _init();
        var burst = SimplePool.Spawn(isBatch ? particlePref! : particlePrefLarge);
        burst.Scale = Vector2.One;
        return burst;
    }

    static void doPlayCoinEffect(float delay, Node burst, Vector2 target, bool isGold, bool isBatch)
    {
        var particles = burst.Need<Particles>();
        particles.Sprite = isGold ? matGold : matSilver;
        context.Run(FlyCoinSoundDelay(isGold, isBatch));
        context.Run(FlyCoin(delay, particles, target, isGold, isBatch));
    }

    static IEnumerator FlyCoinSoundDelay(bool isGold, bool isBatch)
    {
        yield return Wait.Seconds(SoundDelay);
        // Silver sounds the same for both sizes, while gold has one sound for a batch and another
        // for a large burst.
        ZAudioManager.PlaySound(!isGold ? "silver" : isBatch ? "gold" : "cash");
    }

    static IEnumerator FlyCoin(float delay, Particles particles, Vector2 target, bool isGold, bool isBatch)
    {
        yield return Wait.Seconds(delay);
        // The delay has given the burst time to emit particles. The loop goes over a copy, so
        // changes to the live particles meanwhile cannot disturb it.
        foreach (var particle in particles.Live.ToArray())
            SendCoin(particles.ToScreen(particle), target, isGold ? spriteGold : spriteSilver);
        particles.Stop();
        // A coin hesitates for up to 0.3 seconds and flies for up to 0.6, so the last one lands
        // within about 0.9. Both waits, 1.5 for a batch and 1 for a large burst, outlast that;
        // keep it so when changing the times, or FlyCoinEnd would be announced with coins still in
        // the air.
        yield return Wait.Seconds(isBatch ? BatchLinger : SingleArrival);
        if (!isBatch)
        {
            EventStrMa.Notify("FlyCoinEnd", isGold, false);
            yield return Wait.Seconds(SingleLinger);
        }
        // The parent goes back to the pool, so the particles must sit directly below the root of
        // the burst template.
        SimplePool.Despawn(particles.Node.Parent!);
    }

    static void SendCoin(Vector2 from, Vector2 target, Sprite? face)
    {
        var coin = SimplePool.Spawn(coinPref, from, 0);
        coin.Need<Picture>().Sprite = face;
        // Random flight and hesitation spread the arrivals between about 0.3 and 0.9 seconds. Each
        // coin returns itself to the pool on landing, independently of its burst.
        coin.MoveToScreen(target, Rand.Range(ShortestFlight, LongestFlight))
            .Eased(Ease.OutCubic)
            .Delayed(Rand.Range(0, LongestHesitation))
            .OnComplete(() => SimplePool.Despawn(coin));
    }
}
