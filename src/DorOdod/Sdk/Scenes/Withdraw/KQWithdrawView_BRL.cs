/*
 * Takes a Brazilian player through up to four steps before the cash-out: get the wallet's app, a
 * hint about what comes next, typing the e-mail address, and confirming it. ShowEmail starts it: a
 * stored payee goes straight to the send step, while a new one begins at FirstStep, which depends
 * on whether the app is installed. WalletView does the checking, binding and paying; the code here
 * adds the extra steps and decides when the player may close the page. Template must have built
 * the tree first, since the node and button fields are filled there.
 */
namespace DorOdod;

/// <summary>The cash-out of a Brazilian account, to the wallet of an e-mail address. A new payee is first offered its app.</summary>
public sealed class KQWithdrawView_BRL() : WalletView(PayeeFormats.Email, Code)
{
    /// <summary>
    /// Code serves both as the code under which a payee is bound and looked up and as the wallet
    /// name on the page, so changing it for display would also lose sight of stored payees.
    /// </summary>
    const string Code = "PagBank", AppPackage = "br.com.uol.ps.myaccount", WalletColor = "green";

    Node registerBg = null!, closeBg = null!, enterBg = null!, emailBg = null!;
    Button btn_go_register = null!, btn_register_cancel = null!, btn_register = null!;
    Button btn_close_ok = null!, btn_close_cancel = null!, btn_enter_click = null!, btn_enter_cancle = null!;
    Button btn_email_ok = null!, btn_email_cancel = null!;

    protected override Node FirstStep => HasApp ? inputBg : enterBg;

    static bool HasApp => PlatformUtil.GetInstance().IsInstalled(AppPackage);

    public static void ShowView(KQWithdrawInfo info, Action? withdrawSuccess) => Show(SceneCommonType.Withdraw_BRL, info, withdrawSuccess);

    public static Node Template()
    {
        // TipsBgStart runs before Skeleton has set inputBg. That works because its click lambdas
        // read the field when pressed, not when built.
        var view = new KQWithdrawView_BRL();
        return view.Skeleton(Palette.Teal, "FormatEmail", WalletColor, Code, view.TipsBgStart()).Holding(view.Registration());
    }

    public override void ShowEmail(KQAccountInfo? account)
    {
        registerBg.Active = false;
        base.ShowEmail(account);
    }

    public void OnRegisterClick() => OpenStore();

    public void OnGoRegisterClick() => OpenStore();

    public void OnRegisterCancelClick() => registerBg.Active = false;

    /// <summary>
    /// ShowStep leaves this button visible on the input step alone, so the question can send
    /// whoever continues back to inputBg without remembering a step.
    /// </summary>
    protected override void OnCancelClick() => ShowStep(closeBg);

    // Whoever stays after all lands on the input step, so only that step may ask. The others have their own way out.
    protected override void ShowStep(Node step)
    {
        base.ShowStep(step);
        btn_cancel.Node.Active = step == inputBg;
    }

    protected override void OnFocus(bool hasFocus)
    {
        // OpenStore leaves enterBg showing, so a player who comes back with the app installed is
        // moved on from there. Coming back during another step changes nothing.
        if (hasFocus && enterBg.Active && HasApp)
            ShowStep(emailBg);
    }

    static void OpenStore()
    {
        SDKExtendsReport.Report("PagBank_Click");
        Links.OpenStorePage(AppPackage);
    }

    static Node Question(string key, Node second, Node main) => Step(Prompt(key, Wallet(WalletColor, Code)), Choice(second, main));

    /// <summary>The steps that only this wallet has, with their buttons bound.</summary>
    Node[] TipsBgStart() =>
    [
        Question("PayeeLeaveAsk",
            SecondButton(Key("PayeeLeave")).Ref(out btn_close_ok).OnClick(Quit),
            MainButton(Key("PayeeContinue")).Ref(out btn_close_cancel).OnClick(() => ShowStep(inputBg))).Ref(out closeBg),
        Question("WalletAppMissing",
            SecondButton(Key("WalletAppGet")).Ref(out btn_enter_click).OnClick(OpenStore),
            MainButton(Key("PayeeContinue")).Ref(out btn_enter_cancle).OnClick(() => ShowStep(emailBg))).Ref(out enterBg),
        Question("WalletAppNext",
            SecondButton(Key("PayeeLeave")).Ref(out btn_email_cancel).OnClick(Quit),
            MainButton(Key("OK")).Ref(out btn_email_ok).OnClick(() => ShowStep(inputBg))).Ref(out emailBg),
    ];

    Node Registration() => Dialog(Ribbon(Code, Palette.Teal), CloseButton().Ref(out btn_register_cancel).OnClick(OnRegisterCancelClick),
        Wallet(WalletColor, Code, 280).OnClick(OnGoRegisterClick).Ref(out btn_go_register),
        Paragraph(Key("WalletAppMissing")),
        MainButton(Key("WalletAppGet")).Ref(out btn_register).OnClick(OnRegisterClick)).Hidden().Ref(out registerBg);
}
