namespace DorOdod;

/// <summary>Small helpers of the reward layer. Its requests are in <c>Net/SDKTool.Requests.cs</c>.</summary>
public static partial class SDKTool
{
    const float PhoneAspect = 1.5f;

    /// <summary>A task that runs an action after some seconds of game time.</summary>
    public static IEnumerator Invoke(float delayTime, Action action)
    {
        yield return Wait.Seconds(delayTime);
        action();
    }

    /// <summary>Reads "RRGGBBAA".</summary>
    public static Color HexToColor(string hex)
    {
        var bytes = Convert.FromHexString(hex.AsSpan(0, 8));
        return new(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes[3] / 255f);
    }

    /// <summary>Shows the packaged picture of a currency, or else the one at <paramref name="url"/>.</summary>
    public static void SetCurrencyIcon(Picture? image, string? sysCode, string? url)
    {
        if (image == null)
            return;
        if (SDKConfig.Instance.currencyConfig.FindLast(coin => coin.sysCode == sysCode && coin.image != null) is { } currency)
            (image.Sprite, image.KeepsAspect) = (currency.image, true);
        else if (!string.IsNullOrEmpty(url))
            LoadUtils.SetImage(url, image, "", null);
    }

    /// <summary>Gives all particles below a node a sorting order. With a negative one they keep theirs.</summary>
    public static void SetParticleLayer(Node root, int sortingOrder)
    {
        if (sortingOrder < 0)
            return;
        foreach (var particles in root.AllBelow<Particles>())
            particles.Node.Order = sortingOrder;
    }

    public static bool IsPhone() => Screen.Size.Y / Screen.Size.X > PhoneAspect;

    /// <summary>Deletes a folder with everything in it; false at the first error.</summary>
    public static bool DeleteADirectory(string strPath)
    {
        try
        {
            Directory.Delete(strPath, recursive: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
