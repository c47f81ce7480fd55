namespace DorOdod;

// The houses, from the hut to the palace in the sky: each after the first carries one red envelope once its level is passed.
// Nothing in play leads to the list or to the pop-up for something newly reached.
public sealed partial class ViewManager
{
    public void OnInitHouse(PanelModule module, object? param)
    {
        var content = module.Alias("scrollView", "bg/ListBG/Scroll View").Find("Viewport/Content");
        var template = module.Find("bg/ListBG/Item").SetActive(false);
        foreach (var (index, row) in GameConfig.HouseList.Index())
        {
            var card = template.Clone(content).SetActive().Find("ItemBG").AliasAs("item_" + index);
            card.Find("Main").SetSprite(GameConfig.HouseSprite + (index + 1));
            card.Find("Name").SetText(row[GameConfig.NameColumn]);
            card.Find("HongBaoBG/#HongBao").SetParam(index).OnClick(() => onClickHouseItemBtn(module, index));
        }
    }

    public void OnEnableHouse(PanelModule module, object? param)
    {
        var firstLocked = GameConfig.HouseList.Count(IsReached);
        foreach (var (index, row) in GameConfig.HouseList.Index())
        {
            var reached = IsReached(row);
            var card = module.Find("item_" + index).CanClick(reached);
            card.Find("mask").SetActive(!reached);
            card.Find("HongBaoBG").SetActive(reached && HasHouseReward(index));
            card.Find("TipsUnlook").SetActive(index == firstLocked)
                .SetText($"还差{GameConfig.UnlockLevel(row) + 1 - GameManager.currentLevel}关解锁");
        }
    }

    public void onClickHouseItemBtn(PanelModule module, int index)
    {
        var card = module.Find("item_" + index);
        var envelope = PanelManager.ShowPanel("coinHongbao", "HOUSE").OnClose((_, isDouble) =>
        {
            if (!isDouble)
                return;
            card.Find("HongBaoBG").SetActive(false);
            PlayerData.I.SetHouseList(index + 1);
            updateHouseStatus(-1);
        });
        onClickHongbaoConfirm(envelope);
    }

    /// <summary>Shows the last house reached on the home window, and whether one of the houses reached still holds its envelope.</summary>
    /// <param name="level">The level reached, or -1 for the current one.</param>
    public void updateHouseStatus(int level = -1)
    {
        level = level < 0 ? GameManager.currentLevel : level;
        // The houses go up by level, so the count of those reached is the number of the last.
        var reached = GameConfig.HouseList.Count(house => GameConfig.UnlockLevel(house) < level);
        homeModule.Find("btnHouse").SetSprite(GameConfig.HouseSprite + Math.Max(reached, 1));
        var waiting = GameConfig.HouseList.Index().Skip(1)
            .TakeWhile(house => GameConfig.UnlockLevel(house.Item) < level).Any(house => HasHouseReward(house.Index));
        homeModule.Find("houseRewardTips").SetActive(waiting);
    }

    /// <param name="row">A row of the houses, the titles or the vegetables.</param>
    public void OnEnableUnlockHouse(PanelModule module, string[] row)
    {
        var index = GameConfig.GetIdxAndType(row, out var type);
        module.Find("bg/main").SetSprite(type switch
        {
            GameConfig.House => GameConfig.HouseSprite + (index + 1),
            GameConfig.Upgrade => TitleStep.FigurePicture(index + 1),
            _ => GameConfig.FruitSprite + row[GameConfig.ExtraColumn],
        });
        module.Find("bg/TextName").SetText(row[GameConfig.NameColumn]);
        module.SetVar("from", type);
        ZAudioManager.PlaySound("LevelUp");
    }

    public void OnInitUnlockHouse(PanelModule module, object? param) => module.Find("bg/buttonMain").OnClick(() =>
    {
        var from = module.GetVar<string>("from");
        module.ClosePanel();
        if (from == GameConfig.House)
        {
            PanelManager.ShowPanel("house");
        }
        else
        {
            PanelManager.ShowPanel("home");
            if (from == GameConfig.Upgrade)
                PanelManager.ShowPanel("upgrade");
        }
    });

    static bool IsReached(string[] row) => GameConfig.UnlockLevel(row) < GameManager.currentLevel;

    /// <summary>Every house after the first holds an envelope until it is taken.</summary>
    static bool HasHouseReward(int index) => index > 0 && PlayerData.I.GetHouseList(index + 1) <= 0;
}
