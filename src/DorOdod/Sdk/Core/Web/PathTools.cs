namespace DorOdod;

/// <summary>Names the files of the web cache: a folder for each suffix, and in it a file for each address, named by its hash.</summary>
public static class PathTools
{
    public const string platName = "Android";

    const string OtherSuffix = "bin";
    const int LongestSuffix = 16;

    static readonly string[] sufTypes = ["png", "jpg", "apk", "mp3", "ogg", "txt", "json"];

    public static string dataPath => $"jar:file://{AppContext.BaseDirectory.TrimEnd('/')}!/assets/";

    public static string StreamPath => Assets.Folder + "/Cache";

    public static string persistentPath => DataFolder.Path + "/WebCache";

    /// <summary>The kind of file behind an address, read from what follows its last dot.</summary>
    public static string GetSuffix(string url)
    {
        var ending = AfterLast('.', url);
        return sufTypes.FirstOrDefault(ending.Contains) ?? ending;
    }

    /// <summary>The cache file of an address. Its folder is made on the way.</summary>
    public static string GetSavePath(string url)
    {
        // The address comes from a server, which must not get to choose the folder.
        var suffix = GetSuffix(url);
        if (suffix.Length is 0 or > LongestSuffix || !suffix.All(char.IsAsciiLetterOrDigit))
            suffix = OtherSuffix;
        var folder = $"{persistentPath}/{suffix}";
        // One at a time, since only the last folder that is made gets the private mode.
        CreatePath(persistentPath);
        CreatePath(folder);
        return $"{folder}/{Hash(url)}.{suffix}";
    }

    public static string GetLoadPath(string url) => "file:///" + GetSavePath(url);

    /// <summary>The last piece of an address, without its extension.</summary>
    public static string GetFileName(string url) => AfterLast('/', url.Replace("." + AfterLast('.', url), ""));

    /// <summary>Makes a folder. Where that is refused, the cache simply stays empty.</summary>
    public static void CreatePath(string path)
    {
        try
        {
            OwnerOnly.CreateFolder(path);
        }
        catch (Exception exception) when (FileError.Is(exception))
        {
            Log.Warning($"Cannot create \"{path}\": {exception.Message}");
        }
    }

    /// <summary>The folder of packaged files for a build target, given by its number.</summary>
    public static string GetAssetOutPath(int target) => target switch
    {
        5 or 13 => StreamPath + "/Android/",
        9 => StreamPath + "/IOS/",
        _ => "",
    };

    static string AfterLast(char mark, string text) => text[(text.LastIndexOf(mark) + 1)..];

    // The runtime's own string hash changes from run to run, and file names must not.
    static int Hash(string text)
    {
        Span<int> halves = [5381, 5381];
        for (var i = 0; i < text.Length && text[i] != '\0'; i++)
            halves[i % 2] = unchecked(halves[i % 2] * 33) ^ text[i];
        return unchecked(halves[0] + halves[1] * 1566083941);
    }
}
