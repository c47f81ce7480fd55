namespace DorOdod;

// One spin, from the press to the payment. Its routines run on the configuration's node, which is never hidden, so a spin is still
// paid and the wheel freed when a change of window closes the panel in the middle of it.
public sealed partial class UILuckySpin
{
    const int CellCount = 8;
    const float RewardDelay = 0.9f, Instant = 0.001f;

    /// <summary>Full rounds of the light before it makes for its cell.</summary>
    public int turnsNumber = 4;

    /// <summary>Seconds a step: on average, at the slow start and end, and at full speed.</summary>
    public float average_speed = 0.15f, min_speed = 0.3f, max_speed = 0.05f;

    /// <summary>What the length of a spin is divided by for speeding up, holding and slowing down.</summary>
    public float up_fact = 3, wait_fact = 10, down_fact = 3;

    public Ease up_easetype = Ease.Linear, down_easetype = Ease.Linear;

    /// <summary>The flash of the cell that the light stops on.</summary>
    public float light_zoomin = 1.2f, light_zoomin_time = 0.2f, light_zoomout = 0.8f, light_zoomout_time = 0.2f, light_resume_time = 0.2f;

    public Ease light_zoomin_ease = Ease.Linear, light_zoomout_ease = Ease.Linear, light_resume_ease = Ease.Linear;

    /// <summary>When false a spin is over in a moment and opens no pop-up.</summary>
    public bool ShowReward = true;

    float turnSpeed;
    int rewardTargetIdx = DebrisConfig.DEFAULT_WIN, loop = 32;

    public bool isRolling { get; private set; }

    /// <summary>The cell under the light, counted from 0.</summary>
    public int lightCurPos { get; private set; }

    public void StartSpin()
    {
        if (isRolling)
            return;
        Rest(spinButton);
        if (!PayForSpin())
        {
            mMaxTips.Active |= !adsFace.Active;
            return;
        }
        UpdateBtnSpinUI();
        StartSpinImpl();
    }

    public void StartSpinImpl()
    {
        isRolling = true;
        turnSpeed = min_speed;
        var outcome = GetSpinRewardIdx() - 1;
        rewardTargetIdx = Config.CheckRewardOverflow(mSpinData[outcome].Type, mSpinData[outcome].num) ? DebrisConfig.DEFAULT_WIN : outcome;
        Config.LotteryCount++;
        loop = (turnsNumber + 1) * CellCount - lightCurPos + rewardTargetIdx;
        SpeedUpAndSlowDown(average_speed * loop);
        Config.Run(CircleLight());
    }

    public void FlashLighting()
    {
        var face = cells[rewardTargetIdx].Children[0];
        new Sequence(face)
            .Then(face.ScaleTo(light_zoomin, light_zoomin_time).Eased(light_zoomin_ease))
            .Then(face.ScaleTo(light_zoomout, light_zoomout_time).Eased(light_zoomout_ease))
            .Then(face.ScaleTo(1, light_resume_time).Eased(light_resume_ease));
    }

    bool PayForSpin()
    {
        if (freeFace.Active)
            Player.SpinDayCount++;
        else if (keyFace.Active && Player.Keys >= 1)
            Player.Keys--;
        else
            return false;
        return true;
    }

    void SpeedUpAndSlowDown(float seconds)
    {
        Tween Pace(float from, float to, float duration) => Tween.Value(light, from, to, duration, step => turnSpeed = (float)step);

        light.KillTweens();
        new Sequence(light)
            .Then(Pace(turnSpeed, max_speed, seconds / up_fact).Eased(up_easetype))
            .Pause(seconds / wait_fact)
            .Then(Pace(max_speed, min_speed, seconds / down_fact).Eased(down_easetype));
    }

    IEnumerator CircleLight()
    {
        while (loop > 0)
        {
            loop--;
            lightCurPos = (lightCurPos + 1) % CellCount;
            yield return Wait.Seconds(ShowReward ? turnSpeed : Instant);
            light.ScreenPosition = cells[lightCurPos].Need("light").ScreenPosition;
        }
        FlashLighting();
        EventStrMa.Notify(SpinRewardEvent);
    }

    void OnSpinReward() => Config.Run(Reward());

    IEnumerator Reward()
    {
        yield return Wait.Seconds(ShowReward ? RewardDelay : Instant);
        ZAudioManager.PlaySound("popup");
        isRolling = false;
        Player.SpinCount++;
        Pay(mSpinData[rewardTargetIdx]);
    }

    void Pay(SpinData cell)
    {
        switch (cell.Type)
        {
            case DebrisRewardType.BIG:
                Config.BigRewardCount += cell.num;
                ShowFragments(Config.Big, cell.num);
                break;
            case DebrisRewardType.Box when !Config.BoxRewardBig:
                Config.BoxRewardBig = true;
                Pay(new(DebrisRewardType.BIG, DebrisConfig.BOX_BIG_WIN));
                break;
            case DebrisRewardType.SMALL:
                Config.SmallRewardCount += cell.num;
                ShowFragments(Config.Small, cell.num);
                break;
            default:
                SetRewardIcon(Config.GetDebrisRewardData(DebrisRewardType.Cash)!, isFragment: false);
                break;
        }
    }

    void ShowFragments(DebrisRewardData prize, float amount)
    {
        SetRewardIcon(prize, isFragment: true);
        rewardPopup.Need("bg/Item/name").Need<Label>().Text = $"{prize.Name}碎片*{DebrisConfig.getPiecesFormat(amount)}";
        UpdateProgressUI();
        rewardPopup.Active |= ShowReward;
    }

    void SetRewardIcon(DebrisRewardData prize, bool isFragment)
    {
        var icon = rewardPopup.Need("bg/Item/icon");
        icon.Need<Picture>().Sprite = prize.Icon;
        icon.Children[0].Active = isFragment;
    }
}
