using System.Security.Cryptography;
using System.Text.Json;

namespace DorOdod.Server;

/// <summary>The server's keys and passwords: generated on its first start and kept in a file that only the user can read.</summary>
public sealed class ServerKeys
{
    public const string FileName = "keys.json";

    const string Digits = "0123456789";
    const string LettersAndDigits = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ" + Digits;

    /// <summary>Signs the request header of the calls that pay a reward.</summary>
    public required string SigningKey { get; init; }

    public required string UpdateCountryPassword { get; init; }

    public required string PartnerAppKey { get; init; }

    public required string PartnerAppSecret { get; init; }

    public required string PartnerMemberId { get; init; }

    /// <summary>The key for the material service; the game learns it from the client configuration.</summary>
    public required string MaterialAppKey { get; init; }

    /// <summary>Access tokens and virtual cards are derived from this. The game never needs it.</summary>
    public required string ServerSecret { get; init; }

    internal static ServerKeys LoadOrCreate(string dataDir)
    {
        var path = Path.Combine(dataDir, FileName);
        if (File.Exists(path))
            return JsonSerializer.Deserialize<ServerKeys>(File.ReadAllBytes(path), Json.Files) ?? throw new InvalidDataException(path);

        var keys = new ServerKeys
        {
            SigningKey = RandomNumberGenerator.GetString(LettersAndDigits, 16),
            UpdateCountryPassword = RandomNumberGenerator.GetString(Digits, 4),
            PartnerAppKey = RandomNumberGenerator.GetString(Digits, 6),
            PartnerAppSecret = RandomNumberGenerator.GetString(LettersAndDigits, 32),
            PartnerMemberId = RandomNumberGenerator.GetString(Digits, 9),
            MaterialAppKey = RandomNumberGenerator.GetString(LettersAndDigits, 32),
            ServerSecret = RandomNumberGenerator.GetString(LettersAndDigits, 48),
        };
        keys.Save(path);
        return keys;
    }

    void Save(string path)
    {
        var draft = path + ".new";
        using (var file = new FileStream(draft, PrivateFiles.Options(FileMode.Create)))
        {
            JsonSerializer.Serialize(file, this, Json.Files);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
