/*
 * Checks the services that screens share: simple dialogs, the loading cover, the guide spotlight,
 * toasts, coin and node flights, and sound. Most tests call a service on an open stage, wait for a
 * chosen time and look at what is on screen, pooled, heard or reported. Waits are placed just
 * before and just after the moment something should change, so changing a duration in a service
 * means recalculating them. The mute test is the exception in using two runs, since it is about
 * stored state.
 */
namespace DorOdod.Tests.Framework;

public class ServiceTests
{
    [Fact]
    public void TheSimpleDialogRunsOnlyItsLatestActionAndCanBeCancelled() => Stage.Run(game =>
    {
        var ran = "";
        // Each action appends its digit to the text. The second dialog replaces the first one's
        // action, so confirming adds only 2, and closing the third adds nothing.
        GameUtil.Instance.ShowModal("One", () => ran += 1);
        game.Open(() => GameUtil.Instance.ShowModal("Two", () => ran += 2)).Tap("btnConfirm");
        game.Open(() => GameUtil.Instance.ShowModal("Three", () => ran += 3, showCancel: true)).Tap("buttonClose");
        Assert.Equal(("2", false), (ran, game.Has("desc")));
    });

    [Fact]
    public void TheLoadingCoverLiftsThreeSecondsAfterTheFirstCall() => Stage.Run(game =>
    {
        // The result tells whether the cover was already up. The second call, at 2.9 s, must not
        // extend it: the cover is gone at 3.1 s, counted from the first call.
        Assert.False(GameUtil.Instance.ShowLoading());
        game.Wait(2.9f);
        Assert.True(GameUtil.Instance.ShowLoading());
        Assert.False(game.Wait(0.2f).Has("loading"));
    });

    [Fact]
    public void TheSpotlightClosesInAndLetsOnlyItsTargetBePressed() => Stage.Run(game =>
    {
        var heard = new List<string>();
        // Half the diagonal of 300 by 400 is the root of 150² + 200², which is 250, the radius
        // expected once the hole has closed in.
        var target = Stage.Canvas.Add(MainButton().Sized(300, 400).At(100, 300).OnClick(() => heard.Add("target")));
        var other = Stage.Canvas.Add(MainButton().At(0, -300).OnClick(() => heard.Add("other")));
        EventStrMa.Register<string>("GuideHide", name => heard.Add(name));
        GameUtil.Instance.ShowGuideMask(target, "bonus");
        var hole = game.Wait(3).Shown<Spotlight>()!;
        Assert.Equal(new(100, 300), hole.Centre);
        Assert.Equal(250, hole.Radius, tolerance: 1);

        game.TapAt(other.ScreenPosition).TapAt(target.ScreenPosition);
        GameUtil.Instance.HideGuideMask();
        // Hiding again is harmless: the event is heard once, with the name given when the mask was
        // shown.
        GameUtil.Instance.HideGuideMask();
        Assert.Equal(["target", "bonus"], heard);
    });

    [Theory]
    [InlineData("hidden"), InlineData("destroyed"), InlineData("disabled"), InlineData("no button"), InlineData("off the screen")]
    public void TheSpotlightNeverTrapsThePlayer(string mishap) => Stage.Run(game =>
    {
        var target = MainButton().At(0, 300);
        var page = Stage.Canvas.Add(Group(target));
        GameUtil.Instance.ShowGuideMask(target, "bonus");
        Assert.True(game.Wait(0.5f).Has("guideMask"));
        // Each case makes the target impossible to press in its own way, and the first hides the
        // parent rather than the target. If the mask stayed up, no tap could get past it.
        Action strike = mishap switch
        {
            "hidden" => () => page.Active = false,
            "destroyed" => target.Destroy,
            "disabled" => () => target.Need<Button>().Interactable = false,
            "no button" => target.Need<Button>().Remove,
            _ => () => target.X = 2000,
        };
        strike();
        // The tap is well away from the target, so the mask must lift because the target is lost
        // and not because it was pressed.
        Assert.False(game.TapAt(new(0, -300)).Has("guideMask"));
        Assert.Null(GameUtil.Instance.GetCurGuide());
    });

    [Fact]
    public void ToastsShownTogetherStackAndEachEndsItself() => Stage.Run(game =>
    {
        Toast.ShowToast("long", 5);
        Toast.ShowToast("second", 1);
        Toast.ShowToast("third", 1);
        game.Wait(1);
        var heights = Stage.Canvas.AllBelow<Label>().Where(label => label.IsRunning).Select(label => label.Node.ScreenPosition.Y).ToList();
        // Each earlier toast stands 90 above the one after it.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(90, pair.First - pair.Second, tolerance: 0.5));

        // At 1.85 s "second" has gone but "third" is still up, though both were given the same
        // length.
        Assert.Equal(["long", "third"], game.Wait(0.85f).Texts);
        game.Wait(0.5f);
        Toast.ClearToast("toast");
        Assert.Empty(game.Texts);
        Toast.ShowToast("reused", 9);
        // The cleared "long" toast would have ended within this wait. Its pending end must not
        // take the new toast with it.
        Assert.Equal(["reused"], game.Wait(5).Texts);
    });

    [Fact]
    public void AChatBubbleOnlyFadesWhereAToastSlidesUp() => Stage.Run(game =>
    {
        Toast.ShowToast2("toast2", ToastBubble(), Stage.Canvas, "chat", 2.7f);
        Toast.ShowToast("toast");
        game.Wait(0.5f);
        var heights = Stage.Canvas.AllBelow<Label>().Where(label => label.IsRunning && label.PlainText is "chat" or "toast")
            .Select(label => label.Node.Parent!.Y);
        Assert.Equal([0, 100], heights.Order());
    });

