using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;

namespace DorOdod.Server;

/// <summary>How JSON is written to the game and read from the server's own files.</summary>
internal static class Json
{
    /// <summary>Member names stand as they are written.</summary>
    public static readonly JsonSerializerOptions Wire = new() { Encoder = EncoderWithoutBar() };

    /// <summary>Comments are allowed; a misspelt name is an error rather than a setting that silently does nothing.</summary>
    public static readonly JsonSerializerOptions Files = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        WriteIndented = true,
    };

    /// <summary>For the configurations that travel as a JSON text inside the envelope.</summary>
    public static string ToText(object value) => JsonSerializer.Serialize(value, Wire);

    /// <summary>The game's switches are numbers.</summary>
    public static int Flag(bool value) => value ? 1 : 0;

    // The Host hands replies on to the game in messages whose parts are divided by "|".
    static JavaScriptEncoder EncoderWithoutBar()
    {
        var allowed = new TextEncoderSettings(UnicodeRanges.All);
        allowed.ForbidCharacter('|');
        return JavaScriptEncoder.Create(allowed);
    }
}
