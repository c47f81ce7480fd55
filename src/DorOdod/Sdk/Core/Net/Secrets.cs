using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace DorOdod;

/// <summary>Takes tokens, keys, passwords, card numbers and payee details out of a text before it is logged.</summary>
public static partial class Secrets
{
    public const string Hidden = "***";

    // Shorter values, such as the four digits of a password, would be found in harmless numbers too.
    const int ShortestKnownValue = 8;

    const string Names = @"\w*token|authorization|header|signature|\w*secret|(?:app|ascribe|signing)_?key|pw|password"
        + @"|exts|payee\w*|e?mail|card_?(?:number|no|num)|cv[vc]|security_?code";

    /// <summary>Masks a body, a reply, an address or an error text. A text without secrets stays exactly as it is.</summary>
    public static string Mask(string? text)
    {
        var masked = MaskByName(text ?? "");
        foreach (var value in KnownValues())
        {
            if (value?.Length >= ShortestKnownValue)
                masked = masked.Replace(value, Hidden);
        }
        return masked;
    }

    // These are found wherever they stand, as on an error page that quotes the request.
    static string?[] KnownValues() => [FrameConst.AdHeader, FrameConst.Account.accessToken, MainScene.Options.Keys.SigningKey];

    static string MaskByName(string text)
    {
        if (text.AsSpan().TrimStart() is ['{' or '[', ..] && Json.Parse(text) is { } tree)
            return MaskTree(tree) ? Json.Write(tree) : text;

        // Where the JSON is broken there is no telling where a secret ends.
        var member = SecretMember().Match(text);
        return SecretParameter().Replace(member.Success ? text[..(member.Index + member.Length)] + Hidden : text, "$1" + Hidden);
    }

    /// <summary>True when something was masked.</summary>
    static bool MaskTree(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject members:
                return members.ToList().Count(member => MaskMember(members, member.Key)) > 0;
            case JsonArray items:
                return items.ToList().Count(MaskTree) > 0;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                var text = (string)value!;
                var masked = MaskByName(text);
                if (masked != text)
                    value.ReplaceWith(masked);
                return masked != text;
            default:
                return false;
        }
    }

    static bool MaskMember(JsonObject members, string name)
    {
        if (!SecretName().IsMatch(name))
            return MaskTree(members[name]);
        members[name] = Hidden;
        return true;
    }

    [GeneratedRegex($"^(?:{Names})$", RegexOptions.IgnoreCase)]
    private static partial Regex SecretName();

    [GeneratedRegex($"""["'](?:{Names})\\*["']\s*:""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretMember();

    [GeneratedRegex($"""([?&](?:{Names}|key|sign)=)[^&\s"]*""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretParameter();
}
