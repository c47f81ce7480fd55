using System.Security.Cryptography;
using System.Text;

namespace DorOdod.Host;

/// <summary>The id by which the server knows this data folder. It has its own file, so clearing the settings keeps the account.</summary>
sealed class DeviceIdentity
{
    const string FileName = "device-id.txt";
    const int GuidBytes = 16;

    public string DeviceId { get; } = LoadOrCreate(Path.Combine(DataFolder.Path, FileName));

    /// <summary>Partners see this one. The device id, which logs in, cannot be worked out from it.</summary>
    public string AdId => new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(DeviceId)).AsSpan(0, GuidBytes)).ToString();

    static string LoadOrCreate(string path)
    {
        var fresh = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
                return stored.ToString("N");
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(fresh));
        }
        catch (Exception exception) when (FileError.Is(exception))
        {
            Log.Warning($"The device id cannot be kept, so this run plays on an account of its own: {exception.Message}");
        }
        return fresh;
    }
}
