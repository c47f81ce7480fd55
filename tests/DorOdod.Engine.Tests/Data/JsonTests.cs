/*
 * Pins down which ill-typed values the Json reader converts, which it passes over and which it
 * refuses. ReadingForgives sends one value through reading and writing and compares the text that
 * comes out; the refusal test expects the same kind of exception for broken syntax, wrong shapes
 * and numbers out of range.
 */
using System.Text.Json;

namespace DorOdod.Engine.Tests;

public class JsonTests
{
    public enum Crop { Wheat, Corn }

    /// <summary>
    /// Some members start with a value unlike their type's default, so a test can tell a member
    /// left alone from one set to zero or null: a null count stays 9.
    /// </summary>
    public class Sample
    {
        public int count = 9;
        public long id;
        public double price;
        public bool open;
        public string? text;
        public string name = "farm";
        public int[] rows = [1];
        public int? maybe;
        public Crop crop;
        public Sample? inner;
        public List<int>? list;
        public Dictionary<string, float>? map;
    }

    /// <summary>
    /// Fractions are cut, not rounded: -2.9 gives -2. The long id is 2^53 + 1, which a double can't
    /// hold, so it shows that no digits are lost. A null in a list of numbers becomes 0.
    /// </summary>
    [Theory]
    [InlineData("count", "\"12\"", "12"), InlineData("count", "-2.9", "-2"), InlineData("count", "\"1e2\"", "100")]
    [InlineData("count", "null", "9"), InlineData("count", "\"\"", "9"), InlineData("count", "true", "1")]
    [InlineData("id", "\"9007199254740993\"", "9007199254740993"), InlineData("price", "\"0.30\"", "0.3")]
    [InlineData("open", "1", "true"), InlineData("open", "0", "false"), InlineData("open", "\"True\"", "true")]
    [InlineData("text", "1.50", "\"1.50\""), InlineData("text", "false", "\"false\""), InlineData("text", "\"\"", "\"\"")]
    [InlineData("text", "\" 农场<&>\"", "\" 农场<&>\""), InlineData("maybe", "\"\"", "null")]
    [InlineData("name", "null", "\"farm\""), InlineData("rows", "\"\"", "[1]")]
    [InlineData("crop", "\"Corn\"", "1"), InlineData("crop", "\"1\"", "1")]
    [InlineData("inner", "\"\"", "null"), InlineData("list", "\"\"", "null")]
    [InlineData("list", "[\"1\", null, 2.5]", "[1,0,2]"), InlineData("map", "{\"a\": \"0.5\"}", "{\"a\":0.5}")]
    public void ReadingForgives(string member, string sent, string read)
    {
        // The sample sits inside another one in an array, beside an unknown member, so the
        // leniency must hold at depth and the unknown member must be skipped.
        var sample = Json.Read<Sample[]>($$$"""[{"unknown": [1], "inner": {"{{{member}}}": {{{sent}}} }}]""")![0].inner;

        Assert.Equal(read, Json.Write(Json.Parse(Json.Write(sample))![member]));
    }

    [Theory]
    [InlineData(""), InlineData("<html>"), InlineData("{\"count\": 1"), InlineData("[]"), InlineData("7")]
    [InlineData("{\"count\": \"many\"}"), InlineData("{\"count\": 3000000000}"), InlineData("{\"list\": {}}")]
    [InlineData("{\"count\": 1, \"count\": 2}"), InlineData("{\"text\": \"\\ud800\"}")]
    public void RubbishIsRefusedWithOneKindOfException(string text)
    {
        // ThrowsAny also accepts types derived from JsonException, so callers need only one catch.
        Assert.ThrowsAny<JsonException>(() => Json.Read<Sample>(text));
        Assert.False(Json.TryRead<Sample>(text, out _));
    }

    [Fact]
    public void NullIsNothingAndNodesAreReadLikeTexts()
    {
        Assert.Null(Json.Read<Sample>("null"));
        // An int has no null, so TryRead reports failure here, while Read above returns null for a
        // class.
        Assert.False(Json.TryRead<int>("null", out _));
        Assert.Equal(3, Json.Read<int>(Json.Parse("""{"code": "3"}""")!["code"]));
    }
}
