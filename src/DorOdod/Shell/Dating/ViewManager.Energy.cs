/*
 * Energy lives in PlayerData and changes in two places here: useEnergy pays for a date, and
 * addEnergy is where both the timer and the refill video end. Either way the list's energy bar and
 * the play window's bubble are redrawn. The shared countdown energy_cd is made by initWifeBtn, so
 * that must run before InitEnergyBar, which ties it to a label, and before energy is spent or
 * added.
 */
namespace DorOdod;

// The energy that a date costs. It comes back with time while the game runs, and by videos.
public sealed partial class ViewManager
{
    const string EnergyTimeLabel = "ListBG/tipsBG/OnLineTime/amountText1";

    CountDown energy_cd = null!;

    static bool IsEnergyFull => PlayerData.I.energy >= GameConfig.EnergyMax;

    static bool HasEnergyForDate => PlayerData.I.energy >= GameConfig.EnergyDating;

    /// <summary>Wires the home window's way to the list, and lets energy start coming back.</summary>
    public void initWifeBtn()
    {
        homeModule.Find("BtnWife1/IconWife").OnClick(() => PanelManager.ShowPanel("wife2"));
        energy_cd = CountDownManager.Add("energy", GameConfig.EnergyCD, null, _ => addEnergy(GameConfig.EnergyResume, restart: true))!;
        energy_cd.SetShortest(true);
        if (!IsEnergyFull)
            energy_cd.Start();
    }

    public void useEnergy()
    {
        if (!HasEnergyForDate)
            return;
        // Paying for a date clears the count of refill videos, so EnergyAdsMax limits the videos
        // between one date and the next.
        PlayerData.I.EnergyRefills = 0;
        PlayerData.I.Energy -= GameConfig.EnergyDating;
        updateEnergy();
        showWifeBubble();
        if (!IsEnergyFull)
            energy_cd.Start();
    }

    /// <param name="restart">Starts the wait for the next point, unless energy is full.</param>
    public void addEnergy(int points, bool restart)
    {
        // The cap drops what goes over: with a maximum of 10, say, 9 points plus 3 give 10.
        PlayerData.I.Energy = Math.Min(PlayerData.I.energy + points, GameConfig.EnergyMax);
        // The timer passes restart as true to begin its next wait. The refill video passes false,
        // so a wait already under way keeps its progress.
        if (IsEnergyFull)
            energy_cd.Stop();
        else if (restart)
            energy_cd.Start();
        updateEnergy();
        showWifeBubble();
    }

    public void updateEnergy(PanelModule? module = null)
    {
        // Callers outside the list pass no module, and an empty panel means there is no bar to
        // draw.
        module ??= PanelManager.GetPanel("wife2");
        if (module.IsEmpty())
            return;
        module.Find(EnergyTimeLabel).SetActive(!IsEnergyFull);
        module.Find("ListBG/tipsBG/OnLineTime/Full").SetActive(IsEnergyFull);
        module.Find("ListBG/tipsBG/Energy/amountText1").SetText($"{PlayerData.I.energy}/{GameConfig.EnergyMax}");
        updateBtnRefill(module);
    }

    /// <summary>
    /// Relies on the alias and the countdown variable that InitEnergyBar sets, so it cannot run
    /// before that.
    /// </summary>
    public void updateBtnRefill(PanelModule module)
    {
        var button = module.Find("btnRefill");
        var hasRefills = PlayerData.I.energyRefills < GameConfig.EnergyAdsMax;
        var isCoolingDown = module.GetVar<CountDown>("energy_refill_cd")!.IsRunning();
        button.Find("Full").SetActive(!hasRefills);
        button.Find("ads").SetActive(hasRefills);
        if (hasRefills)
        {
            button.Find("ads/icon").SetActive(!isCoolingDown);
            button.Find("ads/CD").SetActive(isCoolingDown);
        }
        // Full energy blocks the button too, as the cap in addEnergy would drop the points of a
        // video.
        button.CanClick(hasRefills && !isCoolingDown && !IsEnergyFull);
    }

    /// <summary>Marks the play window's button while a date can be had.</summary>
    public void showWifeBubble(PanelModule? module = null)
    {
        module ??= PanelManager.GetPanel("game");
        module.Find("playBtns/BtnWife1/Bubble").SetActive(HasEnergyForDate && Wife.First.IsUnlocked);
    }

    void InitEnergyBar(PanelModule module)
    {
        energy_cd.SetTxt(module.Find(EnergyTimeLabel).GetComponent<Label>());
        var button = module.Alias("btnRefill", "ListBG/tipsBG/BtnRedeem");
        var timeLabel = button.Find("ads/CD").GetComponent<Label>();
        var coolDown = CountDownManager.Add("energy_refill", GameConfig.EnergyRefillCD, timeLabel, _ => updateBtnRefill(module))!;
        module.SetVar("energy_refill_cd", coolDown);
        button.OnClick(() => ShowVideo(ADID.ENERGY, Refill, null));

        void Refill()
        {
            PlayerData.I.EnergyRefills++;
            addEnergy(GameConfig.EnergyPerAds, restart: false);
            // addEnergy has already redrawn the button, but before this cool-down was running. It
            // is drawn again afterwards to show the time left and refuse clicks.
            coolDown.Restart();
            updateBtnRefill(module);
        }
    }
}
