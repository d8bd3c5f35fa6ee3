using Newtonsoft.Json;

namespace Limelight.Engine.Tests.Storage;

public sealed class JsonTests
{
    const string Untouched = """{"gold":500,"speed":1.5,"name":"Ava","items":["hat"],"card":{"claimed":false}}""";

    [Fact]
    public void Reading_replaces_only_what_the_text_has_and_lists_whole()
    {
        var record = new Record();
        Json.Overwrite(record, """{"items":["bow"],"name":"2027-03-01T10:00:00Z","speed":2,"retired":null}""");
        Assert.Equal("""{"gold":500,"speed":2.0,"name":"2027-03-01T10:00:00Z","items":["bow"],"card":{"claimed":false}}""",
            Json.Write(record));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"gold":1""")]
    [InlineData("""{"gold":1} and more""")]
    [InlineData("""{"gold":"12"}""")]
    [InlineData("""{"gold":1.5}""")]
    [InlineData("""{"gold":99999999999}""")]
    [InlineData("""{"gold":1,"items":null}""")]
    [InlineData("""{"gold":1,"items":[null]}""")]
    [InlineData("""{"gold":1,"card":{"claimed":1}}""")]
    public void A_text_of_the_wrong_shape_changes_nothing(string text)
    {
        var record = new Record();
        Assert.ThrowsAny<JsonException>(() => Json.Overwrite(record, text));
        Assert.Equal(Untouched, Json.Write(record));
    }

    [Fact]
    public void A_record_of_properties_inside_one_of_fields_is_written_whole()
    {
        var report = new Report { paid = new() { Source = "house", Value = 0.5 } };
        Assert.Equal("""{"unit":"banner","paid":{"Source":"house","Value":0.5}}""", Json.Write(report));
    }

    public sealed class Report
    {
        public string unit = "banner";
        public Paid? paid;
    }

    public sealed record Paid
    {
        public string Source { get; set; } = "";
        public double Value { get; set; }
    }

    public sealed class Record
    {
        public int gold = 500;
        public float speed = 1.5f;
        public string name = "Ava";
        public List<string> items = ["hat"];
        public Card card = new();
    }

    public sealed class Card
    {
        public bool claimed;
    }
}
