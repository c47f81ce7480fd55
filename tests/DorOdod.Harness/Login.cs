namespace DorOdod.Harness;

public static class Login
{
    /// <summary>Logs the reward layer in, unless it is already.</summary>
    public static TestGame LogIn(this TestGame game)
    {
        if (FrameConst.loginInfo == null)
            KQSDK.SDKInit(null, null, isAutoInitScoreInfo: true);
        return game.WaitUntil(() => FrameConst.loginInfo != null).Wait(0.2f);
    }
}
