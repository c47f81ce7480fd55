/*
 * Runs the game's platform calls against the host's methods, to show that names, arguments and
 * callbacks fit. One test calls the public operations of PlatformUtilAndroid by reflection and
 * reads the log, and the other follows a watched video to its payment. Both call LogIn first.
 */
using System.Reflection;

namespace DorOdod.Tests.Host;

/// <summary>The game's side and the host's together. They share no types, so only a run shows that they agree.</summary>
public class BridgeTests
{
    [Fact]
    public void EveryOperationOfTheGameFindsItsHostMethod() => Scenario.Run(game =>
    {
        LogIn(game);
        // DeclaredOnly leaves out inherited methods such as ToString, which have no counterpart in
        // the host.
        var operations = typeof(PlatformUtilAndroid).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);

        foreach (var operation in operations)
            operation.Invoke(PlatformUtil.GetInstance(), [.. operation.GetParameters().Select(SampleFor)]);
        // Answers come back later, and one without a receiver can be noticed only once it has
        // arrived.
        game.Wait(0.5f);

        Assert.DoesNotContain(game.Logs, entry => entry.Text.Contains("调用java方法") || entry.Text.Contains("has no receiver"));
    });

    [Fact]
    public void AWatchedVideoIsPaidThroughASignedRequest() => Scenario.Run(game =>
    {
        LogIn(game);
        AdRebateInfo? paid = null;
        AdModel.Play("Test", AdType.reward, BannerType.size_smart, new()
        {
            [adCallbackType.close] = () => AdRebateModel.ReqFinished(info => paid = info),
        });

        game.WatchVideo();

        // If the callback never came, paid is null, the comparison is false and the test fails
        // here.
        Assert.True(paid?.addCoin > 0);
        Assert.Equal(game.Account.Coins, paid.coins);
    });

    static void LogIn(TestGame game)
    {
        KQSDK.SDKInit(success: null, fail: null, isAutoInitScoreInfo: true);
        game.WaitUntil(() => FrameConst.loginInfo != null);
    }

    /// <summary>
    /// Single throws unless exactly one sample fits. A string parameter gets "coin", while an int
    /// fits none, so an operation with a new parameter type fails until a sample is added here.
    /// </summary>
    static object SampleFor(ParameterInfo parameter) =>
        new object[] { "coin", new[] { "home" }, new Dictionary<string, string>(), (string _) => { } }
            .Single(parameter.ParameterType.IsInstanceOfType);
}
