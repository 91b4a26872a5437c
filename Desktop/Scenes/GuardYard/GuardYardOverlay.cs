using Desktop.Drawing;
using Desktop.Scenes.GuardYard;
using Engine;
using Engine.Rendering;
using Orvanta.StateMachine.Runtime;
using Raylib_cs;

namespace Desktop.Scenes.GuardYard;

/// <summary>
/// The guard yard's lines: per guard its running nodes (those of a graph it runs inside included), pace,
/// laps, alert, its buddy's laps and save option, with the selected guard marked. Each line takes its guard's
/// current tint, so a line and its capsule match on screen. Built from the runners' public operations into
/// reused buffers, so drawing allocates nothing.
/// </summary>
internal sealed class GuardYardOverlay
{
    private const int Font = 16;
    private const int LineHeight = Font + 2;
    private static readonly Raylib_cs.Color Band = new(0, 0, 0, 140);
    // Two short lines: the right of the window belongs to the factions overlay.
    private static readonly string[] Keys =
    [
        "guards: F6/F7/F8 select, I alert, Q whistle, P stop walk",
        "B / left Shift+B: Walk to B off-on (guard / all), Y / left Shift+Y: run Wake up / an unknown node",
    ];

    private readonly List<GuardYardControls> _found = new();
    private readonly Utf8Text _line = new(320);
    private GuardYardControls? _yard;
    private bool _anyRunning;

    /// <summary>Draws the lines upwards from the given bottom edge, at the left of the window.</summary>
    public void Draw(int bottom)
    {
        if (!_yard.IsPresent())
        {
            Engine.Scenes.FindAll(false, _found);
            _yard = _found.Count > 0 ? _found[0] : null;
            _found.Clear();
        }
        if (_yard is not { } yard) return;

        int y = bottom - (yard.Count + Keys.Length) * LineHeight;
        foreach (var keys in Keys)
        {
            _line.Clear().Append(keys);
            DrawOnBand(y, Raylib_cs.Color.RayWhite);
            y += LineHeight;
        }
        for (int i = 0; i < yard.Count; i++, y += LineHeight)
        {
            if (yard.Runner(i) is not { } runner || !runner.IsPresent()) continue;
            Compose(runner, i == yard.Selected, yard.Saves(i));
            DrawOnBand(y, Tint(runner.SceneObject), i == yard.Selected);
        }
    }

    private void DrawOnBand(int y, Raylib_cs.Color colour, bool framed = false)
    {
        int width = _line.Measure(Font) + 12;
        Raylib.DrawRectangle(4, y - 2, width, LineHeight, Band);
        if (framed) Raylib.DrawRectangleLines(4, y - 2, width, LineHeight, Raylib_cs.Color.RayWhite);
        _line.Draw(10, y, Font, colour);
    }

    private static Raylib_cs.Color Tint(SceneObject guard) =>
        guard.GetComponent<Renderer>()?.SharedMaterial is { } material ? ToDrawing.Colour(material.Color) : Raylib_cs.Color.RayWhite;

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
