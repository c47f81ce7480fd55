using System.Globalization;

namespace DorOdod.Tests.Sdk;

/// <summary>Runs the reward layer's root alone, with the real host and server but without the game that would use it.</summary>
static class RewardCore
{
    public static readonly Setup Alone = new() { Boots = false };

    public static TestGame StartCore(this TestGame game)
    {
        game.StartHost();
        MainScene.Options = new() { Server = game.Server.Url, Keys = Json.Read<ServiceKeys>(Json.Write(game.Server.Keys))! };
        Scene.Root.Add(SDKGaming.Template());
        return game.Step();
    }

    /// <summary>Logs in and waits for what the login asks for.</summary>
    public static TestGame LogInCore(this TestGame game)
    {
        KQSDK.SDKInit(null, () => Assert.Fail("The login failed."), isAutoInitScoreInfo: true);
        return game.Wait(0.3f);
    }

    public static TestGame LoggedInCore(this TestGame game) => game.StartCore().LogInCore();

    /// <summary>What answers the latest bridge call, in a scenario that has no host.</summary>
    public static Action<string> LastCall()
    {
        var id = int.Parse(SDKGaming.instance.bindCallBack(_ => { }), CultureInfo.InvariantCulture) - 1;
        return payload => SDKGaming.instance.SDKCallBack($"{id}|{payload}");
    }

    public static TestGame StartWithoutHost(this TestGame game)
    {
        Scene.Root.Add(SDKGaming.Template());
        return game.Step();
    }
}
