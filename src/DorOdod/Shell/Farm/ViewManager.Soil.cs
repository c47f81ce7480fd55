/*
 * Runs the farm window, known to PanelManager as "soil". OnInitSoil wires the buttons and gives
 * each plot two module variables, "soil_" and its number for ripeness and "cd_" and its number for
 * the countdown; the other steps rely on these, so it has to run first. A countdown ends in Ripen,
 * a click on a ripe plot goes to Harvest, and after a delay Harvest starts the countdown again.
 * Accelerate finishes the running countdowns after a video, or shortens its own cooldown. Redraw
 * asks PanelManager to show the panel again, and OnEnableSoil and DrawPlot do the drawing.
 */
namespace DorOdod;

// The farm: plots that ripen, are harvested for a silver flight and grow again; videos open plots and speed up the growing ones.
// Only the farm's own actions show it again, and only while it is open: a farm that the player closed stays closed, and is drawn
// afresh when it next opens. Nothing here adds silver.
public sealed partial class ViewManager
{
    const float HarvestRegrowDelay = 1.6f, BubbleRecheckDelay = 10, FloaterRise = 60, FloaterSeconds = 0.4f;

    public PanelNode? soilAccHand;

    /// <summary>The number of open plots.</summary>
    static int OpenPlots => Math.Max(PlayerData.I.curUnlock, GameConfig.SoilUnlockMin);

    public void OnInitSoil(PanelModule module, object? param)
    {
        var soils = module.Find("soils");
        for (var i = 0; i < GameConfig.SoilCount; i++)
        {
            // The click and finish handlers run after the loop, when the shared i equals
            // SoilCount, so they need a copy for each plot.
            var index = i;
            var plot = soils.GetChild(i).SetParam(i).OnClick(() => onClickSoil(module, index));
            plot.Find("btnUnlock").OnClick(() => onClickSoil(module, index));
            var growth = CountDownManager.Add("soil_" + i, GameConfig.SoilCD[i], plot.Find("cd/count").GetComponent<Label>(),
                onFinish: _ => Ripen(module, index))!;
            // Locked plots get a countdown too, but it waits until onClickSoil unlocks them.
            if (i < OpenPlots)
                growth.Start();
            module.SetVar("soil_" + i, false);
            module.SetVar("cd_" + i, growth);
        }

        soilAccHand = module.Find("btnAccelerate/HandAnim");
        var accLabel = module.Find("btnAccelerate/time").GetComponent<Label>();
        module.SetVar("acc_cd", CountDownManager.Add("acc_cd", GameConfig.ACC_CD, accLabel,
            onFinish: _ => Redraw(module, "acc"), onUpdate: _ => { }));
        module.Find("btnAccelerate").OnClick(() => Accelerate(module));
        module.Find("panelCoin/btnGet").OnClick(() => PanelManager.ShowPanel("withdraw"));
        module.Find("btnClose").OnClick(() => PanelManager.ClosePanel("soil", isCancel: true));
    }

    /// <param name="param">Null, empty or "acc" redraws the acceleration button, and null every plot; "soil_" and a number one plot.</param>
    public void OnEnableSoil(PanelModule module, object? param)
    {
        var which = param as string;
        if (param == null || which is "" or "acc")
        {
            // While the cooldown runs, the button shows the time and the tapping hand; otherwise
            // it shows the uses left, MaxAccCount less those spent.
            var cooling = module.GetVar<CountDown>("acc_cd")!.IsRunning();
            var button = module.Find("btnAccelerate");
            button.Find("acc_all").SetActive(!cooling).Find("text").SetText($"全体加速x{GameConfig.MaxAccCount - GameManager.GetAccCount()}");
            button.Find("time").SetActive(cooling);
            button.Find("time_desc").SetActive(cooling);
            setSoilAccHand(cooling);
            if (which == "acc")
                return;
        }
        if (param == null)
            ShowFarmCoins(module, PlayerData.I.silver);
        for (var i = 0; i < GameConfig.SoilCount; i++)
            if (param == null || which == "soil_" + i)
                DrawPlot(module, i);
    }

    /// <summary>
    /// OpenPlots is also the index of the next plot to unlock. With 3 open, plots 0 to 2 answer by
    /// ripeness, plot 3 offers the video, and plot 4 asks for the one before it.
    /// </summary>
    public void onClickSoil(PanelModule module, int index)
    {
        Log.Info("soil click: " + index);
        if (index == 0)
            GameUtil.Instance.HideGuideMask();
        var open = OpenPlots;
        if (index > open)
            GameUtil.Instance.ShowToast("要先解锁上一块地哦");
        else if (index == open)
            ShowVideo(ADID.UNLOCK_SOIL, () =>
            {
                // Counted from the open plots, so that a stored count below the plots always open cannot swallow an unlock.
                PlayerData.I.CurUnlock = open + 1;
                Growth(module, index).Start();
                Redraw(module);
            });
        else if (!module.GetVar<bool>("soil_" + index))
            GameUtil.Instance.ShowToast("蔬菜成熟后才可领取银币哦");
        else
            Harvest(module, index);
    }

