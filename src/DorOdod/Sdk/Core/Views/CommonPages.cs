/*
 * Pairs each shared page and guide with the method that builds its node tree and with its sorting
 * order. An entry holds the template as a delegate, so listing a page builds nothing; its tree
 * comes into being when the entry's view is invoked. The entries are typed by SceneCommonType, so
 * a scene of another enumeration does not compile here.
 */
namespace DorOdod;

/// <summary>The template and the sorting order of each shared page and guide, one a line.</summary>
static class CommonPages
{
    /// <summary>
    /// Each call makes a new list with new entries, so changing a returned list does not alter a
    /// later one. The list itself accepts a scene twice or not at all without complaint, so a new
    /// page needs exactly one line.
    /// </summary>
    public static List<SDKCommonUIConfig> All() =>
    [
        new(SceneCommonType.GuideView, KQGuideView.Template, Layers.Page),
        new(SceneCommonType.GuideView_ButtonClick, KQGuideView_ButtonClick.Template, Layers.Page),
        new(SceneCommonType.RateView, KQRateView.Template, Layers.Page),
        new(SceneCommonType.Withdraw, KQWithdrawView.Template, Layers.Page),
        new(SceneCommonType.Withdraw_BRL, KQWithdrawView_BRL.Template, Layers.Page),
        new(SceneCommonType.Withdraw_THB, KQWithdrawView_THB.Template, Layers.Page),
        new(SceneCommonType.Withdraw_RUB, KQWithdrawView_RUB.Template, Layers.Page),
        new(SceneCommonType.Withdraw_NGN, KQWithdrawView_NGN.Template, Layers.Page),
        new(SceneCommonType.Withdraw_IDR, KQWithdrawView_IDR.Template, Layers.Page),
        new(SceneCommonType.CreditCard, KQCreditCardView.Template, Layers.Page),
        new(SceneCommonType.CreditCardMask, KQCreditCardMaskView.Template, Layers.Page),
        new(SceneCommonType.RewardView, KQRewardView.Template, Layers.Page),
        new(SceneCommonType.KQGuideView_NewWheel, KQGuideView_NewWheel.Template, Layers.Page),
        new(SceneCommonType.GuideView_PointsMall_NewUser, KQGuideView_PointsMall_NewUser.Template, Layers.Page),
        new(SceneCommonType.GuideView_PointsMall, KQGuideView_PointsMall.Template, Layers.Page),
        new(SceneCommonType.GuideView_IntegralWall, KQGuideView_IntegralWall.Template, Layers.Page),
        new(SceneCommonType.GuideView_FriendRebate, KQGuideView_FriendRebate.Template, Layers.Page),
        new(SceneCommonType.KQGuideView_OldInvited, KQGuideView_OldInvited.Template, Layers.Page),
        new(SceneCommonType.GuideView_DailyBonus, KQGuideView_DailyBonus.Template, Layers.Page),
    ];
}
