/*
 * Keeps her talking through a date. showChat picks a line, shows it with ShowLine and voices it
 * with playChat, whose callback reaches AwaitNextLine to restart chat_cd. The module's variables
 * step_f, last_step_f and excluded carry the state from one call to the next.
 */
namespace DorOdod;

// The rhythm of her lines on a date: the countdown brings a line, and the end of its voice starts the countdown again.
public sealed partial class ViewManager
{
    const string FloatingLines = "toast2";
    const float NextLineSoon = 0.2f, OneLineOnly = 99_999, FloatingLineSeconds = 2.7f, BubbleShakeSeconds = 0.3f;

    CountDown chat_cd = null!;

    /// <summary>Shows and voices her next line, unless she is still saying the last one of the same step.</summary>
    public void showChat(PanelModule module)
    {
        var fullStep = module.GetVar<string>("step_f")!;
        var isTapping = IsAtStep(module, "click");
        var isSameStep = fullStep == module.GetVar<string>("last_step_f");
        module.SetVar("last_step_f", fullStep);
        if (isSameStep && ZAudioManager.IsChating())
        {
            module.SetVar("excluded", true);
            return;
        }
        var wife = DateOf(module);
        ShowLine(module, getChat(fullStep, wife.Type, out var index), floats: isTapping);
        // Only the next call sees the new step; this one still counts as reward, so one more line
        // follows.
        if (fullStep == "reward")
            module.SetVar("step_f", "reward_hb");
        var isLast = fullStep is "reward_hb" or "end";
        playChat(fullStep, wife.Index, exclusive: isSameStep, index, played => AwaitNextLine(module, played, isTapping, isLast));
    }

    static void ShowLine(PanelModule module, string line, bool floats)
    {
        var bubble = module.Find("bubbleCont/bubble").SetActive(!floats).gameObject!;
        // A shake cut short could leave the bubble at an odd size, hence the reset.
        bubble.KillTweens();
        bubble.Zoom = 1;
        if (floats)
        {
            Toast.ShowToast2(FloatingLines, bubble, module.Find("bubbleCont").gameObject!, line, FloatingLineSeconds);
            return;
        }
        module.Find("bubbleCont/bubble/Text").SetText(line);
        bubble.ShakeScale(BubbleShakeSeconds, strength: 1, perSecond: 5);
    }

    void AwaitNextLine(PanelModule module, bool played, bool isTapping, bool isLast)
    {
        if (module.GetVar<bool>("excluded"))
        {
            module.SetVar("excluded", false);
            if (!isLast)
                chat_cd.StartOne(NextLineSoon);
        }
        else if (!played && isTapping)
        {
            // Without a voice there is no ending to wait for, so tapping continues at a fixed
            // interval.
            chat_cd.StartOne(GameConfig.ChatIntervalClick);
        }
        else if (played && !isLast)
        {
            chat_cd.Start();
        }
    }
}
