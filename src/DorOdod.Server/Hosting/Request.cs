using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace DorOdod.Server;

/// <summary>An HTTP request, read whole before its transaction begins.</summary>
internal sealed record Request(string BaseUrl, string Path, string Authorization, IReadOnlyDictionary<string, string> Query, Fields Body)
{
    /// <summary>For work that does not come over HTTP.</summary>
    public static readonly Request None = new("", "", "", new Dictionary<string, string>(), default);

    public string LastSegment => Path[(Path.LastIndexOf('/') + 1)..];

    public static async Task<Request> ReadAsync(HttpRequest http)
    {
        using var buffer = new MemoryStream();
        await http.Body.CopyToAsync(buffer);
        var body = buffer.Length == 0 ? default : new Fields(JsonElement.Parse(buffer.ToArray()));
        var query = http.Query.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        return new Request($"{http.Scheme}://{http.Host}", http.Path.Value ?? "", http.Headers.Authorization.ToString(), query, body);
    }

    /// <summary>A query value, empty when it is missing.</summary>
    public string this[string name] => Query.GetValueOrDefault(name, "");
}
