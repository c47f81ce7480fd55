namespace DorOdod;

/// <summary>Every request of a cash-out: the amounts, the payees, the cash-out itself and the records.</summary>
public static class KQWithdrawUtils
{
    const float ApplySeconds = 1;
    const int BindLimit = 101, TotalLimit = 104;
    const string AccountsFailed = "获取账号信息失败";

    // A server may pay and then fail to take the points, which it tells with an error status and these words.
    const string PaidAfterAll = "扣减积分失败";

    static readonly int[] Limits = [103, 105, 106];

    /// <summary>How many cash-outs have been sent in this run, answered or not: records fetched before one may lack it.</summary>
    public static int Applications { get; private set; }

    /// <summary>The last list of amounts that came.</summary>
    public static VZData_WithdrawInfo[]? withdrawList { get; private set; }

    public static void GetWithDrawList(Action<VZData_WithdrawInfo[]> withdrawSuccess, Action<string>? fail) =>
        Api.Get("/api/game/withdraw/list").Covered().LoggedAs("查询提现列表失败")
            .Read<VZData_WithdrawInfo[]>(list => withdrawSuccess(withdrawList = list), failure => fail?.Invoke(failure.Message));

    /// <summary>Fetches the bound payees. A failure is only logged.</summary>
    public static void GetAccountInfo(Action<KQAccountInfo[]> success) =>
        Api.Post("/api/withdraw_account").At(FrameConst.PayServerHost).Covered().LoggedAs(AccountsFailed).Send(data =>
        {
            // A player without payees may get no data at all; data of another shape is no list, and no page should open on it.
            if (data == null)
                success([]);
            else if (Json.TryRead(data, out KQAccountInfo[]? accounts))
                success(accounts);
            else
                SDKLog.Failure(AccountsFailed, ApiFailure.Malformed.Message);
        });

    /// <inheritdoc cref="BindAccount(Dictionary{string, string}, string, Action{string}?, Action?)"/>
    public static void BindAccount(KQAccountInfo accountInfo, Action<string>? finish, Action? bindLimit) => BindAccount(
        new() { ["payeeAccount"] = accountInfo.exts.payeeAccount, ["payeeName"] = accountInfo.exts.payeeName },
        accountInfo.withdrawType, finish, bindLimit);

    /// <summary>Binds a payee and hands back its wallet's code. The caller's loading cover stays on success, for the cash-out.</summary>
    public static void BindAccount(Dictionary<string, string> info, string withdrawType, Action<string>? finish, Action? bindLimit) =>
        Api.Post("/api/withdraw_account/bind", new { exts = info, withdrawType }).At(FrameConst.PayServerHost).LoggedAs("绑定提现信息失败")
            .Send(_ => finish?.Invoke(withdrawType), failure => OnBindFailed(failure, bindLimit));

    /// <summary>Sends a cash-out after a second, hides the caller's loading cover and tells the player how it went.</summary>
    public static void Withdraw(KQWithdrawInfo withdrawInfo, Action<bool>? finish) => SDKGaming.instance.Delay(ApplySeconds, () =>
    {
        var body = new { withdrawInfo.amount, businessCode = withdrawInfo.type.ToString(), withdrawInfo.id, withdrawInfo.withdrawType };
        Applications++;
        Api.Post("/api/game/withdraw/apply", body).LoggedAs("提现失败")
            .Send(_ => OnApplied(withdrawInfo, finish), failure => OnApplyFailed(failure, finish));
    });

    public static void GetWithdrawRecord(KQWithdrawType sysCode, Action<KQInvitationAdWithdrawRecord>? finish, Action? fail) =>
        GetWithdrawRecords([sysCode], finish, fail, isShowLoading: true);

    /// <summary>The reply hides the loading cover, whoever showed it.</summary>
    public static void GetWithdrawRecords(
        IEnumerable<KQWithdrawType> sysCodes, Action<KQInvitationAdWithdrawRecord>? finish, Action? fail, bool isShowLoading)
    {
        if (isShowLoading)
            KQSDKCommon.ShowLoading();
        Api.Post("/api/pointsWithdraw/withdrawRecord", Api.SpacedData(("sysCode", string.Join(',', sysCodes))))
            .At(FrameConst.PayServerHost).LoggedAs("获取提现记录失败").Read<KQInvitationAdWithdrawRecord>(record =>
            {
                KQSDKCommon.HideLoading();
                finish?.Invoke(record);
            }, _ =>
            {
                KQSDKCommon.HideLoading();
                fail?.Invoke();
            });
    }

    static void OnBindFailed(ApiFailure failure, Action? bindLimit)
    {
        KQSDKCommon.HideLoading();
        if (!failure.IsRefusal)
        {
            KQToastView.ShowNetworkError();
        }
        else if (failure.Code == BindLimit)
        {
            KQToastView.ShowBindLimit();
            bindLimit?.Invoke();
        }
    }

    static void OnApplied(KQWithdrawInfo info, Action<bool>? finish)
    {
        KQSDKCommon.HideLoading();
        finish?.Invoke(true);
        KQToastView.ShowWithdrawSuccess();
        info.Report(SDKExtendsReportEvent.withdraw_success);
    }

    static void OnApplyFailed(ApiFailure failure, Action<bool>? finish)
    {
        KQSDKCommon.HideLoading();
        if (failure.Code is { } code)
        {
            ShowRefusal(code);
            finish?.Invoke(false);
            return;
        }

        var isPaid = failure.Message.Contains(PaidAfterAll);
        finish?.Invoke(isPaid);
        if (!isPaid)
            KQToastView.ShowNetworkError();
    }

    static void ShowRefusal(int code)
    {
        if (Limits.Contains(code))
            KQToastView.ShowWithdrawLimit();
        else if (code == TotalLimit)
            KQToastView.ShowWithdrawTotalLimit();
        else
            KQToastView.ShowWithdrawFailed();
    }
}
