/*
 * Builds graph JSON from node and edge fragments, writes it under the host's content root and
 * loads it by id. Node and Edge only produce text, Load joins such texts into one asset file, and
 * Children reads back the links that came out of it. Nothing is checked before writing, so tests
 * can pass malformed fragments.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;

namespace StateMachine.Tests.Loading;

/// <summary>Writes a graph asset file into the test's content folder and loads it the way the game does.</summary>
public static class GraphFile
{
    public const string Ns = "Orvanta.StateMachine.Runtime.";
    public const string Asm = ", Orvanta.StateMachine.Runtime";

    /// <summary>
    /// The GUID doubles as the custom name, so tests can compare short names. As extra comes last,
    /// it can repeat a key such as nodeCustomName to override it.
    /// </summary>
    public static string Node(string kind, string guid, string extra = "") =>
        $"{{\"$type\": \"{Ns}{kind}{Asm}\", \"GUID\": \"{guid}\", \"nodeCustomName\": \"{guid}\"{extra}}}";

    public static string Edge(string from, string to, string outField = "output", string inField = "input", string extra = "") =>
        $"{{\"GUID\": \"{from}-{to}-{outField}-{inField}\", \"outputNodeGUID\": \"{from}\", \"outputFieldName\": \"{outField}\", " +
        $"\"inputNodeGUID\": \"{to}\", \"inputFieldName\": \"{inField}\"{extra}}}";

    public static StateMachineAsset? Load(TestHost host, string id, IEnumerable<string> nodes, IEnumerable<string> edges)
    {
        var path = Path.Combine(host.Root, "Assets", id + ".json");
        // An id such as "Test/Bad" contains a folder, which must exist before the file is written.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path,
            $"{{\"$type\": \"{Ns}StateMachineAsset{Asm}\", \"nodes\": [{string.Join(",", nodes)}], \"edges\": [{string.Join(",", edges)}]}}");
        return Assets.Load<StateMachineAsset>(id);
    }

    public static string Children(StateMachineAsset asset, string guid) =>
        string.Join(",", asset.nodesPerGUID[guid].GetOutputNodes().Select(n => n.nodeCustomName));
}
