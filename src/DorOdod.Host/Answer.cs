namespace DorOdod.Host;

/// <summary>The way back to one of the game's callbacks. What is sent arrives after the frame.</summary>
readonly record struct Answer(string CallbackId)
{
    public const string Receiver = "SDKGaming";

    const string Failure = "0", Success = "1";

    public void Send(string payload) => Bridge.SendMessage(Receiver, "SDKCallBack", $"{CallbackId}|{payload}");

    public void Status(bool succeeded) => Send(succeeded ? Success : Failure);

    /// <summary>One plain text, which loses any bar that it holds, so that it stays one part.</summary>
    public void Text(string text) => Send(text.Replace("|", ""));

    /// <summary>Success with these parts, or failure when one of them is absent.</summary>
    public void Data(params JsonNode?[] parts) =>
        Send(parts.Contains(null) ? Failure : string.Join('|', parts.Select(WithoutBars).Prepend(Success)));

    // The game splits an answer at its bars. In JSON a bar can only stand inside a text, where its escape means the same.
    static string WithoutBars(JsonNode? part) => Json.Write(part).Replace("|", "\\u007c");
}
