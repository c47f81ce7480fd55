/*
 * Maps an entrance's scene to the action that shows its model, so that an entrance opens the model
 * and not the bare page.
 */
namespace DorOdod;

/// <summary>What a <see cref="KQExtendsEntrance"/> opens, by its scene, one a line.</summary>
static class EntrancePages
{
    /// <summary>
    /// Each model's Instance is read when its action runs, not when the table is built. Scenes such
    /// as BonusPoolRule have no entry, so a lookup must allow for a missing key.
    /// </summary>
    public static readonly Dictionary<ExtendsSceneType, Action> Openers = new()
    {
        [ExtendsSceneType.NewLuckyWheel] = () => KQNewWheelModel.Instance.Show(null),
        [ExtendsSceneType.PointsMall] = () => KQPointsMallModel.Instance.Show(null),
        [ExtendsSceneType.LuckyDrawPhone] = () => KQLuckyDrawPhoneModel.Instance.Show(null),
        [ExtendsSceneType.IntegralWall] = () => KQIntegralWallModel.Instance.Show(listener: null),
        [ExtendsSceneType.CurrencyMall] = () => KQCurrencyMallModel.Instance.Show(null),
        [ExtendsSceneType.InviteTask] = () => InviteTaskModel.Instance.Show(null),
        [ExtendsSceneType.FriendRebate] = () => KQFriendRebateModel.Instance.Show(null),
        [ExtendsSceneType.OldInvited] = () => KQOldInvitedModel.Instance.Show(null),
        [ExtendsSceneType.NewcomerWelfareTask] = () => KQNewcomerWelfareTaskModel.Instance.Show(null),
        [ExtendsSceneType.BonusPool] = () => KQBonusPoolModel.Instance.Show(null),
    };
}
