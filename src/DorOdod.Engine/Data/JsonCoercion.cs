using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace DorOdod.Engine;

/// <summary>
/// Reshapes a JSON tree to suit a type: anything into a text; texts and truth values into numbers; fractions into whole numbers
/// (cut towards zero); numbers and texts into truth values; names into enumerations; and an empty text into "nothing".
/// What still does not fit is left for the serializer to refuse.
/// </summary>
static class JsonCoercion
{
    /// <summary>A fitted copy of the node, or null where it stands for nothing.</summary>
    public static JsonNode? Fit(JsonNode? node, Type type, JsonSerializerOptions options)
    {
        if (node == null || type == typeof(object) || type == typeof(JsonElement) || type.IsAssignableTo(typeof(JsonNode)))
            return node?.DeepClone();
        if (type == typeof(string))
            return TextOf(node, options);
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (node is JsonValue)
            return FitScalar(TextOf(node, options).Trim(), type, node);

        var shape = options.GetTypeInfo(type);
        return (node, shape.Kind) switch
        {
            (JsonObject members, JsonTypeInfoKind.Object) => FitMembers(members, shape),
            (JsonObject entries, JsonTypeInfoKind.Dictionary) =>
                new JsonObject(entries.Select(entry => KeyValuePair.Create(entry.Key, FitItem(entry.Value, shape)))),
            (JsonArray items, JsonTypeInfoKind.Enumerable) => new JsonArray([.. items.Select(item => FitItem(item, shape))]),
            _ => node.DeepClone(),
        };
    }

    static JsonObject FitMembers(JsonObject members, JsonTypeInfo shape)
    {
        var fitted = new JsonObject();
        foreach (var member in shape.Properties)
        {
            if (!members.TryGetPropertyValue(member.Name, out var node))
                continue;
            var value = Fit(node, member.PropertyType, shape.Options);
            // A member that is not declared nullable keeps its initial value, so a null from outside cannot get into it.
            if (value != null || (CanBeNull(member.PropertyType) && member.IsSetNullable))
                fitted[member.Name] = value;
        }
        return fitted;
    }

    static JsonNode? FitItem(JsonNode? item, JsonTypeInfo collection)
    {
        var type = collection.ElementType!;
        return Fit(item, type, collection.Options)
            ?? (CanBeNull(type) ? null : JsonSerializer.SerializeToNode(Activator.CreateInstance(type), type, collection.Options));
    }

    static JsonNode? FitScalar(string text, Type type, JsonNode original)
    {
        if (text.Length == 0)
            return null;
        if (type.IsEnum && Enum.TryParse(type, text, ignoreCase: true, out var named))
            return Convert.ToInt64(named, CultureInfo.InvariantCulture);
        if (bool.TryParse(text, out var truth))
            text = truth ? "1" : "0";
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean when IsNumber(text, out double number) => number != 0,
            TypeCode.Single or TypeCode.Double when IsNumber(text, out double number) && double.IsFinite(number) => number,
            TypeCode.Decimal when IsNumber(text, out decimal number) => number,
            >= TypeCode.SByte and <= TypeCode.UInt64 when IsNumber(text, out decimal number) => decimal.Truncate(number),
            _ => original.DeepClone(),
        };
    }

    static bool IsNumber<T>(string text, out T number) where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);

    static string TextOf(JsonNode node, JsonSerializerOptions options) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : node.ToJsonString(options);

    static bool CanBeNull(Type type) => !type.IsValueType || Nullable.GetUnderlyingType(type) != null;
}
