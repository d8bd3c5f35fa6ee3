/*
 * Pins down the JSON that saved records are written as, and what reading accepts and refuses.
 * Overwrite fills an existing record from text, and Write turns it back, so the tests compare
 * whole texts instead of single fields. Record and Card serve the reading tests; Kinds and Report,
 * with Paid inside, serve the writing ones. Their default values and the order of their fields are
 * part of the expected texts, so they must change together.
 */
using System.Text.Json;

namespace Limelight.Engine.Tests.Storage;

public sealed class JsonTests
{
    /// <summary>
    /// What a new Record is written as, which lets a refused text prove that no field was touched.
    /// </summary>
    const string Untouched = """{"gold":500,"speed":1.5,"name":"Ava","items":["hat"],"card":{"claimed":false}}""";

    [Fact]
    public void Reading_replaces_only_what_the_text_has_and_lists_whole()
    {
        var record = new Record();
        // The date-like name must stay plain text, the whole 2 must fit a float, and the unknown
        // "retired" is passed over.
        Json.Overwrite(record, """{"items":["bow"],"name":"2027-03-01T10:00:00Z","speed":2,"retired":null}""");
        // Gold and card were not in the text and keep their values; the list is replaced, so the
        // hat is gone.
        Assert.Equal("""{"gold":500,"speed":2.0,"name":"2027-03-01T10:00:00Z","items":["bow"],"card":{"claimed":false}}""",
            Json.Write(record));
    }

    /// <summary>
    /// Refused are a root that is no object, text cut short or continued, a name given twice,
    /// values of the wrong type, a fraction or an overflow for an int, and null for a list or
    /// inside one.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"gold":1""")]
    [InlineData("""{"gold":1} and more""")]
    [InlineData("""{"gold":1,"gold":2}""")]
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
        // In several of these texts a good gold of 1 comes before the bad part, and even that must
        // not stay behind.
        Assert.Equal(Untouched, Json.Write(record));
    }

    [Fact]
    public void A_record_of_properties_inside_one_of_fields_is_written_whole()
    {
        var report = new Report { paid = new() { Source = "house", Value = 0.5 } };
        Assert.Equal("""{"unit":"banner","paid":{"Source":"house","Value":0.5}}""", Json.Write(report));
    }

    [Fact]
    public void Every_kind_of_field_is_written_as_the_saved_files_have_it()
    {
        // As the saved files and the event files have always had it, numbers, escapes and all.
        const string Pinned = """
            {"whole":-7,"large":1099511627776,"singles":[2.0,1.5,0.1,1E+20,3E-07,"NaN"],"doubles":[2.0,0.015,
            1E+21,1E-07,123456789.125,"Infinity","-Infinity"],"flag":true,
            "text":"\"Hi\" \\ \n\t\r\b\f\u0001\u001f é ☃ 💄 \u0085\u2028\u2029 <&'>/","none":null,
            "names":["Beach Day",""],"mood":1,"moods":[0,1],"when":"2027-03-01T10:00:00.1234567+02:00",
            "whole_second":"2027-03-01T10:00:00-05:00","card":{"claimed":true},"cards":[{"claimed":false}],
            "paid":{"Source":"house","Value":3.0},"missing":null}
            """;
        // The line breaks serve the layout of the constant alone; the \n within the text is a
        // backslash and a letter, so it survives.
        Assert.Equal(Pinned.ReplaceLineEndings(""), Json.Write(new Kinds()));
    }

    /// <summary>
    /// Written as its number, so Giddy becomes 1, and reordering the names would change the meaning
    /// of saved files.
    /// </summary>
    public enum Mood { Calm, Giddy }

    /// <summary>Each kind of value that a saved record or an event holds, and the awkward ones among them.</summary>
    public sealed class Kinds
    {
        public int whole = -7;
        /// <summary>
        /// Comes to 1099511627776, which is beyond an int.
        /// </summary>
        public long large = 1L << 40;
        /// <summary>
        /// .1f must be written as 0.1 and not with the digits it gains as a double; NaN has no JSON
        /// number and becomes a string.
        /// </summary>
        public float[] singles = [2, 1.5f, .1f, 1e20f, 3e-7f, float.NaN];
        public double[] doubles = [2, .015, 1e21, 1e-7, 123456789.125, double.PositiveInfinity, double.NegativeInfinity];
        public bool flag = true;
        public string text = "\"Hi\" \\ \n\t\r\b\f\u0001\u001f \u00e9 \u2603 \U0001F484 \u0085\u2028\u2029 <&'>/";
        public string? none;
        public List<string> names = ["Beach Day", ""];
        public Mood mood = Mood.Giddy;
        public Mood[] moods = [Mood.Calm, Mood.Giddy];
        /// <summary>
        /// The ticks are tenths of a microsecond, so 1234567 of them give the fraction .1234567.
        /// </summary>
        public DateTimeOffset when = new DateTimeOffset(2027, 3, 1, 10, 0, 0, TimeSpan.FromHours(2)).AddTicks(1234567);
        /// <summary>
        /// Without a fraction, the seconds are written with no decimal point.
        /// </summary>
        public DateTimeOffset whole_second = new(2027, 3, 1, 10, 0, 0, TimeSpan.FromHours(-5));
        public Card card = new() { claimed = true };
        public List<Card> cards = [new()];
        public Paid paid = new() { Source = "house", Value = 3 };
        /// <summary>
        /// A null is written out as null and not left away.
        /// </summary>
        public Card? missing;
    }

    public sealed class Report
    {
        public string unit = "banner";
        public Paid? paid;
    }

    /// <summary>
    /// Has properties where the other types here have fields, and both must be written.
    /// </summary>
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
