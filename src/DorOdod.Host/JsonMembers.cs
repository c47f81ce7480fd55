namespace DorOdod.Host;

/// <summary>Reads members of JSON that came from outside, and so may have any shape.</summary>
static class JsonMembers
{
    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    /// <summary>Empty when the member is absent or not a plain value.</summary>
    public static string TextOf(this JsonNode? node, string name) => (node.Member(name) as JsonValue)?.ToString() ?? "";
}
