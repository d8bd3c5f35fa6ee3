/*
 * Pins down how three maps behave when their underlying lists hold duplicate keys, are changed
 * from outside, or differ in length. The lists are filled directly, and the lookups and the saved
 * form are then compared with them.
 */
using Orvik.Utilities;

namespace Limelight.Tests.Foundation;

public sealed class MapTests
{
    [Fact]
    public void Of_two_entries_with_one_key_the_first_counts()
    {
        var map = new DictionaryLite<string, int> { dicts = { new("A", 1), new("B", 2), new("A", 3) } };
        // B is taken, so Add leaves its 2 alone. Setting A changes the first A only, C is absent
        // and stays so, and D is appended, which gives 9, 2, 3, 6.
        map.Add("B", 5);
        map.SetValueByKey("A", 9, addIfNotExist: false);
        map.SetValueByKey("C", 4, addIfNotExist: false);
        map.SetValueByKey("D", 6, addIfNotExist: true);
        Assert.Equal([9, 2, 3, 6], map.Values);

        // Only the first A goes, so the second comes to light with its 3, at index 1 behind B. A
        // missing key gives 0 and index -1.
        map.RemoveByKey("A");
        Assert.Equal((3, 1, 0, -1), (map.GetValueByKey("A"), map.KeyIndexOf("A"), map.GetValueByKey("C"), map.KeyIndexOf("C")));
    }

    [Fact]
    public void The_cached_map_follows_changes_to_its_list()
    {
        var map = new SerializableDictionary<string, int> { dicts = { new("A", 1) } };
        // Looks something up before the list changes, so that a cache that went stale would be
        // caught below.
        Assert.False(map.Contains("B"));
        map.dicts.AddRange(new("B", 2), new("A", 3));
        map.SetValueByKey("B", 7, addIfNotExist: false);
        Assert.Equal((1, 7), (map.GetValueByKey("A"), map.GetValueByKey("B")));

        map.Remove(map.dicts[0]);
        Assert.Equal(3, map.GetValueByKey("A"));
    }

    [Fact]
    public void Parallel_lists_that_do_not_match_give_the_pairs_that_they_can()
    {
        using var world = new TestWorld();
        var map = new ListSerializedDictionary<string, int> { keys = { "a", "b", "c" }, values = { 1, 2 } };
        map.AfterLoad();
        world.ExpectError("keys (3) does not match the number of values (2)");

        // The third key had no value and was dropped on loading. With a removed, saving must write
        // back b alone.
        map.Remove("a");
        map.BeforeSave();
        Assert.Equal([("b", 2)], map.keys.Zip(map.values));
    }
}
