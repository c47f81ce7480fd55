namespace DorOdod;

/// <summary>
/// Where every request to the reward server begins. Paths belong to the game service unless <see cref="ApiCall.At"/> names another.
/// </summary>
public static class Api
{
    public static ApiCall Get(string path, params (string Key, object? Value)[] query) => new(path, (url, success, fail) =>
        SDKTool.SendGetRequest(url, query.Length == 0 ? null : query.ToDictionary(), success, fail));

    /// <param name="body">A text is sent as it stands, anything else as JSON, null as no body.</param>
    public static ApiCall Post(string path, object? body = null) => new(path, (url, success, fail) =>
        SDKTool.SendPostRequest(url, body == null ? "" : body as string ?? Json.Write(body), success, fail));

    /// <summary>The body that many requests have, with its blanks: <c>{"data": {"gameCode": "Slot"}}</c>.</summary>
    public static string SpacedData(params (string Name, object? Value)[] members) =>
        "{\"data\": {" + string.Join(", ", members.Select(member => $"{Json.Write(member.Name)}: {Json.Write(member.Value)}")) + "}}";
}
