/*
 * Keeps one ToastModule per channel name and passes the show and clear calls on to it. Named calls
 * go through Init, which builds the channel on first use and afterwards ignores the template and
 * parent it is given.
 */
namespace DorOdod;

/// <summary>Named channels of short messages and floating markers.</summary>
public static class Toast
{
    internal const string TemplatePath = "Prefabs/Toast";

    const string DefaultName = "toast";
    const float DefaultSeconds = 1.3f;

    static readonly Dictionary<string, ToastModule> toastModules = [];
    static ToastModule? moduleDef;

    /// <summary>The channel of a name, made on first use. The default channel has a template of its own.</summary>
    public static ToastModule Init(Node? template, Node? parent, string name = DefaultName)
    {
        if (toastModules.TryGetValue(name, out var channel))
            return channel;
        // The default channel loads its prefab and ignores the template argument, which is why
        // ShowToast can pass null. Any other name needs a real template on its first call, as the
        // ! checks nothing at run time.
        var isDefault = name == DefaultName;
        channel = toastModules[name] = new ToastModule(name, (isDefault ? Util.LoadRes<Node>(TemplatePath) : template)!, parent);
        if (isDefault)
            moduleDef = channel;
        return channel;
    }

    public static ToastModule ShowToast(string text, float seconds = DefaultSeconds) =>
        (moduleDef ?? Init(null, null)).ShowToast(text, seconds);

    public static ToastModule ShowToast2(string name, Node? template, Node? parent, string text, float seconds = DefaultSeconds) =>
        Init(template, parent, name).ShowToast(text, seconds);

    /// <inheritdoc cref="ToastModule.ShowToast(Vector2, bool, float, float)"/>
    public static ToastModule ShowToast2(
        string name, Node? template, Node? parent, Vector2 position = default, bool moveUp = true, float tsUp = 0.4f, float offsetY = 60) =>
        Init(template, parent, name).ShowToast(position, moveUp, tsUp, offsetY);

    /// <summary>
    /// An unknown name does nothing; a known channel stays registered and can show again.
    /// </summary>
    public static void ClearToast(string name) => toastModules.GetValueOrDefault(name)?.Clear();
}
