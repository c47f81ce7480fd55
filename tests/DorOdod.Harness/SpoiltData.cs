/*
 * Parses a reply, lets Pick choose one member at or below "data", and removes it, nulls it or
 * replaces it according to the fault. Huge keeps to the kind of number, text or filled array but
 * makes it oversized, while Other swaps the kind.
 */
using System.Text.Json.Nodes;

namespace DorOdod.Harness;

/// <summary>Spoils the data of a server's answer in one place, chosen at random, the way a faulty server might.</summary>
static class SpoiltData
{
    /// <summary>
    /// The fixed seed makes the same sequence of calls spoil the same places. Random is not
    /// thread-safe, hence the lock round each use.
    /// </summary>
    static readonly Random random = new(7);

    public static string Spoil(string reply, Fault fault)
    {
        // A reply that is not a JSON object goes back unchanged.
        if (Json.Parse(reply) is not JsonObject envelope)
            return reply;
        lock (random)
        {
            var (parent, key) = Pick(envelope, "data");
            var value = parent[key];
            switch (fault)
            {
                case Fault.NoData:
                    parent.Remove(key);
                    break;
                case Fault.NullData:
                    parent[key] = null;
                    break;
                case Fault.HugeData:
                    parent[key] = Huge(value);
                    break;
                default:
                    parent[key] = Other(value);
                    break;
            }
        }
        return envelope.ToJsonString();
    }

    /// <summary>A member at some depth below <paramref name="key"/>: the data itself, or one of its members, or theirs.</summary>
    static (JsonObject Parent, string Key) Pick(JsonObject parent, string key)
    {
        // Next(3) gives 0, 1 or 2, so each round goes a level deeper with a chance of two in
        // three.
        while (random.Next(3) > 0)
        {
            // An array is passed through to one random item, and only a filled object will do,
            // because the result must be an object and a key in it. Anything else ends the descent
            // at the current member.
            var inner = parent[key] switch
            {
                JsonObject { Count: > 0 } members => members,
                JsonArray { Count: > 0 } items when items[random.Next(items.Count)] is JsonObject { Count: > 0 } item => item,
                _ => null,
            };
            if (inner == null)
                break;
            (parent, key) = (inner, inner.ElementAt(random.Next(inner.Count)).Key);
        }
        return (parent, key);
    }

    /// <summary>
    /// The first arm yields a double either way, so long.MaxValue becomes about 9.22E+18. Array
    /// items are cloned because a node can have only one parent.
    /// </summary>
    static JsonNode? Huge(JsonNode? value) => value switch
    {
        JsonValue number when number.TryGetValue(out double _) => random.Next(2) == 0 ? 1e300 : long.MaxValue,
        JsonValue text when text.TryGetValue(out string? _) => new string('W', 20_000),
        JsonArray { Count: > 0 } items => new JsonArray([.. Enumerable.Range(0, 3000).Select(_ => items[0]?.DeepClone())]),
        _ => 9_999_999_999_999L,
    };

    /// <summary>
    /// Numbers and texts are matched first, which leaves true and false for "yes"; null or a
    /// missing member becomes an empty array.
    /// </summary>
    static JsonNode? Other(JsonNode? value) => value switch
    {
        JsonValue number when number.TryGetValue(out double _) => "twelve",
        JsonValue text when text.TryGetValue(out string? _) => 12345,
        JsonValue => "yes",
        JsonArray => new JsonObject { ["items"] = 1 },
        JsonObject => new JsonArray(1, 2, 3),
        _ => new JsonArray(),
    };
}
