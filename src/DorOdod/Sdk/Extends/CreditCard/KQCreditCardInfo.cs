namespace Orvo.Drune.KQSDKExtends;

/// <summary>The virtual card. Its texts are shown as they come.</summary>
public sealed class KQCreditCardInfo
{
    /// <summary>The balance.</summary>
    public string amount = "";

    public string cardNumber = "";
    public string cvc = "";

    /// <summary>A date.</summary>
    public string expiry = "";

    public string ppCardId = "";
}
