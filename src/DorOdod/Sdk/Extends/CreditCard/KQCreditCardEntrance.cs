namespace Orvo.Drune.KQSDKExtends;

/// <summary>The home window's button for the virtual card. A player who has no card yet gets its mask instead.</summary>
public sealed class KQCreditCardEntrance : KQExtendsView, IEntrance
{
    public static Node Template() => EntranceIcon("card", Key("CreditCard"), 100).Named("CreditCardEntrance").With<KQCreditCardEntrance>();

    public void FlushUI() => Node.Active = KQCreditCardView.IsCardAccount && FrameConst.Switches.Balance == 1;

    public void OpenCreditCrardMask()
    {
        if (KQCreditCardView.IsCardAccount)
            KQCreditCardView.ShowView(ShowMask);
    }

    protected override void OnStart()
    {
        Node.OnClick(OpenCreditCrardMask);
        FlushUI();
    }

    static void ShowMask(bool isGuide, KQNewUserAmount? amount)
    {
        KQCreditCardMaskView.Init(isGuide, amount);
        SDKUIManager.Instance().ShowView(SceneCommonType.CreditCardMask, new CreditCardMaskListener(isGuide));
    }
}

/// <summary>Holds what is to follow the card's guide.</summary>
public sealed class KQCreaditCardEntranceModle
{
    public Action? KQCreaditCardEntranceGuide;

    public static KQCreaditCardEntranceModle Instance => field ??= new();
}

/// <summary>Goes on with <see cref="KQCreaditCardEntranceModle.KQCreaditCardEntranceGuide"/> when the mask has been a guide.</summary>
public sealed class CreditCardMaskListener(bool isGuide) : ViewImp(SceneType.None)
{
    readonly bool _isGuide = isGuide;

    public override void OnDestroy()
    {
        if (_isGuide)
            KQCreaditCardEntranceModle.Instance.KQCreaditCardEntranceGuide?.Invoke();
    }
}
