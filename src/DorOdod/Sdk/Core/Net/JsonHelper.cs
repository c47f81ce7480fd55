namespace DorOdod;

/// <summary>Arrays as the only member, "Items", of a JSON object.</summary>
public static class JsonHelper
{
    public static string FixArrayJson(string value) => $"{{\"Items\":{value}}}";

    public static T[]? FromJson<T>(string json) => Json.Read<Wrapper<T>>(json)?.Items;

    public static string ToJson<T>(T[] array, bool prettyPrint = false) => Json.Write(new Wrapper<T>(array), prettyPrint);

    sealed record Wrapper<T>(T[]? Items);
}
