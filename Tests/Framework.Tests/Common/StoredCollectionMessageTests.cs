/*
 * Feeds damaged JSON for a dictionary and a tree to the deserializer and checks the warning that
 * comes out. The rows pair a broken payload with the message expected behind the file name, and
 * the log is read only after the parse, while the host is still open.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Common;

/// <summary>What a stored dictionary or tree reports about its own data names the file and the path it was read from.</summary>
public class StoredCollectionMessageTests
{
    [Serializable]
    public sealed class Record
    {
        public TSerializableDictionary<string, int> Scores = new();
        public TSerializableTree<int> Tree = new();
    }

    /// <summary>
    /// In the tree row with parent 7, node 1 has parent -1 and draws no complaint, while node 2
    /// does because 7 is not among the ids 1 and 2.
    /// </summary>
    [Theory]
    [InlineData("""{"Scores": {"m_Keys": ["a", "b"], "m_Values": [1]}}""", "$.Scores: A stored dictionary holds 2 keys and 1 values")]
    [InlineData("""{"Scores": {"m_Keys": ["a", "a"], "m_Values": [1, 2]}}""", "$.Scores: A stored dictionary holds the key 'a' more than once")]
    [InlineData("""{"Tree": {"m_Ids": [1, 2], "m_Parents": [-1, 7], "m_Values": [0, 0]}}""", "$.Tree: A stored tree node 2 names the missing parent 7")]
    [InlineData("""{"Tree": {"m_Ids": [1, 1], "m_Parents": [-1, -1], "m_Values": [0]}}""", "$.Tree: A stored tree holds 2 ids, 2 parents and 1 values")]
    public void AProblemInTheStoredDataNamesFileAndPath(string json, string problem)
    {
        using var host = new TestHost();

        Json.FromJson(json, typeof(Record), "saves/slot-2.json");

        var warning = Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning);
        // A prefix check leaves room for further text after the problem.
        Assert.StartsWith($"saves/slot-2.json: {problem}", warning.Message);
    }
}
