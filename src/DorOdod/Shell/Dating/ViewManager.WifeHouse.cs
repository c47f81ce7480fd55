/*
 * A date is a chain of steps, and showWifeHouse is the switch between them. A mood button leads to
 * tapping, enough taps lead to the close step, its button starts the night, and the reward and the
 * end follow. showWifeHouse stores the step in module variables, shows its group of nodes and
 * starts the chat countdown with the period that the step's Enter method returns. Intimacy rises
 * in RewardDate, so a date left before then earns none.
 */
using System.Globalization;

namespace DorOdod;

// A date. Its steps are "select", "click", "closely", "reward" and "end"; a full step name such as "click_love" also chooses her lines.
public sealed partial class ViewManager
{
    const string RewardStepTask = "go_wife_reward";
    const float NightSeconds = 3, NightSkipDelay = 1, DateCoinDelay = 0.6f;

    public void OnInitWifeHouse(PanelModule module, object? param)
    {
        module.Find("btnClose").OnClick(() => LeaveDate(module));
        module.Find("step_select/buttonLove").OnClick(() => showWifeHouse(module, "click_love"));
        module.Find("step_select/buttonTease").OnClick(() => showWifeHouse(module, "click_tease"));
        module.Find("step_select/buttonTouch").OnClick(() => showWifeHouse(module, "click_touch"));
        module.Find("step_select/buttonScold").OnClick(() => ShowVideo(ADID.WIFE_CLICK, () => showWifeHouse(module, "click_scold"), null));
        module.Find("step_closely/buttonChat").OnClick(() => BeginNight(module));
        module.Find("step_closely/black/bg").OnClick(() => EndNight(module));
        module.Find("step_reward/buttonReward").OnClick(() =>
        {
            // Hidden once the reward button is pressed; showWifeHouse shows it again at the end
            // step.
            module.Find("end").SetActive(false);
            ShowVideo(ADID.WIFE_REWARD, () => RewardDate(module));
        });
        module.Find("step_end/buttonGO").OnClick(() =>
        {
            module.ClosePanel();
            PanelManager.ShowPanel("wife2");
        });
        InitDateTaps(module);
        chat_cd = CountDownManager.Add("chat", GameConfig.ChatIntervalClick, null, _ => showChat(module))!;
    }

    public void OnEnableWifeHouse(PanelModule module, object? param)
    {
        module.Find("wife/dress").SetSprite(DateOf(module).Portrait);
        module.Find("wife/undress").SetSprite(DateOf(module).FestivalPortrait);
        module.Find("bubbleCont/bubble").SetActive(false);
        // An earlier date can leave the outfits faded, as the reward step shows the festival one
        // in full, so both the value and the pictures are set back here.
        curWifeAlpha = 1;
        BlendOutfits(module, curWifeAlpha);
        chat_cd.Reset();
        showWifeHouse(module, "select");
    }

    public void OnDisableWifeHouse(PanelModule module, object? param)
    {
        ZAudioManager.StopChat();
        // If the panel closes during the night, the waiting task would otherwise still switch it
        // to the reward step.
        Timer.StopSchedule(RewardStepTask);
        chat_cd.Stop();
        tap_cd.Stop();
        StopTapCountdowns(module);
        Toast.ClearToast(FloatingLines);
        module.SetVar("last_step_f", "");
        module.SetVar("excluded", false);
    }

    /// <summary>Switches the date to a step, whose first line follows in a moment.</summary>
    public void showWifeHouse(PanelModule module, string fullStep)
    {
        // The part before the underscore is the step: "click_love" gives "click", while "reward"
        // has no underscore and stays whole.
        var step = fullStep.Split('_')[0];
        module.SetVar("step", step);
        module.SetVar("step_f", fullStep);
        foreach (var group in new[] { "select", "click", "closely", "reward", "end" })
            module.Find("step_" + group).SetActive(group == step);
        module.Find("end").SetActive(step is "reward" or "end");
        module.Find("wife").CanClick(step == "click");
        // The step variables are already set when these run. A name that matches none of the first
        // four is treated as the end step.
        var chatPeriod = step switch
        {
            "select" => EnterSelectStep(module),
            "click" => EnterClickStep(module),
            "closely" => EnterCloselyStep(module),
            "reward" => EnterRewardStep(module),
            _ => EnterEndStep(module),
        };
        chat_cd.Start(chatPeriod, NextLineSoon);
    }

