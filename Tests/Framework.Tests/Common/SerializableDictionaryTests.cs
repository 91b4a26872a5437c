/*
 * Checks that the dictionary keeps insertion order, also through JSON, and how it treats duplicate
 * keys: loading accepts them with a warning, while Add refuses them. The tests that use JSON open
 * a TestHost, and the loading test reads its warning from Log.Entries.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Common;

public class SerializableDictionaryTests
{
    [Fact]
    public void KeepsInsertionOrderThroughRemovalsAndRoundTrips()
    {
        using var host = new TestHost();
        var dictionary = new TSerializableDictionary<string, string>
        {
            ["red"] = "Hostile",
            ["blue"] = "Friendly",
            ["green"] = "Neutral",
        };
        // Removing leaves no gap for the next key to fill, so yellow goes to the end, while
        // setting red again changes its value and keeps its place.
        dictionary.Remove("blue");
        dictionary["yellow"] = "Hostile";
        dictionary["red"] = "Neutral";

        var copy = Json.FromJson<TSerializableDictionary<string, string>>(Json.ToJson(dictionary))!;

        Assert.Equal(["red", "green", "yellow"], copy.Keys);
        Assert.Equal(["Neutral", "Neutral", "Hostile"], copy.Values);
        Assert.Equal("Neutral", copy["green"]);
        Assert.Equal(["red", "green", "yellow"], copy.Select(pair => pair.Key));
    }

    [Fact]
    public void DuplicateKeyWhileLoadingKeepsTheLastAndWarns()
    {
        using var host = new TestHost();
        var source = new TSerializableDictionary<string, int> { ["a"] = 1, ["b"] = 2, ["c"] = 3 };
        // Renaming "c" in the stored text yields a, b, a with values 1, 2, 3. The later 3 replaces
        // the 1, which leaves two entries.
        var json = Json.ToJson(source).Replace("\"c\"", "\"a\"");

        var loaded = Json.FromJson<TSerializableDictionary<string, int>>(json)!;

        Assert.Equal(2, loaded.Count);
        Assert.Equal(3, loaded["a"]);
        Assert.Equal(2, loaded["b"]);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'a'"));
    }

    [Fact]
    public void AddOfAnExistingKeyFails()
    {
        var dictionary = new TSerializableDictionary<string, int> { ["a"] = 1 };

        // Unlike the indexer, Add must throw on an existing key and leave the old value 1 in
        // place.
        Assert.Throws<ArgumentException>(() => dictionary.Add("a", 2));
        Assert.Equal(1, dictionary["a"]);
        Assert.Throws<KeyNotFoundException>(() => dictionary["missing"]);
    }
}
