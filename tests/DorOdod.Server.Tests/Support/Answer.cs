namespace DorOdod.Server.Tests;

/// <summary>An envelope, or any part of one. A member that is missing fails the test.</summary>
public sealed class Answer(JsonNode node)
{
    public int Code => (int)node["code"]!;

    /// <summary>The data of an envelope that must be a success.</summary>
    public Answer Data
    {
        get
        {
            Assert.True(Code == 0, node.ToJsonString());
            return this["data"];
        }
    }

    public double Number => (double)node;
    public string Text => (string)node!;
    public bool Flag => (bool)node;
    public List<Answer> Items => [.. node.AsArray().Select(item => new Answer(item!))];

    /// <summary>The JSON that this text holds.</summary>
    public Answer Inner => Parse(Text);

    public Answer this[string name] => new(node[name] ?? throw new KeyNotFoundException($"No \"{name}\" in {this}"));

    public Answer this[int index] => Items[index];

    public static Answer Parse(string json) => new(JsonNode.Parse(json)!);

    public override string ToString() => node.ToJsonString();
}