    /// <summary>Draws the play window's farm bubble: a clock while everything grows, silver when a plot is ripe.</summary>
    /// <param name="recheck">Looks at the plots themselves instead of trusting <paramref name="ripe"/>.</param>
    public void showSoilBubble(PanelModule? module, bool ripe, bool recheck)
    {
        module ??= PanelManager.GetPanel("game");
        if (recheck)
        {
            // An empty farm panel counts as having nothing ripe.
            var farm = PanelManager.GetPanel("soil");
            ripe = !farm.IsEmpty() && Enumerable.Range(0, GameConfig.SoilCount).Any(i => farm.GetVar<bool>("soil_" + i));
        }
        module.Find("playBtns/#BtnSoil/Bubble/bg").SetActive(!ripe);
        module.Find("playBtns/#BtnSoil/Bubble/bg2").SetActive(ripe);
    }

    public void setSoilAccHand(bool show, bool unusedA = false, bool unusedB = false) => soilAccHand?.SetActive(show);

    static void Redraw(PanelModule module, string? param = null)
    {
        if (module.gameObject is { Active: true })
            PanelManager.ShowPanel("soil", param);
    }

    static CountDown Growth(PanelModule module, int index) => module.GetVar<CountDown>("cd_" + index)!;

    void Ripen(PanelModule module, int index)
    {
        // Set before the redraw, since DrawPlot reads it to choose between the clock and the ripe
        // marks.
        module.SetVar("soil_" + index, true);
        Redraw(module, "soil_" + index);
        showSoilBubble(null, true, false);
    }

    void Harvest(PanelModule module, int index)
    {
        // Cleared at once and not after the delay, so a second click while the silver flies gets
        // the not-ripe toast and cannot harvest again.
        module.SetVar("soil_" + index, false);
        var plot = module.Find("soils").GetChild(index);
        plot.Find("hongbao").SetActive(false);
        plot.Find("tips").SetActive(false);
        ZAudioManager.PlaySound("vegetable");
        AnimManager.PlayCoinEffect(plot.gameObject!.ScreenPosition, module.Find("panelCoin/iconCoin").gameObject!.ScreenPosition, isGold: false);
        Timer.Schedule(HarvestRegrowDelay, () =>
        {
            Growth(module, index).Start();
            Redraw(module);
            // The bubble turns to the clock without a look at the other plots; ten seconds later
            // the recheck does look and may turn it to silver.
            showSoilBubble(null, false, false);
            Timer.Schedule(BubbleRecheckDelay, () => showSoilBubble(null, false, true));
        });
    }

    /// <summary>
    /// A running cooldown is shortened by the tap, a spent allowance gives a toast, and otherwise a
    /// video finishes the growing plots and uses up one turn.
    /// </summary>
    void Accelerate(PanelModule module)
    {
        var cooling = module.GetVar<CountDown>("acc_cd")!;
        if (cooling.IsRunning())
        {
            Log.Info("acc acc_cd");
            cooling.Acc();
            FloatUp(module.Find("subts"));
        }
        else if (GameManager.GetAccCount() >= GameConfig.MaxAccCount)
        {
            GameUtil.Instance.ShowToast("今日次数已用完，明天再来哦");
        }
        else
        {
            Log.Info("acc soids_cd");
            ShowVideo(ADID.ACC_SOIL, () =>
            {
                // Locked plots, ripe ones and those waiting out the regrow delay have no running
                // countdown and are passed over.
                for (var i = 0; i < GameConfig.SoilCount; i++)
                    if (Growth(module, i).IsRunning())
                        Growth(module, i).AccToFinish();
                GameManager.AddAccCount();
                // The last use starts no cooldown: with a maximum of 5, uses 1 to 4 do, and after
                // the fifth the next click goes straight to the toast.
                if (GameManager.GetAccCount() < GameConfig.MaxAccCount)
                    cooling.Start();
                Redraw(module, "acc");
            });
        }
    }

    /// <summary>Lets a copy of the "-1s" mark rise from the middle of its parent and vanish.</summary>
    static void FloatUp(PanelNode parent)
    {
        // The hidden original is left as the pattern for the next tap; the copy is destroyed when
        // its move ends.
        var floater = parent.Find("subt").Clone(parent).SetActive().gameObject!;
        floater.Name = "acc_soil";
        floater.MoveToY(floater.Y + FloaterRise, FloaterSeconds).OnComplete(floater.Destroy);
    }

    /// <summary>
    /// The cast drops the fraction, so 12.9 shows as 12.
    /// </summary>
    static void ShowFarmCoins(PanelModule farm, float amount) => farm.Find("panelCoin/number").SetText($"{(int)amount}");

    /// <summary>
    /// With 3 open plots, plot 2 shows the vegetable with either the clock or the ripe marks, plot
    /// 3 the lock and the unlock button, and plot 4 the lock alone.
    /// </summary>
    static void DrawPlot(PanelModule module, int index)
    {
        var (open, ripe) = (OpenPlots, module.GetVar<bool>("soil_" + index));
        var plot = module.Find("soils").GetChild(index);
        var isOpen = index < open;
        plot.Find("vegetable").SetActive(isOpen).SetSprite(GameManager.CurFruitSprite);
        plot.Find("cd").SetActive(isOpen && !ripe);
        plot.Find("tips").SetActive(isOpen && ripe);
        plot.Find("hongbao").SetActive(isOpen && ripe);
        plot.Find("lockIcon").SetActive(!isOpen);
        plot.Find("btnUnlock").SetActive(index == open);
        plot.Find("vegetable/particleVegetable").SetActive(ripe);
        if (index >= GameConfig.SoilUnlockMin)
            plot.Find("3Dayshongbao").SetActive(false);
    }
}
