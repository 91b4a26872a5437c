using Engine;
using Engine.Input;
using Engine.Serialization;
using Engine.UI;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Cables;

/// <summary>
/// Demo glue for the cables: V raises and lowers the low cable's link by 1 m, and a status line shows the
/// rope's phase and drawn points, both cables' ends, whether the player traverses and on what, and the last
/// enter and exit. Every other key is a trigger in the scene running the traversal nodes.
/// </summary>
[UpdateOrder(60)]
public sealed class CablesDemoStatus : Component
{
    public const Key RaiseKey = Key.V;

    [Serialized] private Rope? m_Rope = null;
    [Serialized] private Zipline? m_HighCable = null;
    [Serialized] private Zipline? m_LowCable = null;
    [Serialized] private Label? m_Status = null;
    [Serialized] private ConditionTraversalTraversing m_Traversing = new();
    [Serialized] private PropertyGetGameObject m_Current = GetGameObjectTraverseCurrent.Create();

    private readonly TraversalJournal _journal = new("Cables: ");
    private readonly Args _args = new();
    private Rope.Phase _phase;
    private bool _raised;
    private Shown _shown;

    /// <summary>The player's latest enters and exits, oldest first ("enter Tower Ladder").</summary>
    public List<string> Journal => _journal.Lines;

    /// <summary>Each rope phase as it began, with the game time it began at.</summary>
    public List<(Rope.Phase Phase, float Time)> RopePhases { get; } = new();

    public string StatusText => m_Status?.Text ?? "";

    protected override void OnUpdate()
    {
        _journal.Bind();
        if (Keyboard.Current is { } keys && keys.WasPressedThisFrame(RaiseKey) && m_LowCable?.TraverseLink is { } link && link.IsPresent())
        {
            link.Transform.Position += new Vector3(0f, _raised ? -1f : 1f, 0f);
            _raised = !_raised;
        }

        if (m_Rope.IsPresent() && m_Rope!.CurrentPhase != _phase)
        {
            _phase = m_Rope.CurrentPhase;
            if (RopePhases.Count == 64) RopePhases.RemoveAt(0);
            RopePhases.Add((_phase, Time.Now));
            Log.Info($"Cables: rope {_phase}");
        }

        RefreshStatus();
    }

    protected override void OnDisable() => _journal.Unbind();

    private void RefreshStatus()
    {
        if (!m_Status.IsPresent()) return;
        SceneObject? on = m_Current.Get(_args);
        var shown = new Shown(_phase, m_Rope.IsPresent() ? m_Rope!.DrawnPointCount : 0, Ends(m_HighCable), Ends(m_LowCable),
            m_Traversing.Check(_args), on, _journal.Version);
        if (shown == _shown) return;
        _shown = shown;

        m_Status!.Text = $"rope {shown.Phase}, {shown.RopePoints} points; high cable {Describe(m_HighCable)}; low cable {Describe(m_LowCable)}; " +
                         $"traversing: {(shown.Traversing ? "yes" : "no")}; on: {(on.IsPresent() ? on!.Name : "-")}; " +
                         $"last enter {_journal.LastEnter}, last exit {_journal.LastExit}";
    }

    // The cable's ends to a tenth, so the text changes only when what it shows does.
    private static (Vector3, Vector3) Ends(Zipline? cable) =>
        cable.IsPresent() && cable!.Points is { Length: 2 } points ? (Tenths(points[0]), Tenths(points[1])) : default;

    private static Vector3 Tenths(Vector3 v) => new(MathF.Round(v.x * 10f) / 10f, MathF.Round(v.y * 10f) / 10f, MathF.Round(v.z * 10f) / 10f);

    private static string Describe(Zipline? cable)
    {
        (Vector3 a, Vector3 b) = Ends(cable);
        return $"({a.x:F1}, {a.y:F1}, {a.z:F1}) → ({b.x:F1}, {b.y:F1}, {b.z:F1})";
    }

    private readonly record struct Shown(Rope.Phase Phase, int RopePoints, (Vector3, Vector3) High, (Vector3, Vector3) Low,
        bool Traversing, SceneObject? On, int JournalVersion);
}
