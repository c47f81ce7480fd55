namespace DorOdod;

/// <summary>The screens that nothing in play opens, by the developer scene's list; each is shown the way its owner shows it.</summary>
static class DeveloperScreens
{
    public static readonly (string Key, Action Open)[] All =
    [
        ("DevFarm", () => Panels("home", "soil")),
        ("DevTitles", () => Panels("upgrade")),
        ("DevHouses", () => Panels("house")),
        ("DevFirstWives", () => Panels("wife")),
        ("DevNewWife", () => PanelManager.ShowPanel("unlockWife", GameConfig.WifeList[1])),
        ("DevDouble", () => PanelManager.ShowPanel("coinDouble", "sellFruit")),
        ("DevSilver", () => Panels("coinSilver")),
        ("DevFirstWin", () => Panels("win")),
        ("DevThreeDays", () => Panels("3Days")),
        ("DevDailyTasks", () => DailyTaskModel.Instance.Show(null)),
        ("DevEditor", OpenEditor),
    ];

    static void Panels(params string[] names)
    {
        foreach (var name in names)
            PanelManager.ShowPanel(name);
    }

    /// <summary>The editor can be switched on only while the board is hidden.</summary>
    static void OpenEditor()
    {
        PanelManager.ShowPanel("home");
        DorOdodGameplayControl.instance.isLevelEditor = true;
        PanelManager.ShowPanel("game");
    }
}
