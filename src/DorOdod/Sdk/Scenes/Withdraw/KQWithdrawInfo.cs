namespace DorOdod;

/// <summary>The feature that pays a cash-out. The server knows each by this name.</summary>
public enum KQWithdrawType
{
    invitation, daily_task, new_user_envelope, ad_rebate, bonus_pool, newcomer_task, daily_bonus, old_invited, new_lucky_wheel, coin_wall,
    custom_withdraw,
}

/// <summary>One cash-out. Its caller makes it, and the flow writes into it on the way.</summary>
public sealed class KQWithdrawInfo
{
    /// <summary>In the account's currency.</summary>
    public double amount;

    public KQWithdrawType type;

    /// <summary>The option, as the server numbers it.</summary>
    public int id;

    /// <summary>The wallet's code. Every page but the e-mail page replaces the caller's.</summary>
    public string? withdrawType;

    /// <summary>The address of the wallet's picture for the e-mail page; may be empty.</summary>
    public string? payIcon;

    /// <summary>Reports a step of this cash-out.</summary>
    public void Report(string eventName) => SDKExtendsReport.Report(eventName,
        ("pageName", type.ToString()), ("withdrawAmount", amount.ToCurrencyString()), ("withdrawNum", id), ("withdrawType", withdrawType));
}
