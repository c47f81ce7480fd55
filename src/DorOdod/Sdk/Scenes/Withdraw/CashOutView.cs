namespace DorOdod;

/// <summary>What all cash-out pages share: the request, a panel that shows one step at a time, and the way a cash-out ends.</summary>
public abstract partial class CashOutView : KQCommonView
{
    protected KQWithdrawInfo _withdrawInfo = new();
    protected Action? _withdrawSuccess;

    Label amountText = null!;
    Node steps = null!;

    /// <summary>Opens a page for a request. The caller fills it.</summary>
    protected static T? Open<T>(SceneCommonType scene, KQWithdrawInfo info, Action? withdrawSuccess) where T : CashOutView
    {
        if (SDKUIManager.Instance().ShowView(scene)?.Get<T>() is not { } view)
            return null;
        (view._withdrawInfo, view._withdrawSuccess) = (info, withdrawSuccess);
        view.amountText.Text = FrameConst.Account.symbol + info.amount.ToCurrencyString();
        return view;
    }

    protected virtual void ShowStep(Node step)
    {
        foreach (var other in steps.Children)
            other.Active = other == step;
    }

    /// <summary>Begins with a step on the way to a new payee.</summary>
    protected void AskForPayee(Node step)
    {
        ShowStep(step);
        _withdrawInfo.Report(SDKExtendsReportEvent.withdraw_show);
    }

    /// <summary>Sends the cash-out, under the loading cover that is already shown, and closes the page however that goes.</summary>
    protected void Apply(string? wallet)
    {
        _withdrawInfo.withdrawType = wallet;
        KQWithdrawUtils.Withdraw(_withdrawInfo, isSuccess =>
        {
            if (isSuccess)
                _withdrawSuccess?.Invoke();
            CloseView();
        });
    }

    protected void Quit()
    {
        _withdrawInfo.Report(SDKExtendsReportEvent.withdraw_quit);
        CloseView();
    }
}
