/*
 * Prepares the scene that service and panel tests share, registering the templates before building
 * the nodes that need them. Run opens it in a bare scenario, while Open suits tests that manage
 * their own runs.
 */
namespace DorOdod.Tests.Framework;

/// <summary>A scene with the framework's services and none of the game's screens.</summary>
static class Stage
{
    public static Node Canvas => Scene.Root.Need("Canvas");

    public static void Run(Action<TestGame> run) => Scenario.Bare(game => run(Open(game)));

    public static TestGame Open(TestGame game)
    {
        Templates.Register();
        Scene.Root.Add(Group(
            Group().With(new GameDefine { Enabled = false }),
            ZAudioManager.Template(),
            new Node("Canvas", new Node("Static").Fill(), new Node("Panels").Fill(), ServiceTemplates.Services()).Fill()).Fill());
        // One step lets the new components start before a test uses them.
        return game.Step();
    }
}
