namespace DorOdod;

// The coin accounts, and the calls that only the developer scene makes.
public sealed partial class ZovOSManager
{
    const string TestCoinCode = "10074", TestCountry = "ID", CountryFailure = "<color=#FF0000>修改国家失败</color> ";
    const double TestScore = 1000;

    static string TestSysCode => SDKConfig.Instance.testSysCode;

    public void GetCoinConfigList() => ScoreSysModel.GetCoinConfigList();

    /// <summary>Spends from the account of the currency at <paramref name="index"/> of the configuration.</summary>
    public void SubUserScore(int index, string coinCode, double count, Action? success, Action? fail) =>
        ScoreSysModel.SubUserScore(SDKConfig.Instance.currencyConfig[index].sysCode, coinCode, "shop score", count, _ =>
        {
            success?.Invoke();
            ScoreInfoSys.InitUserScoreInfo();
        }, fail);

    public void GetUserCoinInfo() => ScoreSysModel.GetUserCoinInfo(TestSysCode, null);

    public void GenerateCoinSysCode() => ScoreSysModel.GenerateCoinSysCode(TestSysCode, null);

    public void GetUserCoinInfoSysCode() => ScoreSysModel.GetUserCoinInfoSysCode(TestSysCode, TestCoinCode, null);

    public void AddUserScore() => ScoreSysModel.AddUserScore(TestSysCode, TestCoinCode, "add score", TestScore, null);

    /// <summary>Moves the account to Indonesia and logs in again.</summary>
    public void ChangeCountryCode() => ChangeCountry(TestCountry, SDKInit);

    /// <summary>Moves the account to <paramref name="country"/> with the server's password, then logs in again by <paramref name="login"/>.</summary>
    public static void ChangeCountry(string country, Action login)
    {
        var account = FrameConst.Account;
        if (account.userId < 1)
        {
            Log.Info(CountryFailure + "userId 为空");
            return;
        }
        if (country.Length == 0)
        {
            Log.Info(CountryFailure + "国家为空");
            return;
        }
        var password = MainScene.Options.Keys.UpdateCountryPassword;
        Api.Get("/api/assist/update_country", ("pw", password), ("userId", account.userId), ("country", country))
            .At(FrameConst.AccountServerHost).Send(_ =>
            {
                FrameConst.Account.countryCode = country;
                Log.Info("<color=#FF0000>修改国家成功</color> =" + country);
                login();
            }, OnCountryKept);
    }

    static void OnCountryKept(ApiFailure failure)
    {
        if (failure.IsRefusal)
            KQSDKCommon.HideLoading();
        Log.Info($"{CountryFailure}返回结果={failure.Message}");
    }
}
