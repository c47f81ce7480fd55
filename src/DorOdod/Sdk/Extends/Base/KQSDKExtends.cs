/*
 * Decides whether an extension page may open, by matching its scene to a switch in the login
 * record. ViewModel.Accept asks SceneEntrance before a page is shown, and the marquee model and
 * the bonus pool's entrance ask it too. Only a switch of exactly 1 opens the gate, and the login
 * record is checked for null before the switches are read.
 */
namespace Orvo.Drune.KQSDKExtends;

/// <summary>The gate of the extension pages, each of which exists behind a switch in the login record.</summary>
public static class KQSDKExtends
{
    /// <summary>Whether the page of a scene may be shown now. Before login none may.</summary>
    public static bool SceneEntrance(ExtendsSceneType type) => FrameConst.loginInfo != null && SwitchOf(type, FrameConst.Switches) == 1;

    /// <summary>
    /// ViewModel.Covered pairs this with HideLoading in both its success and its failure callback,
    /// so the cover goes whichever way the request ends.
    /// </summary>
    public static void ShowLoading() => KQSDKCommon.ShowLoading();

    /// <summary>
    /// Takes down the cover that ShowLoading put up.
    /// </summary>
    public static void HideLoading() => KQSDKCommon.HideLoading();

    /// <summary>
    /// Scenes that belong together share a switch, so a rule or record page closes with its main
    /// page. The coin wall also needs a non-empty GetAdId, and without one it counts as 0 even when
    /// coin_wall is 1. A scene not listed here gets 0 and stays shut until it has an arm.
    /// </summary>
    static int SwitchOf(ExtendsSceneType type, GameScenesMap switches) => type switch
    {
        ExtendsSceneType.InviteTask => switches.invitation,
        ExtendsSceneType.NoviceTask => switches.new_user_envelope,
        ExtendsSceneType.WithdrawPage or ExtendsSceneType.PointsMall or ExtendsSceneType.ConfirmInformation
            or ExtendsSceneType.PointsMallRecord or ExtendsSceneType.PointsMallRule => switches.ad_rebate,
        ExtendsSceneType.LuckyDrawPhone or ExtendsSceneType.LuckyDrawPhoneRule => switches.lucky_draw,
        ExtendsSceneType.FriendRebate or ExtendsSceneType.FriendRebateRule or ExtendsSceneType.FriendRebateRank
            or ExtendsSceneType.FriendRebateRecord => switches.invitation_ad_rebate,
        ExtendsSceneType.IntegralWall or ExtendsSceneType.IntegralWallRule or ExtendsSceneType.IntegralWallHome =>
            string.IsNullOrEmpty(PlatformUtil.GetInstance().GetAdId()) ? 0 : switches.coin_wall,
        ExtendsSceneType.BonusPool or ExtendsSceneType.BonusPoolRecord or ExtendsSceneType.BonusPoolRule => switches.bonus_pool,
        ExtendsSceneType.NewcomerWelfare or ExtendsSceneType.NewcomerWelfareTask => switches.newcomer_task,
        ExtendsSceneType.ChristmasTask or ExtendsSceneType.ChristmasReward => switches.christmas,
        ExtendsSceneType.DailyBonus or ExtendsSceneType.DailyBonusRecord => switches.daily_bonus,
        ExtendsSceneType.OldInvited or ExtendsSceneType.OldInvitedRule => switches.old_invited,
        ExtendsSceneType.NewLuckyWheel => switches.new_lucky_wheel,
        ExtendsSceneType.PopUpAd => switches.pop_up_ad,
        ExtendsSceneType.Announce => switches.announce,
        ExtendsSceneType.CurrencyMall => switches.custom_withdraw,
        _ => 0,
    };
}
