namespace DorOdod;

/// <summary>The host's own cash-out page for a coin account.</summary>
public static class WithdrawModel
{
    /// <summary>When the page answers, every balance is read again and the callback gets the page's status.</summary>
    public static void OpenWithdraw(string sysCode, Action<string>? callback = null) =>
        PlatformUtil.GetInstance().OpenWithdraw(sysCode, status =>
        {
            ScoreInfoSys.UpdateUserAllScoreInfo();
            callback?.Invoke(status);
        });
}
