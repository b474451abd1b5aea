// The strict content reader: unknown, missing and wrong fields are named with their place, at any depth.
using System.Text.Json;
using System.Text.Json.Serialization;
using Blockfire.Engine.Storage;

namespace Blockfire.Engine.Tests.Storage;

public sealed class ContentJsonTests
{
    /// <summary>
    /// Turns AtInterval into at_interval, the spelling the JSON and the fault messages both use.
    /// </summary>
    private static readonly JsonSerializerOptions Snake = ContentJson.Options(JsonNamingPolicy.SnakeCaseLower);

    /// <summary>
    /// Parts and Named hold the same record once by index and once by key, so faults can be checked
    /// in both path forms: parts[1].colour and named.arm.hue.
    /// </summary>
    public sealed record Kind
    {
        /// <summary>
        /// JsonRequired makes a missing name a fault, so the empty default never stands in for it.
        /// </summary>
        [JsonRequired] public string Name { get; init; } = "";
        [JsonRequired] public float AtInterval { get; init; }
        public bool Boss { get; init; }
        public Part[] Parts { get; init; } = [];
        public Dictionary<string, Part> Named { get; init; } = new();
    }

    public sealed record Part
    {
        [JsonRequired] public float[] Size { get; init; } = [];
        public string? Color { get; init; }
    }

    /// <summary>
    /// An object with both an unknown and a missing field is reported by the unknown one:
    /// at_intervall is named, not the absent at_interval. Names match by case, so Name is unknown
    /// too. A null for the non-nullable name is refused as a wrong value.
    /// </summary>
    [Theory]
    [InlineData("""{"name": "a", "at_intervall": 1}""", "unknown field \"at_intervall\"")]
    [InlineData("""{"name": "a"}""", "missing field \"at_interval\"")]
    [InlineData("""{"name": "a", "at_interval": "soon"}""", "field \"at_interval\" cannot hold the value")]
    [InlineData("""{"name": null, "at_interval": 1}""", "field \"name\" cannot hold the value")]
    [InlineData("""{"name": "a", "at_interval": 1, "parts": [{"size": [1]}, {"colour": "#fff"}]}""", "unknown field \"parts[1].colour\"")]
    [InlineData("""{"name": "a", "at_interval": 1, "parts": [{"color": "#fff"}]}""", "missing field \"parts[0].size\"")]
    [InlineData("""{"name": "a", "at_interval": 1, "named": {"arm": {"size": [1], "hue": 3}}}""", "unknown field \"named.arm.hue\"")]
    [InlineData("""{"name": "a", "at_interval": 1,""", "is not valid JSON")]
    [InlineData("""{"Name": "a", "at_interval": 1}""", "unknown field \"Name\"")]
    public void A_fault_names_the_file_and_the_field(string json, string expected)
    {
        var fault = Assert.Throws<ContentException>(() => ContentJson.Parse<Kind>(json, "kinds/a.json", Snake));

        Assert.StartsWith("kinds/a.json: ", fault.Message);
        Assert.Contains(expected, fault.Message);
        Assert.Equal("kinds/a.json", fault.File);
    }

    [Fact]
    public void A_file_with_every_required_field_reads_with_the_optional_ones_at_their_defaults()
    {
        // The comment and the trailing comma in this text are deliberate: strict about fields, the
        // reader still accepts both.
        var kind = ContentJson.Parse<Kind>("""{"name": "a", "at_interval": 1.5, /* comment */ "parts": [{"size": [1, 2, 3]}],}""", "a.json", Snake);

        Assert.Equal(("a", 1.5f, false), (kind.Name, kind.AtInterval, kind.Boss));
        Assert.Equal([1f, 2f, 3f], kind.Parts.Single().Size);
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_named()
    {
        // Read takes a path where Parse takes text; the failure to open the file must arrive as a
        // ContentException that starts with that path.
        var fault = Assert.Throws<ContentException>(() => ContentJson.Read<Kind>("/nonexistent/kind.json", Snake));
        Assert.StartsWith("/nonexistent/kind.json: cannot be read", fault.Message);
    }
}