    /// <summary>
    /// The parameter must be an int, as goDating passes it; null or another type throws here.
    /// </summary>
    static Wife DateOf(PanelModule module) => new((int)module.param!);

    static bool IsAtStep(PanelModule module, string step) => module.GetVar<string>("step") == step;

    // Each of these draws its step and returns the seconds between her lines.
    static float EnterSelectStep(PanelModule module)
    {
        var intimacy = DateOf(module).Intimacy;
        module.Find("step_select/buttonTease").CanClick(intimacy >= GameConfig.WifeTease);
        module.Find("step_select/buttonTouch").CanClick(intimacy >= GameConfig.WifeTouch);
        return GameConfig.ChatIntervalSelect2;
    }

    static float EnterClickStep(PanelModule module)
    {
        // If this pause runs out without a tap, its callback stashes the chat countdown with a
        // longer interval. A tap that does not finish the step restarts the pause and unstashes
        // the countdown.
        module.GetVar<CountDown>("cd_skip")!.Start();
        module.Find("step_click/quickClick/amountText1").SetText(DateOf(module).Name);
        return GameConfig.ChatIntervalClick2;
    }

    static float EnterCloselyStep(PanelModule module)
    {
        Toast.ClearToast(FloatingLines);
        module.Find("step_closely/buttonChat/amountText1").SetText(DateOf(module).Name);
        // BeginNight turns the dark screen on and the later steps leave it so, which is why it is
        // put away here for the next date.
        module.Find("step_closely/black").SetActive(false);
        ZAudioManager.PlaySound("win1");
        return OneLineOnly;
    }

    static float EnterRewardStep(PanelModule module)
    {
        // An everyday opacity of 0 gives the festival outfit min(1, 1 × 3) = 1, so she is fully
        // changed whatever curWifeAlpha holds.
        BlendOutfits(module, 0);
        ZAudioManager.PlaySound("win4");
        return GameConfig.ChatIntervalReward;
    }

    static float EnterEndStep(PanelModule module)
    {
        var wife = DateOf(module);
        // RewardDate has already counted this date. With a maximum of 5 and an intimacy of 4
        // before it, nothing is left now and the second tip shows.
        var datesLeft = wife.MaxIntimacy - wife.Intimacy;
        module.Find("step_end/tips").SetActive(datesLeft > 0);
        module.Find("step_end/tips2").SetActive(datesLeft <= 0);
        module.Find("step_end/tips/amountText1").SetText(wife.Name);
        module.Find("step_end/tips/Text").SetText(datesLeft.ToString(CultureInfo.InvariantCulture));
        return OneLineOnly;
    }

    void BeginNight(PanelModule module)
    {
        ZAudioManager.PlaySound("win3");
        module.Find("step_closely/black").SetActive();
        // The dark screen ignores taps for the first second. From then until the third, a tap ends
        // the night early.
        var sky = module.Find("step_closely/black/bg").CanClick(false);
        Timer.Schedule(NightSkipDelay, () => sky.CanClick(true));
        Timer.Schedule(RewardStepTask, NightSeconds, () => showWifeHouse(module, "reward"));
    }

    void EndNight(PanelModule module)
    {
        // Without this, the task would enter the reward step a second time when its 3 seconds are
        // up.
        Timer.StopSchedule(RewardStepTask);
        showWifeHouse(module, "reward");
    }

    void RewardDate(PanelModule module)
    {
        var wife = DateOf(module);
        // The Wife value holds just an index and reads intimacy anew each time, so the card and
        // the end step below already show the raised number. Saving must therefore come first.
        PlayerData.I.SetWifeIntimate(wife.Index.ToString(CultureInfo.InvariantCulture), wife.Intimacy + 1);

        // The list lies beneath, and the close button uncovers it without showing it again.
        if (PanelManager.GetPanel("wife2") is var list && !list.IsEmpty())
            DrawDatingCard(list, wife);
        showWifeHouse(module, "end");
        Timer.Schedule(DateCoinDelay, () => FlyCoins(isGold: true));
    }

    static void LeaveDate(PanelModule module)
    {
        // At the end step the reward is already saved, so no question is needed. The reward step
        // still asks, because intimacy rises only after its video.
        if (IsAtStep(module, "end"))
            module.ClosePanel();
        else
            GameUtil.Instance.ShowModal("约会还没结束呢，返回的话就无法提升好感度了。真的要退出吗？", () => module.ClosePanel(), showCancel: true);
    }
}