    [Fact]
    public void AMarkerRisesAndReturnsToItsPool() => Stage.Run(game =>
    {
        var template = Caption("+1").Named("marker").Hidden();
        Toast.ShowToast2("rise", template, Stage.Canvas, new Vector2(30, 10));
        // The copy is named after the template with a number. At 0.4 s it is near 60 on its way
        // up, and by 0.7 s it is back in the pool.
        Assert.Equal(60, game.Wait(0.4f).Find("marker (1)").Y, tolerance: 10);
        game.Wait(0.3f);
        Assert.Equal(1, SimplePool.GetStackCount(template));
    });

    /// <summary>
    /// Each mix of flags has its own sound, and only gold that is not a batch raises FlyCoinEnd.
    /// </summary>
    [Theory, InlineData(true, false, "cash", 1), InlineData(true, true, "gold", 0), InlineData(false, true, "silver", 0)]
    public void CoinsReachTheCounterAndEverythingIsPooledAgain(bool isGold, bool isBatch, string sound, int events) => Stage.Run(game =>
    {
        var ends = 0;
        EventStrMa.Register<bool, bool>("FlyCoinEnd", (_, _) => ends++);
        AnimManager.PlayCoinEffect(new(0, -300), new(-200, 600), isGold, isBatch);
        var pooled = game.Wait(0.4f).Find("ObjectPoolRoot").Children;
        // The list is fixed while the coins are in flight. Evaluated later, the filter would find
        // none, because returned coins are inactive.
        var coins = pooled.Where(node => node.Active && node.Get<Picture>() != null).ToList();
        Assert.NotEmpty(coins);
        game.Wait(1.5f);
        Assert.All(coins, coin => Assert.Equal(new(-200, 600), coin.ScreenPosition));
        Assert.DoesNotContain(pooled, node => node.Active);
        Assert.Equal((true, events), (game.Heard(sound), ends));
    });

    [Fact]
    public void AFlownNodeEndsHiddenInItsOldPlace() => Stage.Run(game =>
    {
        var card = Stage.Canvas.Add(Icon("gift").At(40, 50));
        AnimManager.FlyNodeTo(card, new(300, 600), delay: 0.2f, smallScale: true);
        // Caught just before the end, with the card shrunk to about 0.19. Once hidden, it gets
        // back its old place and full size, ready to be shown again.
        game.Wait(0.75f);
        Assert.Equal(0.19, card.Scale.X, tolerance: 0.01);
        game.Wait(0.2f);
        Assert.Equal((false, new Vector2(40, 50), Vector2.One), (card.Active, card.LocalPosition, card.Scale));
    });

    [Fact]
    public void AVoiceLineGivesWayOrCutsIn() => Stage.Run(game =>
    {
        var ends = new List<string>();
        // The first line is cut off by the last one, and its callback does not run. The line with
        // true gives way at once because another is playing, and a missing clip reports false
        // without stopping it.
        ZAudioManager.PlayChat("tap2_1_1", false, played => ends.Add($"cut {played}"));
        ZAudioManager.PlayChat("tap2_1_2", true, played => ends.Add($"polite {played}"));
        ZAudioManager.PlayChat("absent", false, played => ends.Add($"absent {played}"));
        ZAudioManager.PlayChat("tap2_1_3", false, played => ends.Add($"last {played}"));
        ZAudioManager.PlaySound("absent", "tap2");
        ZAudioManager.PlayMusic("bgm");
        game.Wait(3);
        Assert.Equal(["polite False", "absent False", "last True"], ends);
        // The list is not in order of starting: the music was asked for last and comes first.
        Assert.Equal(["bgm", "tap2_1_1", "tap2_1_3", "tap2"], game.Sounds.Select(Path.GetFileName));
    });

    [Fact]
    public void ACutOfAStereoClipStaysStereo() => Stage.Run(_ =>
    {
        var cuts = new List<Sound>();
        Mixer.Started += cuts.Add;
        // Two channels of 44100 samples make one second. The cut from 0.25 s to 0.75 s must last
        // half a second in both channels; counting samples without the channels would give another
        // length.
        var stereo = new Sound("up", new float[2 * 44100], 44100, channels: 2);
        var audio = Stage.Canvas.Add(new Node().With(new ZAudioManager { listAudioStruct = [new(AudioClipType.LevelUp, stereo)] }));
        audio.Need<ZAudioManager>().PlaySoundTime(AudioClipType.LevelUp, 0.25f, 0.75f);
        var cut = Assert.Single(cuts);
        Assert.Equal(("up-sub", 2, 0.5f), (cut.Name, cut.Channels, cut.Length));
    });

    [Fact]
    public void MutingSurvivesARestartAndShowsOnTheButton() => Scenario.Run(new Setup { Boots = false },
        game =>
        {
            Stage.Open(game);
            ZAudioManager.instance.ChangeSoundStatus();
        },
        game =>
        {
            Stage.Open(game);
            var (audio, button) = (ZAudioManager.instance, RoundButton("sound_on"));
            // Must be set before GetSoundStatus, which puts the stored state on this button as
            // well as on the volumes. Muting covers effects and voice but leaves the music at 1.
            GameDefine.instance.bSound = button.Need<Button>();
            audio.GetSoundStatus();
            Assert.Equal((0, 0, 1), (audio.AS_SOUND.Volume, audio.AS_CHAT.Volume, audio.AS_MUSIC.Volume));
            Assert.Same(audio.sprSoundOff, button.Children[0].Need<Picture>().Sprite);
        });
}
