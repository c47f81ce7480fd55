/*
 * Carries a spin from the tap to the prize. PlayClick takes the lock and reaches GameStart
 * directly or through a video, and GameStart asks the model for the server's draw. Play turns the
 * ring to the drawn sector, then OnStopped marks the winner and starts GameEnd, which unlocks the
 * page and shows the prize. The page's other buttons test the same isLockView, so a path that ends
 * early has to release it.
 */
namespace Orvo.Drune.KQSDKExtends;

// One spin: the video, the server's draw, the turn and the prize. The page is locked from the tap until the prize is shown.
public sealed partial class KQNewWheelView
{
    const float TurnSeconds = 4, PrizeDelay = 1.1f;
    const int WholeTurns = 3, EdgeDegrees = 2;

    WheelPointer pointer = null!;
    Animation lightAni = null!;
    Particles confetti = null!;

    static AdType VideoType =>
        string.IsNullOrEmpty(SDKConfig.Instance.loginConfig.topOnConfig?.rewardUnitId2) ? AdType.reward : AdType.reward2;

    public void PlayClick()
    {
        AudioManager.Play(SoundName.GameEnsure);
        if (isLockView)
            return;
        Report(SDKExtendsReportEvent.NewWheel_spin_click);
        isLockView = true;
        if (isHideAds)
        {
            // Spent before the draw is requested, so the next UpdateBtn shows the video mark
            // again.
            isHideAds = false;
            GameStart();
        }
        else
        {
            AdModel.PlayVideo(nameof(ExtendsSceneType.NewLuckyWheel), GameStart, () => isLockView = false, VideoType);
        }
    }

    public void GameStart() => Model.ReqFinished(Play, _ => Unlock());

    /// <summary>Turns the wheel until the server's sector stands under the pointer, somewhere clear of its edges.</summary>
    public void Play(KQNewWheelReward rewardInfo)
    {
        SDKReport.Report(SDKReportEvent.lucky_wheel_play);
        var index = items.FindLastIndex(item => item.data.id == rewardInfo.wheelId);
        items.ForEach(item => item.ResetColor());
        if (index < 0)
        {
            Log.Error("not find awardid->" + rewardInfo.wheelId);
            Unlock();
            return;
        }

        lightAni.Stop();
        // With 8 sectors of 45 degrees the leeway is 22 - 2 = 20, so for index 3 the stop lies
        // within 20 degrees of -1080 - 135 = -1215, while the sector's edges are 22.5 away.
        var leeway = Math.Max(0, (int)SectorAngle / 2 - EdgeDegrees);
        var stop = -360 * WholeTurns - SectorAngle * index + Rand.Range(-leeway, leeway + 1);
        // Brings the last stop into one positive turn, as -1215 becomes 225. Without this the next
        // spin would cover only the small gap between two stops, and might run backwards.
        itemParent.Rotation = (itemParent.Rotation % 360 + 360) % 360;
        (pointer.pitch, pointer.Enabled) = (SectorAngle, true);
        itemParent.RotateTo(stop, TurnSeconds).Eased(Ease.OutCirc).OnComplete(() => OnStopped(items[index], rewardInfo));
    }

    public IEnumerator GameEnd(KQNewWheelInfo info, KQNewWheelReward rewardInfo)
    {
        yield return Wait.Seconds(PrizeDelay);
        // CloseView ignores a locked page, so the lock must go before UpdateBtn, which closes the
        // page once this opening's spins are used.
        isLockView = false;
        ShowPrize(info, rewardInfo);
        Model.currentLevel++;
        playTimes++;
        UpdateBtn();
    }

    /// <summary>
    /// Coins take precedence over cash. With neither above zero nothing is shown, yet GameEnd still
    /// counts the spin.
    /// </summary>
    static void ShowPrize(KQNewWheelInfo sector, KQNewWheelReward reward)
    {
        if (reward.addCoin > 0)
        {
            KQRewardView.ShowView(reward.addCoin, Model.SceneConfig?.doubles == 1);
            ReportPrize(SDKExtendsReportEvent.NewWheel_diamond_get, sector);
        }
        else if (reward.withdrawAmount > 0)
        {
            KQRewardView.ShowView(new KQWithdrawInfo
            {
                amount = reward.withdrawAmount,
                type = KQWithdrawType.new_lucky_wheel,
                id = 1,
                withdrawType = "Paypal",
                payIcon = "",
            });
            ReportPrize(SDKExtendsReportEvent.NewWheel_money_get, sector);
        }
    }

    static void ReportPrize(string eventName, KQNewWheelInfo sector) =>
        SDKExtendsReport.Report(eventName, ("rewardId", sector.id), ("rewardType", sector.type), ("rewardRate", sector.Percent));

    void OnStopped(KQNewWheelItem winner, KQNewWheelReward reward)
    {
        winner.AwardEffect();
        SDKGaming.instance.Run(GameEnd(winner.data, reward));
        lightAni.Play();
        confetti.Play();
        pointer.Enabled = false;
    }

    /// <summary>
    /// UpdateBtn also brings back the spin button, which stays hidden when the page opens by
    /// spinning at once.
    /// </summary>
    void Unlock()
    {
        isLockView = false;
        UpdateBtn();
    }
}
