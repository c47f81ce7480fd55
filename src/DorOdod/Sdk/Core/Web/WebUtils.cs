namespace DorOdod;

/// <summary>Downloads pictures, sounds and texts, each of them once: what arrives is kept in the web cache.</summary>
public sealed class WebUtils : Component
{
    const int MostBytes = 8 * 1024 * 1024;
    const string NoAddress = "WebUtils error: url is null!";

    public static WebUtils Instance =>
        field is { IsAlive: true } ? field : field = Scene.Root.Add(new Node(nameof(WebUtils))).Add<WebUtils>();

    public bool isExists(string url) => File.Exists(PathTools.GetSavePath(url));

    /// <summary>Fetches a <see cref="Sprite"/> or a <see cref="Sound"/>. The callback gets null when that fails.</summary>
    public void Load<T>(string? url, Action<T?>? endAction) where T : class
    {
        if (string.IsNullOrEmpty(url))
        {
            endAction?.Invoke(null);
            Log.Error(NoAddress);
            return;
        }
        Run(Download(url, PathTools.GetSavePath(url), bytes => Decode<T>(bytes, url), endAction));
    }

    /// <summary>Fetches a text, which is cached as if its address ended in the suffix. A failure is only logged.</summary>
    public void LoadFile(string url, string _suffix, Action<string>? endAction, Action<float>? proAction)
    {
        if (string.IsNullOrEmpty(url + _suffix))
        {
            Log.Error(NoAddress);
            return;
        }
        proAction?.Invoke(0);
        Run(Download(url, PathTools.GetSavePath(url + _suffix), System.Text.Encoding.UTF8.GetString, text =>
        {
            proAction?.Invoke(1);
            if (text != null)
                endAction?.Invoke(text);
        }));
    }

    static T? Decode<T>(byte[] bytes, string url) where T : class =>
        typeof(T) == typeof(Sound) ? Sound.Decode(bytes, url) as T : Sprite.Decode(bytes, url) as T;

    static IEnumerator Download<T>(string url, string path, Func<byte[], T?> decode, Action<T?>? callback) where T : class
    {
        if (ReadCache(path, decode) is { } cached)
        {
            // Callers count on being answered after their call has returned, as a download does.
            yield return null;
            callback?.Invoke(cached);
            yield break;
        }
        var call = Http.Send(new HttpRequest(url) { MaxAnswerBytes = MostBytes });
        yield return call;
        var loaded = call.Error == null ? decode(call.Bytes) : null;
        if (loaded != null)
            TryFile(() => AtomicFile.Write(path, call.Bytes));
        else
            Log.Error($"WebUtils Download error:{call.Error ?? "cannot be decoded"}  url:{url}");
        callback?.Invoke(loaded);
    }

    /// <summary>A file that does not decode is deleted, so that it is downloaded again.</summary>
    static T? ReadCache<T>(string path, Func<byte[], T?> decode) where T : class
    {
        T? cached = null;
        TryFile(() =>
        {
            if (File.Exists(path) && (cached = decode(File.ReadAllBytes(path))) == null)
                File.Delete(path);
        });
        return cached;
    }

    static void TryFile(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (FileError.Is(exception))
        {
            Log.Warning($"The web cache cannot be used: {exception.Message}");
        }
    }
}
