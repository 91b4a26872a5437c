using Desktop.Demo.StateMachines;
using Engine;
using Orvanta.StateMachine.Runtime;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The guard yard's lines: per guard its running nodes (those of a graph it runs inside included), pace,
/// laps, alert, its buddy's laps and save option, with the selected guard marked. Built from the runners'
/// public operations into reused buffers, so drawing allocates nothing.
/// </summary>
internal sealed class GuardYardOverlay
{
    private const int Font = 16;
    private const string Keys = "guards: F6/F7/F8 select, I alert, Q whistle, B / Shift+B toggle Walk to B, P stop walk, Y / Shift+Y run Wake up / unknown node";

    private readonly List<GuardYardControls> _found = new();
    private readonly Utf8Text _line = new(320);
    private GuardYardControls? _yard;
    private bool _anyRunning;

    /// <summary>Draws the lines upwards from the given bottom edge, at the left of the window.</summary>
    public void Draw(int bottom)
    {
        if (!_yard.IsPresent())
        {
            Scenes.FindAll(false, _found);
            _yard = _found.Count > 0 ? _found[0] : null;
            _found.Clear();
        }
        if (_yard is not { } yard) return;

        int y = bottom - (yard.Count + 1) * (Font + 2);
        _line.Clear().Append(Keys);
        _line.Draw(10, y, Font, Raylib_cs.Color.RayWhite);
        for (int i = 0; i < yard.Count; i++)
        {
            y += Font + 2;
            if (yard.Runner(i) is not { } runner || !runner.IsPresent()) continue;
            Compose(runner, i == yard.Selected, yard.Saves(i));
            _line.Draw(10, y, Font, i == yard.Selected ? Raylib_cs.Color.Yellow : Raylib_cs.Color.RayWhite);
        }
    }

    private void Compose(StateMachineRunner runner, bool selected, bool saves)
    {
        _line.Clear().Append(selected ? "> " : "  ").Append(runner.SceneObject.Name).Append(":");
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
