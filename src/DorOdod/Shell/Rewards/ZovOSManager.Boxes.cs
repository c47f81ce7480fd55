namespace DorOdod;

// The gift boxes and the achievement. Each box shows only when its switch and its rule allow.
public sealed partial class ZovOSManager
{
    /// <summary>
    /// In the right end of the reward entrances' second row, clear of the board and of the buttons at the top, so that it never stands
    /// in a stroke's way. The entrances fill their rows from the left, centred, in as many columns as half of them need: whatever
    /// their number, none stands right of 288 units in that row, and the board's frame begins below it.
    /// </summary>
    static readonly Vector3 BubblePlace = new(330, 405, 0);

    public void OpenBubbleBox() => BubbleModel.Instance.Show(BubblePlace, new ZovViewImp(SceneType.BubbleBox));

    public void OpenFloatBox() => FloatModel.Instance.Show(new ZovViewImp(SceneType.FloatBox));

    public void OpenPopupBox() => PopupBoxModel.Instance.ShowWithoutLoading(new ZovViewImp(SceneType.PopupBox));

    public void RemoveBubbleBox() => BubbleModel.Instance.Remove();

    public void RemoveFloatBox() => FloatModel.Instance.Remove();

    /// <summary>Only where the login does not offer the box already: the time away is the same all run, so it would come twice.</summary>
    public void OpenOfflineBox()
    {
        if (SceneEntrance(SceneType.OfflineBox) && !SDKConfig.Instance.sceneCfg.isAutoPopOfflineBox)
            OfflineBoxModel.Instance.AutoShow(new ZovViewImp(SceneType.OfflineBox));
    }

    /// <summary>Tells <paramref name="result"/> which box of the round comes next, counted from 0; 0 when the server cannot be asked.</summary>
    public void GetAchieveData(Action<int> result) => AchievementModel.Instance.GetData(showLoading: false, data =>
    {
        var index = AchievementModel.NextBox(data);
        Log.Info($"<color=#00FF00>成就配置</color> 下一个宝箱是第{index + 1}个宝箱");
        result(index);
    }, _ => result(0));

    /// <summary>Opens the next box of the round and shows what it paid.</summary>
    public void ShowAchieveReward(Action result) => AchievementModel.Instance.ReachReward(showLoading: true, data =>
    {
        Log.Info($"<color=#00FF00>成就奖励</color> 领取第{AchievementModel.OpenedBox(data)}个宝箱");
        SettlementModel.Show(data, SceneType.Achievement, new ZovViewImp(SceneType.Achievement));
        result();
    }, _ => result());
}
