using System.Runtime.CompilerServices;

namespace DorOdod;

/// <summary>Puts what the server names, by address or by resource name, on pictures and sound sources.</summary>
public static class LoadUtils
{
    static readonly Dictionary<string, Sprite> cacheImage = [];
    static readonly Dictionary<string, List<Picture>> loadingImage = [];

    // A list's row is refilled as it scrolls, and a slow download for its earlier item must not land on it.
    static readonly ConditionalWeakTable<Picture, string> LastAsked = [];

    /// <summary>Shows a picture once it is there; without an <paramref name="image"/> it is only fetched.</summary>
    /// <param name="url">An address, or the name of a packaged picture.</param>
    /// <param name="image">Keeps its sprite when the picture cannot be had.</param>
    /// <param name="befor">The folder of packaged pictures.</param>
    /// <param name="finish">Called once in any case; at once when someone else has already started this download.</param>
    public static void SetImage(string? url, Picture? image, string befor = "", Action? finish = null)
    {
        url ??= "";
        if (image != null)
            LastAsked.AddOrUpdate(image, url);
        if (cacheImage.TryGetValue(url, out var known))
        {
            image?.Sprite = known;
        }
        else if (!IsAddress(url))
        {
            SetPackaged($"{befor}/{WithoutExtension(url)}", image);
        }
        else if (loadingImage.TryGetValue(url, out var waiting))
        {
            if (image != null)
                waiting.Add(image);
        }
        else
        {
            loadingImage[url] = image == null ? [] : [image];
            WebUtils.Instance.Load<Sprite>(url, sprite => OnDownloaded(url, sprite, finish));
            return;
        }
        finish?.Invoke();
    }

    /// <summary>Plays a sound from an address, or the packaged one whose path is <paramref name="befor"/> and the name.</summary>
    public static void SetAudio(string? url, SoundSource? audio, string befor = "")
    {
        if (string.IsNullOrEmpty(url) || audio == null)
            return;
        if (IsAddress(url))
            WebUtils.Instance.Load<Sound>(url, Play);
        else
            Play(Resources.Load<Sound>(befor + WithoutExtension(url)));

        void Play(Sound? clip)
        {
            audio.Clip = clip;
            audio.Play();
        }
    }

    /// <summary>Shows the packaged picture of this name in the folder <paramref name="url"/>.</summary>
    public static void SetChildImage(Picture image, string url, string name)
    {
        var paths = Assets.List(url);
        if (paths.Length == 0)
            Log.Error("SetChildImage url error:" + url);
        else if (paths.Contains($"{url}/{name}"))
            image.Sprite = Resources.Load<Sprite>($"{url}/{name}");
    }

    static bool IsAddress(string url) => url.StartsWith("http", StringComparison.Ordinal);

    static string WithoutExtension(string name) => name.Split('.')[0];

    static void SetPackaged(string path, Picture? image)
    {
        var resource = path.TrimStart('/');
        if (image != null && resource.Length > 0 && (cacheImage.GetValueOrDefault(path) ?? Resources.Load<Sprite>(resource)) is { } sprite)
            image.Sprite = cacheImage[path] = sprite;
    }

    static void OnDownloaded(string url, Sprite? sprite, Action? finish)
    {
        loadingImage.Remove(url, out var waiting);
        if (sprite != null)
        {
            cacheImage[url] = sprite;
            foreach (var image in waiting!.Where(image => image.IsAlive && LastAsked.TryGetValue(image, out var asked) && asked == url))
                image.Sprite = sprite;
        }
        finish?.Invoke();
    }
}
