/*
 * Builds the game's node tree and hangs it under the scene root. Opening stores the launch
 * options, registers the templates and then builds the tree in one expression. The gameplay board
 * is captured while the canvas is built and handed to the view manager, so the canvas must stay
 * ahead of that node.
 */
namespace DorOdod;

/// <summary>The game's one scene.</summary>
public static class MainScene
{
    /// <summary>
    /// Until Open replaces it, this holds defaults: no server, no country and Dev false.
    /// </summary>
    public static LaunchOptions Options { get; internal set; } = new();

    public static void Open(LaunchOptions options)
    {
        // Must precede Tree(), which reads Options.Dev once to decide whether the ADController
        // template is included.
        Options = options;
        Templates.Register();
        Scene.Root.Add(Tree().Fill());
    }

    // Attached in one piece, so that every component is created, in this order, before any of them starts.
    static Node Tree() => new("",
        SDKGaming.Template(),
        new Node(nameof(GameDefine)).With<GameDefine>(),
        new Node(nameof(GameColorManager)).With<GameColorManager>(),
        new Node(nameof(DebrisConfig)).With<DebrisConfig>(),
        ZAudioManager.Template(),
        new Node("Canvas",
            new Node("UICamera").With<Camera>(),
            new Node("PanelRootStatic",
                ViewManager.HomeTemplate(),
                GW_GAME_PLAY.Template().Ref(out DorOdodGameplayControl board),
                GW_GAME_SELECT.Template(),
                GW_LEVEL_PACK_SELECT.Template(),
                GW_LEVEL_SELECT.Template(),
                ViewManager.CommonTemplate()).Fill(),
            new Node("PanelRoot").Fill(),
            ServiceTemplates.Services(),
            Options.Dev ? ADController.Template() : null).Fill(),
        new Node(nameof(SDKManager)).With<SDKManager>(),
        new Node(nameof(ViewManager)).With(new ViewManager { dorOdodControl = board }));
}
