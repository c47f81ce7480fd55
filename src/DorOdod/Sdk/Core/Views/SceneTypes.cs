namespace DorOdod;

// The names of all three are used in analytics, as ad placements and in stored keys.

/// <summary>The reward scenes and the covers.</summary>
public enum SceneType
{
    None, FloatBox, BubbleBox, PopupBox, OfflineBox, SignIn, Slot, Turntable, ScratchCard, Loading, Toast, Settlement, Balance, Log, AdLoad,
    Achievement,
}

/// <summary>The pages that features share: cash-outs, pop-ups and guides.</summary>
public enum SceneCommonType
{
    Withdraw, CreditCard, GuideView, RateView, RewardView, Withdraw_BRL, GuideView_FriendRebate, GuideView_PointsMall,
    GuideView_IntegralWall, Withdraw_THB, Withdraw_RUB, Withdraw_NGN, Withdraw_IDR, GuideView_DailyBonus, GuideView_ButtonClick,
    KQGuideView_OldInvited, KQGuideView_NewWheel, GuideView_PointsMall_NewUser, CreditCardMask,
}

/// <summary>The pages of the extensions.</summary>
public enum ExtendsSceneType
{
    None, InviteTask, DailyTask, DailyTaskGuide, NoviceTask, NoviceTaskReward, WithdrawPage, WithdrawRecord, LuckyDrawPhone,
    LuckyDrawPhoneRule, FriendRebate, FriendRebateRule, FriendRebateRank, FriendRebateRecord, PointsMall, ConfirmInformation,
    PointsMallRecord, PointsMallRule, IntegralWall, IntegralWallRule, BonusPool, BonusPoolRecord, BonusPoolRule, IntegralWallHome,
    NewcomerWelfare, NewcomerWelfareTask, ChristmasTask, ChristmasReward, DailyBonus, DailyBonusRecord, OldInvited, OldInvitedRule,
    NewLuckyWheel, Question, Answer, PopUpAd, Announce, CurrencyMall, CurrencyMallRecord,
}
