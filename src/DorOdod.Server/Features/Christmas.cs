namespace DorOdod.Server;

/// <summary>The three Christmas trees and what their gift boxes pay.</summary>
public sealed class ChristmasConfig
{
    public required int LevelsPerShake { get; set; }

    /// <summary>Boxes paid in a day, counted on the server whatever the device says of its shakes.</summary>
    public required int MaxBoxesPerDay { get; set; }
    public required List<ChristmasTree> Trees { get; set; }
}

/// <summary>A tree opens after so many shakes, or by a video. One of its amounts is drawn for each box.</summary>
public sealed class ChristmasTree
{
    public required int UnlockShakes { get; set; }
    public required bool VideoUnlocks { get; set; }
    public required List<int> Coins { get; set; }
}

/// <summary>The Christmas event. The device counts the shakes; the server pays the boxes.</summary>
internal sealed class Christmas : Feature
{
    public const string GameCode = "christmas";

    const string UnlockPlacement = "tree_unlock";

    public override void Map(Routes routes) => routes.GameConfigs.Add(GameCode, Describe);

    public static VideoPayment OpenBox(Call call)
    {
        call.Require(GameCode);
        if (call.Activity.Today(GameCode) >= call.Config.Christmas.MaxBoxesPerDay)
            throw Refusal.DailyRewardLimit();
        var trees = call.Config.Christmas.Trees;
        var boxes = call.Activity.Total(GameCode);
        var reached = trees.FindLastIndex(tree => boxes >= tree.UnlockShakes) + call.Activity.Total(Activity.VideoAt(UnlockPlacement));
        call.Activity.Add(GameCode);
        return VideoRewards.Pay(call, VideoRewards.Draw(call, trees[Math.Clamp(reached, 0, trees.Count - 1)].Coins), GameCode);
    }

    static object Describe(Call call) => new
    {
        config = new
        {
            Trees = call.Config.Christmas.Trees
                .Select(tree => new { unlockLevel = tree.UnlockShakes, video = Json.Flag(tree.VideoUnlocks) }),
            level = call.Config.Christmas.LevelsPerShake,
            title = call.Text("christmas.levels_left"),
        },
    };
}
