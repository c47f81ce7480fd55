namespace DorOdod.Tests.Host;

/// <summary>Stands where the game's root object would, on an empty scene: calls the host by name and keeps what comes back.</summary>
sealed class Caller : Component
{
    readonly List<string> messages = [];
    TestGame game = null!;

    // Clear of the ids under which the game itself asks.
    int lastId = 1000;

    public object Activity => Bridge.Call(Bridge.PlayerClass, Bridge.CurrentActivity)!;

    public List<string> ReadyPlacements { get; } = [];

    public List<bool> FocusChanges { get; } = [];

    /// <summary>Everything that has come back so far for the last question.</summary>
    public IEnumerable<string> Answers =>
        messages.Select(message => message.Split('|', 2)).Where(parts => parts[0] == Id).Select(parts => parts[1]);

    // Unlike the ids of the game, whose language tool asks the host too.
    string Id => $"test{lastId}";

    public static Caller In(TestGame game)
    {
        game.StartHost();
        return Scene.Root.Add(new Node("SDKGaming")).Add(new Caller { game = game });
    }

    public static Caller LoggedIn(TestGame game)
    {
        var caller = In(game);
        Assert.StartsWith("1|", caller.LogIn());
        return caller;
    }

    public string? LogIn() => Ask("sdkInit", """{"prdid":"42","cversion":"7"}""");

    public object? Call(string method, params object?[] arguments) => Bridge.Call("VornelHostHelper", method, arguments);

    /// <summary>Calls with a new callback id, waits a moment, and gives the latest answer.</summary>
    public string? Ask(string method, params object?[] arguments)
    {
        lastId++;
        Call(method, [.. arguments, Id]);
        Assert.Empty(Answers);
        game.Wait(0.1f);
        return Answers.LastOrDefault();
    }

    public void SDKCallBack(string message) => messages.Add(message);

    public void OnOkSpinReady(string placement) => ReadyPlacements.Add(placement);

    protected override void OnFocus(bool hasFocus) => FocusChanges.Add(hasFocus);
}
