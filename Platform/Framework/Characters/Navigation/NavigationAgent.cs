using System.Runtime.InteropServices;
using Engine;
using Engine.Navigation;

namespace Tessaline.Runtime.Characters;

/// <summary>
/// Walks its character straight from waypoint to waypoint. Near the start of an active off-mesh link whose owner
/// can carry characters across, it stops and hands the character over, then walks on from wherever it lands.
/// </summary>
[Requires(typeof(Character))]
public sealed class NavigationAgent : Component
{
    private const int PRIORITY = 1;
    private const float WAYPOINT_RADIUS = 0.1f;
    private const float LINK_RADIUS = 0.25f;

    public Vector3[] Waypoints = [];
    public bool Loop = true;
    public float Speed = 3f;

    [NonSerialized] private readonly List<(OffMeshLinkHandle handle, OffMeshLink worldLink, bool active)> m_Links = new();
    [NonSerialized] private int m_LinksRevision = -1;
    [NonSerialized] private Character? m_Character;
    [NonSerialized] private int m_Waypoint;
    [NonSerialized] private int m_Crossing;
    [NonSerialized] private bool m_IsCrossing;
    [NonSerialized] private OffMeshLinkHandle m_HandedOver;
    [NonSerialized] private Vector3 m_HandedOverStart;

    /// <summary>The waypoint walked to next.</summary>
    public int CurrentWaypoint => m_Waypoint;

    public bool IsCrossing => m_IsCrossing;

    protected override void OnEnable()
    {
        m_Character = SceneObject.GetComponent<Character>();
        m_IsCrossing = false;
    }

    protected override void OnDisable()
    {
        m_Crossing++;
        m_IsCrossing = false;
        if (m_Character.IsPresent()) m_Character!.Motion.StopToDirection(PRIORITY);
    }

    protected override void OnUpdate()
    {
        if (m_IsCrossing || m_Character is not { } character || !character.IsPresent()) return;

        Vector3 position = character.Transform.Position;
        if (m_HandedOver != default && Vector3.Distance(position, m_HandedOverStart) > LINK_RADIUS) m_HandedOver = default;
        if (TryHandOver(character, position)) return;
        Steer(character, position);
    }

    private bool TryHandOver(Character character, Vector3 position)
    {
        int revision = NavigationMesh.Revision;
        if (revision != m_LinksRevision)
        {
            NavigationMesh.GetLinks(m_Links);
            m_LinksRevision = revision;
        }

        // By reference: every link is looked at each frame, and copying each one would cost more than the test.
        foreach (ref readonly var found in CollectionsMarshal.AsSpan(m_Links))
        {
            if (!found.active || found.handle == m_HandedOver) continue;
            if ((found.worldLink.StartPosition - position).SqrMagnitude > LINK_RADIUS * LINK_RADIUS) continue;
            if (NavigationMesh.GetOwner(found.handle) is not INavigationLinkTraverser traverser) continue;

            HandOver(character, found.handle, found.worldLink.StartPosition, traverser);
            return true;
        }

        return false;
    }

    // Apart from the loop over the links, so the callback's closure is made only when a crossing starts,
    // not for every link looked at each frame.
    private void HandOver(Character character, OffMeshLinkHandle handle, Vector3 start, INavigationLinkTraverser traverser)
    {
        m_HandedOver = handle;
        m_HandedOverStart = start;
        m_IsCrossing = true;
        int crossing = ++m_Crossing;
        character.Motion.StopToDirection(PRIORITY);
        traverser.Traverse(character, () => OnCrossed(crossing)).Forget(this);
    }

    private void OnCrossed(int crossing)
    {
        if (crossing != m_Crossing || !IsActiveAndEnabled) return;
        m_IsCrossing = false;
    }

    private void Steer(Character character, Vector3 position)
    {
        if (Waypoints is not { Length: > 0 } waypoints || m_Waypoint >= waypoints.Length)
        {
            character.Motion.StopToDirection(PRIORITY);
            return;
        }

        Vector3 offset = waypoints[m_Waypoint] - position;
        if (offset.Magnitude <= WAYPOINT_RADIUS)
        {
            m_Waypoint++;
            if (m_Waypoint >= waypoints.Length && Loop) m_Waypoint = 0;
            if (m_Waypoint >= waypoints.Length)
            {
                character.Motion.StopToDirection(PRIORITY);
                return;
            }
            offset = waypoints[m_Waypoint] - position;
        }

        // Never past the waypoint in one frame, so a long frame does not overshoot it.
        float deltaTime = character.Time.DeltaTime;
        float speed = deltaTime > 0f ? MathF.Min(Speed, offset.Magnitude / deltaTime) : Speed;
        character.Motion.MoveToDirection(offset.Normalized * speed, Space.World, PRIORITY);
    }
}
