using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace DorOdod.Engine;

/// <summary>
/// JSON by the exact names of public fields and properties. Reading forgives unknown and missing members and values of a
/// neighbouring kind (see <see cref="JsonCoercion"/>); writing is compact, with enumerations as numbers.
/// </summary>
public static class Json
{
    static readonly JsonDocumentOptions Syntax = new()
    {
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        CommentHandling = JsonCommentHandling.Skip,
    };

    static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        UnknownTypeHandling = JsonUnknownTypeHandling.JsonNode,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>The value that a text holds; null for the text <c>null</c>.</summary>
    /// <exception cref="JsonException">The text is not JSON, or not of this shape.</exception>
    public static T? Read<T>(string text) => Read<T>(ParseOrThrow(text));

    /// <summary>The value that a node holds; the default for no node.</summary>
    /// <exception cref="JsonException">The node is not of this shape.</exception>
    public static T? Read<T>(JsonNode? node) =>
        JsonCoercion.Fit(node, typeof(T), Compact) is { } fitted ? fitted.Deserialize<T>(Compact) : default;

    /// <summary>False for no text, rubbish, another shape and <c>null</c>.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value) => TryRead(Parse(text), out value);

    /// <summary>False for no node and for another shape.</summary>
    public static bool TryRead<T>(JsonNode? node, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(node);
            return node != null && value != null;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    public static string Write(object? value, bool indented = false) => JsonSerializer.Serialize(value, indented ? Indented : Compact);

    /// <summary>The tree of a text; null for no text and for rubbish.</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : ParseOrThrow(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static JsonNode? ParseOrThrow(string text)
    {
        try
        {
            var node = JsonNode.Parse(text.TrimStart('\uFEFF'), documentOptions: Syntax);
            // Texts are unescaped only when read, so half a surrogate pair would otherwise throw later, in the caller's hands.
            if (text.Contains("\\ud", StringComparison.OrdinalIgnoreCase))
                node?.ToJsonString();
            return node;
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            throw new JsonException(exception.Message, exception);
        }
    }
}
