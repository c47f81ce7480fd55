/*
 * Pairs each extension scene with the method that builds its page and with its sorting order. The
 * templates are passed as delegates, so making the table creates no page; a tree is built when an
 * entry's view is invoked. Entries are typed by ExtendsSceneType, which keeps these pages apart
 * from the shared ones in CommonPages at compile time. EntrancePages uses the same scenes as keys,
 * but for opening models, and covers fewer of them.
 */
namespace DorOdod;

/// <summary>The template and the sorting order of each page of the extensions, one a line.</summary>
static class ExtendsPages
{
    /// <summary>
    /// The scene decides the template, and the names need not match: ChristmasReward is built by
    /// KQChristmasBoxView and LuckyDrawPhoneRule by KQLuckyDrawRuleView. BonusPoolRecord and
    /// DailyBonusRecord both take their template from KQBonusPoolRecordView, through PoolTemplate
    /// and DailyTemplate, so a change to that class can touch both scenes. Each call returns a new
    /// list, and nothing in it rejects a scene that is listed twice.
    /// </summary>
    public static List<SDKExtendsUIConfig> All() =>
    [
        new(ExtendsSceneType.BonusPoolRecord, KQBonusPoolRecordView.PoolTemplate, Layers.Page),
        new(ExtendsSceneType.DailyBonusRecord, KQBonusPoolRecordView.DailyTemplate, Layers.Page),
        new(ExtendsSceneType.Question, KQQuestionView.Template, Layers.Page),
        new(ExtendsSceneType.Answer, KQAnswerView.Template, Layers.Page),
        new(ExtendsSceneType.NoviceTask, KQNoviceTaskView.Template, Layers.Page),
        new(ExtendsSceneType.NoviceTaskReward, KQNoviceTaskRewardView.Template, Layers.Page),
        new(ExtendsSceneType.NewLuckyWheel, KQNewWheelView.Template, Layers.Page),
        new(ExtendsSceneType.PointsMall, KQPointsMallView.Template, Layers.Page),
        new(ExtendsSceneType.PointsMallRecord, KQPointsMallRecordView.Template, Layers.Page),
        new(ExtendsSceneType.PointsMallRule, KQPointsMallRuleView.Template, Layers.Page),
        new(ExtendsSceneType.ConfirmInformation, KQConfirmInformationView.Template, Layers.Page),
        new(ExtendsSceneType.ChristmasTask, KQChristmasTaskView.Template, Layers.Page),
        new(ExtendsSceneType.ChristmasReward, KQChristmasBoxView.Template, Layers.Page),
        new(ExtendsSceneType.LuckyDrawPhone, KQLuckyDrawPhoneView.Template, Layers.Page),
        new(ExtendsSceneType.LuckyDrawPhoneRule, KQLuckyDrawRuleView.Template, Layers.Page),
        new(ExtendsSceneType.IntegralWall, KQIntegralWallView.Template, Layers.Page),
        new(ExtendsSceneType.IntegralWallRule, KQIntegralWallRuleView.Template, Layers.Page),
        new(ExtendsSceneType.IntegralWallHome, KQIntegralWallHomeView.Template, Layers.Page),
        new(ExtendsSceneType.CurrencyMall, KQCurrencyMallView.Template, Layers.Page),
        new(ExtendsSceneType.CurrencyMallRecord, KQCurrencyMallRecordView.Template, Layers.Page),
        new(ExtendsSceneType.InviteTask, KQInviteTaskView.Template, Layers.Page),
        new(ExtendsSceneType.FriendRebate, KQFriendRebateView.Template, Layers.Page),
        new(ExtendsSceneType.FriendRebateRank, KQFriendRebateRankView.Template, Layers.Page),
        new(ExtendsSceneType.FriendRebateRecord, KQFriendRebateRecordView.Template, Layers.Page),
        new(ExtendsSceneType.FriendRebateRule, KQFriendRebateRuleView.Template, Layers.Page),
        new(ExtendsSceneType.OldInvited, KQOldInvitedView.Template, Layers.Page),
        new(ExtendsSceneType.OldInvitedRule, KQOldInvitedRuleView.Template, Layers.Page),
        new(ExtendsSceneType.Announce, KQAnnounceView.Template, Layers.Page),
        new(ExtendsSceneType.PopUpAd, KQPopUpAdView.Template, Layers.Page),
        new(ExtendsSceneType.NewcomerWelfare, KQNewcomerWelfareView.Template, Layers.Page),
        new(ExtendsSceneType.NewcomerWelfareTask, KQNewcomerWelfareTaskView.Template, Layers.Page),
        new(ExtendsSceneType.DailyTask, KQDailyTaskView.Template, Layers.Page),
        new(ExtendsSceneType.DailyTaskGuide, KQDailyTaskGuideView.Template, Layers.Page),
        new(ExtendsSceneType.BonusPool, KQBonusPoolView.Template, Layers.Page),
        new(ExtendsSceneType.BonusPoolRule, KQBonusPoolRuleView.Template, Layers.Page),
        new(ExtendsSceneType.DailyBonus, KQDailyBonusView.Template, Layers.Page),
    ];
}
