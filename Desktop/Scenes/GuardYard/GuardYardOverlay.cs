using Desktop.Drawing;
using Desktop.Overlay;
using Engine;
using Engine.Rendering;
using Orvanta.StateMachine.Runtime;

namespace Desktop.Scenes.GuardYard;

/// <summary>
/// The guard yard's status lines: per guard its running nodes (those of a graph it runs inside included), pace,
/// laps, alert, its buddy's laps and save option, with the selected guard marked. Each line takes its guard's
/// current tint, so a line and its capsule match on screen. Built from the runners' public operations into
/// reused buffers, so a frame allocates nothing.
/// </summary>
internal sealed class GuardYardOverlay : ISceneOverlay
{
    private readonly List<GuardYardControls> _found = new();
    private GuardYardControls? _yard;
    private Utf8Text _line = new(1);
    private bool _anyRunning;

    public bool Attach()
    {
        Engine.Scenes.FindAll(false, _found);
        _yard = _found.Count > 0 ? _found[0] : null;
        _found.Clear();
        return _yard is not null;
    }

    public void WriteStatus(TextPanel status)
    {
        if (!_yard.IsPresent()) return;
        var yard = _yard!;
        for (int i = 0; i < yard.Count; i++)
        {
            if (yard.Runner(i) is not { } runner || !runner.IsPresent()) continue;
            _line = status.Add(Tint(runner.SceneObject));
            Compose(runner, i == yard.Selected, yard.Saves(i));
        }
    }

    private static Raylib_cs.Color Tint(SceneObject guard) =>
        guard.GetComponent<Renderer>()?.SharedMaterial is { } material ? ToDrawing.Colour(material.Color) : Raylib_cs.Color.RayWhite;

    private void Compose(StateMachineRunner runner, bool selected, bool saves)
    {
        _line.Append(selected ? "> " : "  ").Append(runner.SceneObject.Name).Append(":");
        _anyRunning = false;
        if (runner.stateMachineAsset is { } asset) AppendRunning(asset, runner.SceneObject, false);
        if (!_anyRunning) _line.Append(" (none)");
        _line.Append("   pace ").Append(Number(runner, "pace"), "0.0")
            .Append("  laps ").Append(Number(runner, "laps"), "0")
            .Append("  alert ").Append(Number(runner, "alert"), "0")
            .Append("  buddy/laps ").Append(Number(runner, "buddy/laps"), "0")
            .Append(saves ? "  saves" : "  does not save");
    }

    // A state-machine node stops as soon as it has started its graph, so that graph's nodes are listed too.
    private void AppendRunning(StateMachineAsset asset, SceneObject guard, bool nested)
    {
        foreach (var node in asset.nodes)
        {
            if (node is null) continue;
            if (!nested && node is StateMachineNode { stateMachine: { } inner }) AppendRunning(inner, guard, true);
            if (!asset.IsNodeRunning(node.GUID, guard)) continue;
            _line.Append(" [").Append(node.GetCustomName()).Append("]");
            _anyRunning = true;
        }
    }

    private static float Number(StateMachineRunner runner, string name) => (float)(runner.Get(name) as double? ?? 0);
}
