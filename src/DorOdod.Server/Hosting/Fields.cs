using System.Globalization;
using System.Text.Json;

namespace DorOdod.Server;

/// <summary>A JSON object sent by a client. Reading a member that is missing or of the wrong kind refuses the request.</summary>
internal readonly struct Fields(JsonElement json)
{
    const int MaxTextLength = 2000;

    public Fields Object(string name) =>
        Member(name) is { ValueKind: JsonValueKind.Object } inner ? new Fields(inner) : throw Refusal.Malformed(name);

    public string Text(string name) => OptionalText(name) is { Length: > 0 } text ? text : throw Refusal.Malformed(name);

    /// <summary>Empty when the member is missing or null.</summary>
    public string OptionalText(string name) => Member(name) switch
    {
        { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => "",
        { ValueKind: JsonValueKind.String } member when Decode(member) is { Length: <= MaxTextLength } text => text,
        _ => throw Refusal.Malformed(name),
    };

    /// <summary>A finite number, which may be sent as text.</summary>
    public double Number(string name)
    {
        var text = Member(name) is { ValueKind: JsonValueKind.Number } number ? number.GetRawText() : Text(name);
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw Refusal.Malformed(name);
    }

    public int Int(string name) =>
        Number(name) is var value and >= int.MinValue and <= int.MaxValue && double.IsInteger(value)
            ? (int)value
            : throw Refusal.Malformed(name);

    JsonElement Member(string name) => json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var value) ? value : default;

    /// <summary>Null for a text that is well-formed JSON but not Unicode, such as half a surrogate pair.</summary>
    static string? Decode(JsonElement text)
    {
        try
        {
            return text.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
