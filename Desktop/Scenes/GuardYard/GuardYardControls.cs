using Engine;
using Engine.Input;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.GuardYard;

/// <summary>
/// Demo glue for the guard yard: maps keys to the guards' runners through their public operations, and
/// keeps the selection the overlay marks. The guards are the scene's runners, in scene order, so a guard placed in
/// the yard is one key further on. The whistle is not here: it is a key event inside the graph.
/// </summary>
public sealed class GuardYardControls : Component
{
    public static readonly Key[] SelectKeys = [Key.Digit1, Key.Digit2, Key.Digit3];
    public const Key AlertKey = Key.I;
    public const Key ToggleKey = Key.B;
    public const Key StopKey = Key.P;
    public const Key RunKey = Key.Y;

    [Serialized] private string[] m_WalkNodes = [];
    [Serialized] private string m_ToggledNode = "";
    [Serialized] private string m_RunNode = "";
    [Serialized] private string m_UnknownNode = "";

    private StateMachineRunner?[] _runners = [];
    private bool[] _saves = [];

    public int Selected { get; private set; }

    public int Count => _runners.Length;

    public StateMachineRunner? Runner(int index) => index >= 0 && index < _runners.Length ? _runners[index] : null;

    /// <summary>Whether the guard's runner saves its variables (read once: the option does not change while playing).</summary>
    public bool Saves(int index) => index >= 0 && index < _saves.Length && _saves[index];

    protected override void OnStart()
    {
        var found = new List<StateMachineRunner>();
        Engine.Scenes.FindAll(includeInactive: false, found);
        _runners = [.. found];
        _saves = new bool[_runners.Length];
        for (int i = 0; i < _runners.Length; i++) _saves[i] = _runners[i]!.GetSaveData(false) is not null;
    }

    protected override void OnUpdate()
    {
        if (Keyboard.Current is not { } keys) return;
        for (int i = 0; i < SelectKeys.Length && i < _runners.Length; i++)
            if (keys.WasPressedThisFrame(SelectKeys[i])) Selected = i;

        if (Runner(Selected) is not { } runner || !runner.IsPresent()) return;
        var guard = runner.SceneObject;
        bool shift = keys.IsPressed(Key.LeftShift);

        if (keys.WasPressedThisFrame(AlertKey)) runner.Set("alert", 1.0);
        if (keys.WasPressedThisFrame(ToggleKey)) Toggle(runner, shift ? null : guard);
        if (keys.WasPressedThisFrame(StopKey)) StopWalking(runner, guard);
        if (keys.WasPressedThisFrame(RunKey)) runner.RunNode(shift ? m_UnknownNode : m_RunNode, new Args(guard));
    }

    // For one guard, or node-wide (no context).
    private void Toggle(StateMachineRunner runner, SceneObject? context)
    {
        if (runner.IsNodeEnabled(m_ToggledNode, context)) runner.DisableNode(m_ToggledNode, context);
        else runner.EnableNode(m_ToggledNode, context);
    }

    // A stopped walk completes at once, so the guard moves on to the walk's next node.
    private void StopWalking(StateMachineRunner runner, SceneObject guard)
    {
        foreach (var walk in m_WalkNodes)
            if (runner.IsNodeRunning(walk, guard)) runner.StopNode(walk, guard);
    }
}
