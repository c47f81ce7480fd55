using System.Text.RegularExpressions;

namespace DorOdod;

/// <summary>A cash-out page whose payee is one text: it is typed on the input step and confirmed on the send step.</summary>
public abstract class SingleFieldView(Regex pattern) : CashOutView
{
    protected Node emailContent = null!, inputBg = null!, sendBg = null!;
    protected Button btn_ok = null!, btn_cancel = null!, btn_send = null!, btn_back = null!;
    protected Label emailText = null!;
    protected InputField emailInput = null!;

    /// <summary>The payee that is already bound; empty when there is none.</summary>
    protected abstract string StoredPayee { get; }

    bool AsksForEmail => pattern == PayeeFormats.Email;

    public void OnOkClick()
    {
        var payee = emailInput.Text.Trim();
        if (pattern.IsMatch(payee))
            Confirm(payee);
        else if (AsksForEmail)
            KQToastView.ShowEmailFail();
        else
            KQToastView.Show(PayeeFormats.BadAccount);
    }

    public abstract void OnSendClick();

    public void OnBackClick()
    {
        if (StoredPayee.Length == 0)
            ShowStep(inputBg);
        else
            CloseView();
    }

    protected virtual void OnCancelClick() => Quit();

    /// <summary>Shows the stored payee, or else the step with which a new one begins.</summary>
    protected void Begin(Node firstStep)
    {
        if (StoredPayee.Length == 0)
            AskForPayee(firstStep);
        else
            Confirm(StoredPayee);
        emailContent.Scale = Vector2.One;
    }

    /// <summary>The page's tree, with a picture of the wallet for each of the two steps.</summary>
    protected Node Skeleton(
        Color accent, string formatKey, Node inputWallet, Node sendWallet, params ReadOnlySpan<Node?> moreSteps) => Group(
        Dim(),
        Panel(accent, CloseButton().Ref(out btn_cancel).OnClick(OnCancelClick), [
            Step(
                Prompt("PayeeAsk", inputWallet),
                Field(AsksForEmail ? "PayeeEmail" : "PayeeNumber", formatKey).Ref(out emailInput),
                MainButton(Key("OK")).Ref(out btn_ok).OnClick(OnOkClick)).Ref(out inputBg),
            Step(
                Prompt("PayeeConfirm", sendWallet),
                PayeeCard(PayeeText().Ref(out emailText)),
                Choice(
                    SecondButton(Key("PayeeBack")).Ref(out btn_back).OnClick(OnBackClick),
                    MainButton(Key("PayeeSend")).Ref(out btn_send).OnClick(OnSendClick))).Ref(out sendBg),
            .. moreSteps]).Ref(out emailContent)).Fill().With(this);

    void Confirm(string payee)
    {
        emailText.Text = payee;
        ShowStep(sendBg);
    }
}
