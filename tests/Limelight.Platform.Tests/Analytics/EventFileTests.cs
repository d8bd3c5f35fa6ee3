/*
 * Checks that an event file keeps its size within bounds without losing the newest events, and
 * that failing writes are reported once.
 */
using Limelight.Platform.Analytics;

namespace Limelight.Platform.Tests.Analytics;

public class EventFileTests
{
    const string Name = "events.jsonl";

    [Fact]
    public void A_full_file_makes_way_for_a_new_one_and_the_latest_events_stay()
    {
        using var world = new TestWorld();
        var file = new EventFile(Name, mostBytes: 1000);
        for (int i = 0; i < 200; i++) file.Append("tick", [("n", i), ("note", "two\nlines"), ("nothing", null)]);

        // Inside the raw string \n is a backslash and a letter, as JSON escapes it; the one added
        // at the end is the real line break.
        const string LastLine = ""","name":"tick","parameters":{"n":199,"note":"two\nlines","nothing":null}}""" + "\n";
        Assert.EndsWith(LastLine, world.ReadFile(Name));
        // The 200 events come to over 14,000 bytes, so older ones must have been dropped.
        Assert.InRange(Directory.GetFiles(world.Folder, Name + "*").Sum(path => new FileInfo(path).Length), 1000, 2400);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_complained_of_once()
    {
        using var world = new TestWorld();
        // A folder that bears the file's name makes it impossible to write.
        Directory.CreateDirectory(World.Data.PathOf(Name));
        var file = new EventFile(Name);
        for (int i = 0; i < 3; i++) file.Append("tick", []);
        World.Data.Flush();

        Assert.Single(world.Lines, line => line.Contains("cannot be written"));
    }
}
