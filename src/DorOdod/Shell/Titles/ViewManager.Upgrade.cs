/*
 * Makes one row for each TitleStep, repaints the rows from the player's progress, and records a
 * claim when its envelope closes. The stored curGradeIdx is the number of the last step claimed:
 * steps up to it are taken, the one after it is next, and later ones must wait even if their level
 * is passed. Rows are reached through aliases that end in the step's number, so OnInitUpgrade has
 * to run before OnEnableUpgrade or a click.
 */
namespace DorOdod;

// The title ladder: steps that open with the level and are claimed one by one through an unseen red envelope.
// Nothing in play leads to it.
public sealed partial class ViewManager
{
    const int StepsAboveNext = 5;

    public void OnInitUpgrade(PanelModule module, object? param)
    {
        module.Alias("scrollView", "Scroll View");
        var content = module.Alias("viewContent", "Scroll View/Viewport/Content");
        var (small, big) = (module.Find("Item").SetActive(false), module.Find("ItemBig").SetActive(false));
        foreach (var step in TitleStep.All)
        {
            // Clones share their child names, so each part gets an alias with the step's number to
            // be found by later.
            var c = step.Number;
            var item = (step.IsBig ? big : small).Clone(content).SetActive().AliasAs("item_" + c);
            item.Find("Level").AliasAs("level_" + c);
            item.Find("Reward/Text").AliasAs("reward_" + c);
            item.Find("Reward/HongBao").AliasAs("hongbao_" + c);
            item.Find("#BtnReceive").AliasAs("btn_" + c).SetParam(step.ButtonValue)
                .OnClick(() => onClickUpgradeItemBtn(module, step.ButtonValue));
            if (step.IsBig)
            {
                item.Find("Reward/Text2").AliasAs("reward2_" + c);
                item.Find("Reward/Image2").AliasAs("image2_" + c);
            }
        }
    }

    public void OnEnableUpgrade(PanelModule module, object? param)
    {
        var grade = PlayerData.I.curGradeIdx;
        foreach (var step in TitleStep.All)
        {
            var (c, open) = (step.Number, step.IsOpen);
            // Open steps beyond the next stay clickable, so that a click can explain the order.
            // With grade 4, step 6 takes clicks once open, but onClickUpgradeItemBtn refuses it
            // until step 5 is claimed.
            var button = module.Find("btn_" + c).SetActive(open).CanClick(open && grade < c);
            module.Find("level_" + c).SetText(step.Level + "关");
            if (open)
                button.SetSprite("UI/MainGame/" + (c <= grade ? "lingqu_1" : c == grade + 1 ? "lingqu" : "lingqu_2"));
            module.Find("hongbao_" + c).CanAnim(open && c == grade + 1);
            if (step.IsBig)
            {
                module.Find("reward2_" + c).SetText("变为" + step.TitleName);
                module.Find("image2_" + c).SetSprite(TitleStep.FigurePicture(step.Row + 1));
            }
        }
        // Children count from 0 and steps from 1: at grade 7 child 2 is step 3, which leaves five
        // rows above step 8, the next one. Up to grade 5 the list is not scrolled.
        if (grade - StepsAboveNext > 0)
            module.Find("scrollView").ScrollTo(module.Find("viewContent").GetChild(grade - StepsAboveNext));
    }

    /// <param name="value">The button's number: the step's place in its title, plus 65536 times the title's row.</param>
    public void onClickUpgradeItemBtn(PanelModule module, int value)
    {
        // For example 65538 is row 1, place 2, so step 4 * 1 + 2 = 6.
        var step = TitleStep.FromButton(value);
        var c = step.Number;
        if (!step.Exists || !step.IsOpen || c != PlayerData.I.curGradeIdx + 1)
        {
            Debug2.LogWarning($"click: {step.Row},{step.Place} cannot recieve.");
            GameUtil.Instance.ShowToast("要先领取前面的奖励哦");
            return;
        }

        // The envelope is unseen, so the button is shut to keep a second click from starting
        // another claim; only a cancelled envelope opens it again here.
        var button = module.Find("btn_" + c).CanClick(false);
        var big = step.IsBig;
        var envelope = PanelManager.ShowPanel("coinHongbao", big ? "BIG" : "UPGRADE").OnClose((isCancel, isDouble) =>
        {
            // EndHongbao reports isDouble as true even when the doubling offer is cancelled, so a
            // small step still counts then. A big step counts on any close that is not a cancel.
            if (isDouble || (big && !isCancel))
            {
                // The maximum keeps a repeated report from changing the grade again.
                PlayerData.I.CurGradeIdx = Math.Max(PlayerData.I.curGradeIdx, c);
                PanelManager.ShowPanel("upgrade");
            }
            else if (isCancel)
            {
                button.CanClick(true);
            }
        });
        // Comes after OnClose, because the confirm ends by calling the callbacks registered there.
        onClickHongbaoConfirm(envelope);
    }

    /// <summary>Shows the player's title, its figure and whether a step waits to be claimed, on the home window.</summary>
    /// <param name="grade">The last step claimed, or -1 for the stored one.</param>
    /// <param name="level">The level reached, or -1 for the current one.</param>
    public void updateGradeStatus(int grade = -1, int level = -1)
    {
        grade = grade < 0 ? PlayerData.I.curGradeIdx : grade;
        level = level < 0 ? GameManager.currentLevel : level;
        var title = GameConfig.GetCurUpgradeConf(grade, out var figure);
        homeModule.Find("playerName").SetText(title[GameConfig.NameColumn]);
        // After the last step the next one does not exist, so the home window shows no waiting
        // reward.
        var next = new TitleStep(grade + 1);
        homeModule.Find("playerRewardTips").SetActive(next.Exists && next.Level < level);

        var figures = homeModule.Find("playerAll");
        var shown = homeModule.GetVar<string>("curHouseName");
        if (string.IsNullOrEmpty(shown))
            shown = figures.gameObject?.Children.FirstOrDefault(child => child.Active)?.Name;
        // Hiding comes before showing, so that a figure that stays the same ends up visible.
        if (!string.IsNullOrEmpty(shown))
            figures.Find(shown).SetActive(false);
        var chosen = "MainPlayer_" + Math.Min(figure, TitleStep.FigureCount);
        figures.Find(chosen).SetActive(true);
        homeModule.SetVar("curHouseName", chosen);
    }
}
