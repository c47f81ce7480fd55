namespace DorOdod.Harness.Screens;

/// <summary>The ways to the cash-out pages, the records, the virtual card and the help pages.</summary>
public static class CashOutScreens
{
    const int RecordCount = 3, FirstItem = 1;

    public static Setup GuideSeen => new() { Settings = { ["CreditCardEntranceGuide"] = 1 } };

    /// <summary>A machine in a country, whose player can cash the mall's first item out again and again.</summary>
    public static Setup In(string country) => new()
    {
        Country = country,
        Configure = static config => config.PointsMall.Items[0].Uses = 9,
    };

    /// <summary>Gives the player the price of the mall's first item and begins to cash it out.</summary>
    public static TestGame Begin(TestGame game, Action? success = null)
    {
        var coins = game.Server.Config.PointsMall.Items[0].Coins;
        var info = new KQWithdrawInfo
        {
            amount = (double)coins / game.Account.Rate,
            type = KQWithdrawType.ad_rebate,
            id = FirstItem,
            withdrawType = "",
            payIcon = FrameConst.Host + "/pictures/wallet.png",
        };
        return game.Credit(coins).Open(() => KQWithdrawView.ShowView(info, success));
    }

    public static TestGame Enter(TestGame game, string payee) => game.Type("emailInput", payee).Tap("btn_ok");

    public static TestGame EnterIndonesian(TestGame game, string account, string name = "Siti Rahma") =>
        game.Type("accountInput", account).Type("nameInput", name).Tap("account_btn_ok");

    /// <summary>Taps a send button and waits for the cash-out's answer.</summary>
    public static TestGame Send(TestGame game, string button = "btn_send") => game.Tap(button).Wait(1.3f);

    public static TestGame IndonesianSend(TestGame game) => EnterIndonesian(Begin(game).Tap("btn_ovo"), "081234567890");

    public static TestGame BrazilianInput(TestGame game) => Begin(game).Tap("btn_enter_cancle").Tap("btn_email_ok");

    public static TestGame StoredRussian(TestGame game) => Begin(Send(Enter(Begin(game), "41001000000000")).Wait(6));

    /// <summary>The shared record page with a cash-out that is paid and two that are not yet.</summary>
    public static TestGame Records(TestGame game)
    {
        Send(Enter(Begin(game), "farmer@example.com")).Skip(TimeSpan.FromMinutes(2));
        for (var count = 1; count < RecordCount; count++)
            Send(Begin(game));
        return game.Wait(6).Open(() => KQBonusPoolRecordModel.Instance.Show(KQWithdrawType.ad_rebate));
    }

    public static TestGame Card(TestGame game)
    {
        Begin(game).Wait(1).Skip(TimeSpan.FromMinutes(2));
        return Begin(game).Wait(7).Open(KQCreditCardView.ShowView);
    }

    public static TestGame CardMask(TestGame game) => ShellScreens.Home(game).Wait(0.3f).Tap("CreditCardEntrance").Wait(0.5f);

    public static TestGame Questions(TestGame game) => game.Open(() => KQQuestionViewModel.Instance.Show(null));
}
