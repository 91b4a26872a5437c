/*
 * Puts together a state-machine asset for tests and writes the scene text that places runners on
 * it. Nodes are added through Add or its shortcuts, then joined with Link; Register gives the
 * asset the id that RunnerScene writes into each runner. Register has to be called before such a
 * scene is loaded.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using Tessaline.Runtime.VisualScripting;

namespace StateMachine.Tests.Fixtures;

/// <summary>Builds a graph in code through the asset's editing operations.</summary>
public sealed class GraphBuilder
{
    public readonly StateMachineAsset Asset;

    public GraphBuilder(string name = "Graph")
    {
        Asset = Engine.Asset.Create<StateMachineAsset>();
        Asset.Name = name;
    }

    public T Add<T>(Action<T>? setup = null) where T : BaseNode
    {
        var node = (T)BaseNode.CreateFromType(typeof(T), new Vector2(0, 0))!;
        // Runs before the node joins the asset, so a setup that replaces the GUID does so before
        // the asset knows the node.
        setup?.Invoke(node);
        Asset.AddNode(node);
        return node;
    }

    public StartNode Start(params Instruction[] steps) => Add<StartNode>(n => n.instructions = new InstructionList(steps));

    public ExitNode Exit(params Instruction[] steps) => Add<ExitNode>(n => n.instructions = new InstructionList(steps));

    public ActionsNode Actions(string name, params Instruction[] steps) => Add<ActionsNode>(n =>
    {
        n.nodeCustomName = name;
        n.instructions = new InstructionList(steps);
    });

    /// <summary>
    /// Reads from source to target, while Connect takes the target's input port first. The field
    /// names must exist on the nodes, since a missing port is not checked here.
    /// </summary>
    public SerializableEdge Link(BaseNode from, BaseNode to, string outField = "output", string inField = "input") =>
        Asset.Connect(to.GetPort(inField, null)!, from.GetPort(outField, null)!);

    /// <summary>Gives the asset an id so scene files can name it.</summary>
    public string Register(string id = "Test/Graph")
    {
        Assets.Register(Asset, id);
        return id;
    }

    /// <summary>
    /// Shortcut for runners that all save and have no extra fields.
    /// </summary>
    public static string RunnerScene(string assetId, params string[] names) => RunnerScene(assetId, names.Select(n => (n, true, "")).ToArray());

    /// <summary>A scene of objects that each carry a runner on the asset, with their save options and extra runner fields.</summary>
    public static string RunnerScene(string assetId, params (string name, bool save, string extra)[] runners)
    {
        // Object ids count from 1 in the order given, so a reference to id 2 means the second
        // runner. The extra text is placed directly after the asset field and must be empty or
        // begin with a comma; names are not escaped.
        var objects = runners.Select((r, i) =>
            "{\"id\": " + (i + 1) + ", \"name\": \"" + r.name + "\", \"components\": [{"
            + "\"$type\": \"Orvanta.StateMachine.Runtime.StateMachineRunner, Orvanta.StateMachine.Runtime\", "
            + "\"m_SaveUniqueID\": {\"m_Save\": " + (r.save ? "true" : "false")
            + ", \"m_UniqueID\": {\"m_ID\": {\"m_String\": \"" + r.name + "-save\"}}}, "
            + "\"stateMachineAsset\": {\"$asset\": \"" + assetId + "\"}" + r.extra + "}]}");
        return "{\"objects\": [" + string.Join(",", objects) + "]}";
    }
}
