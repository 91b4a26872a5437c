using Engine;
using Engine.Animation;
using Engine.Input;
using Engine.Rendering;
using Engine.Serialization;
using Engine.UI;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;

namespace Desktop.Scenes.Course;

/// <summary>
/// Demo glue for the traversal course: keys that run the nearest link for the player (any link of the loaded
/// scenes within reach, but those the patrol's off-mesh links run), cancel its crossing,
/// shift the patrol's crossing sideways and pick whose gizmos are drawn, and a status line with the player's
/// traverse, what its animation plays and the last enter and exit. The text is rebuilt only when one changes.
/// </summary>
public sealed class TraversalDemoControls : Component
{
    public const Key RunKey = Key.U;
    public const Key CancelKey = Key.Backspace;
    public const Key ShiftKey = Key.P;
    public const Key GizmosKey = Key.L;

    private const float REACH = 3f;
    private const float SHIFT = 0.6f;

    [Serialized] private NavMeshTraverseLink? m_Patrol = null;
    [Serialized] private NavigationAgent? m_PatrolAgent = null;
    [Serialized] private Label? m_Status = null;

    private readonly TraversalJournal _journal = new("Traversal: ");
    private readonly List<TraverseLink> _links = new();
    private readonly List<NavMeshTraverseLink> _agentLinks = new();
    private Traverse? _shownTraverse;
    private AnimationClip? _shownClip;
    private int _shownLayer = -1;
    private int _shownVersion = -1;
    private bool _shifted;
    private int _selected = -1;

    /// <summary>The player's latest enters and exits, oldest first ("enter Fence Link", "exit Fence Link").</summary>
    public List<string> Journal => _journal.Lines;

    public string StatusText => m_Status?.Text ?? "";

    protected override void OnStart()
    {
        if (m_Patrol.IsPresent()) DebugDraw.Selected = m_Patrol!.SceneObject;
    }

    protected override void OnUpdate()
    {
        _journal.Bind();
        if (Keyboard.Current is { } keys)
        {
            if (keys.WasPressedThisFrame(RunKey) && _journal.Player is { } player && Nearest(player) is { } link) link.Run(player).Forget(this);
            if (keys.WasPressedThisFrame(CancelKey)) _journal.Stance?.ForceCancel();
            if (keys.WasPressedThisFrame(ShiftKey)) ShiftPatrol();
            if (keys.WasPressedThisFrame(GizmosKey)) SelectNextGizmos();
        }

        RefreshStatus();
    }

    protected override void OnDisable() => _journal.Unbind();

    private TraverseLink? Nearest(Character player)
    {
        TraverseLink? nearest = null;
        float best = REACH;
        foreach (TraverseLink link in FindLinks())
        {
            if (!link.IsActiveAndEnabled) continue;
            float distance = Vector3.Distance(link.Transform.Position, player.Transform.Position);
            if (distance > best) continue;
            best = distance;
            nearest = link;
        }

        return nearest;
    }

    /// <summary>The player's links in scene order: every link of the loaded scenes that no off-mesh link runs.</summary>
    private List<TraverseLink> FindLinks()
    {
        Engine.Scenes.FindAll(includeInactive: false, _links);
        Engine.Scenes.FindAll(includeInactive: false, _agentLinks);
        foreach (NavMeshTraverseLink agentLink in _agentLinks) _links.Remove(agentLink.TraverseLink!);
        return _links;
    }

    // Moves the patrol's off-mesh link and the agent's way to it sideways; the link follows on the next frame.
    private void ShiftPatrol()
    {
        if (!m_Patrol.IsPresent()) return;
        _shifted = !_shifted;
        Vector3 side = m_Patrol!.Transform.Right * (_shifted ? SHIFT : -SHIFT);
        Transform holder = m_Patrol.Transform;
        m_Patrol.Set(holder.TransformPoint(m_Patrol.FromPosition) + side, holder.TransformPoint(m_Patrol.ToPosition) + side, m_Patrol.Width);
        if (!m_PatrolAgent.IsPresent()) return;
        Vector3[] waypoints = m_PatrolAgent!.Waypoints;
        // The legs before and after the hop run through the link; the return legs stay where they are.
        for (int i = 0; i < waypoints.Length && i < 2; i++) waypoints[i] += side;
    }

    // The first press shows debug drawing with the current selection; later presses move to the next link.
    private void SelectNextGizmos()
    {
        if (!DebugDraw.Enabled)
        {
            DebugDraw.Enabled = true;
            return;
        }

        List<TraverseLink> links = FindLinks();
        _selected = (_selected + 1) % (links.Count + 1);
        Component? chosen = _selected < links.Count ? links[_selected] : m_Patrol;
        DebugDraw.Selected = chosen.IsPresent() ? chosen!.SceneObject : null;
    }

    private void RefreshStatus()
    {
        Traverse? traverse = _journal.Stance?.Traverse;
        (AnimationClip? clip, int layer) = Playing();
        if (_journal.Version == _shownVersion && traverse == _shownTraverse && clip == _shownClip && layer == _shownLayer) return;
        _shownVersion = _journal.Version;
        _shownTraverse = traverse;
        _shownClip = clip;
        _shownLayer = layer;
        if (!m_Status.IsPresent()) return;

        string on = traverse.IsPresent() ? traverse!.SceneObject.Name : "Idle";
        string playing = clip is not null ? "gesture " + clip.Name : layer >= 0 ? "state layer " + layer : "no animation";
        m_Status!.Text = $"player: {on}, {playing}; last enter {_journal.LastEnter}, last exit {_journal.LastExit}";
    }

    // The newest gesture, else the highest state layer: what the status line names.
    private (AnimationClip? Clip, int Layer) Playing()
    {
        if (_journal.Player is not { } player || !player.IsPresent()) return (null, -1);
        IReadOnlyList<GestureInfo> gestures = player.Gestures.Active;
        if (gestures.Count > 0) return (gestures[^1].Clip, -1);
        IReadOnlyList<LayerInfo> layers = player.States.Layers;
        return (null, layers.Count > 0 ? layers[^1].Layer : -1);
    }
}
