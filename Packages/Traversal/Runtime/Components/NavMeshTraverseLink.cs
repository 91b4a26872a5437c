using Engine;
using Engine.Navigation;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Characters;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// Registers a one-way off-mesh link while enabled, so characters steered by navigation cross it through the
/// assigned traverse link.
/// </summary>
[ComponentMenu("Tessaline/Traversal/NavMesh Traverse Link")]
public class NavMeshTraverseLink : Component, INavigationLinkTraverser
{
    /// <summary>How far an end may move before the link is registered again.</summary>
    public const float MIN_DISTANCE = 0.01f;

    [Serialized] private TraverseLink? m_TraverseLink = null;
    [Serialized] private AgentTypeSelector m_AgentTypeID = new();
    [Serialized] private NavigationAreaSelector m_Area = new();
    [Serialized] private float m_CostModifier = 0f;

    [Serialized]
    [Tooltip("Off: the link follows this object, re-registered whenever it moves or its width changes. On: only Set re-registers it.")]
    private bool m_AutoUpdateLinks = false;

    [Serialized] private Vector3 m_FromPosition;
    [Serialized] private Vector3 m_ToPosition;
    [Serialized] private float m_Width = 0f;

    [NonSerialized] private OffMeshLinkHandle m_NavMeshLinkInstance;
    [NonSerialized] private Vector3 m_LastFromPosition;
    [NonSerialized] private Vector3 m_LastToPosition;
    [NonSerialized] private float m_LastWidth;

    public TraverseLink? TraverseLink
    {
        get => m_TraverseLink;
        internal set => m_TraverseLink = value;
    }

    public bool AutoUpdateLinks
    {
        get => m_AutoUpdateLinks;
        internal set => m_AutoUpdateLinks = value;
    }

    /// <summary>The link's start, local to this component's transform.</summary>
    public Vector3 FromPosition
    {
        get => m_FromPosition;
        internal set => m_FromPosition = value;
    }

    public Vector3 ToPosition
    {
        get => m_ToPosition;
        internal set => m_ToPosition = value;
    }

    /// <summary>The link's width before the traverse link's scale.</summary>
    public float Width
    {
        get => m_Width;
        internal set => m_Width = value;
    }

    /// <summary>The handle of the registered link; not valid while none is registered.</summary>
    public OffMeshLinkHandle NavMeshLinkInstance => m_NavMeshLinkInstance;

    /// <summary>Runs the assigned link for the character; <paramref name="onFinish"/> is called however the crossing ends.</summary>
    public async Task Traverse(Character character, Action onFinish)
    {
        try
        {
            if (m_TraverseLink.IsPresent()) await m_TraverseLink!.Run(character);
        }
        finally
        {
            onFinish?.Invoke();
        }
    }

    /// <summary>Registers the link (replacing one held already), only when a traverse link with a link type is assigned.</summary>
    public void AddLink()
    {
        RemoveLink();
        if (!m_TraverseLink.IsPresent() || m_TraverseLink!.Type is null) return;

        var link = new OffMeshLink
        {
            StartPosition = m_FromPosition,
            EndPosition = m_ToPosition,
            CostModifier = m_CostModifier,
            Bidirectional = false,
            Width = m_Width * m_TraverseLink.Transform.LossyScale.x,
            Area = m_Area?.Area ?? 0,
            AgentTypeId = m_AgentTypeID?.AgentTypeId ?? 0,
        };

        m_NavMeshLinkInstance = NavigationMesh.AddLink(link, Transform.Position, Transform.Rotation);
        if (m_NavMeshLinkInstance.IsValid)
        {
            NavigationMesh.SetOwner(m_NavMeshLinkInstance, this);
            NavigationMesh.SetActive(m_NavMeshLinkInstance, true);
        }

        m_LastFromPosition = Transform.TransformPoint(m_FromPosition);
        m_LastToPosition = Transform.TransformPoint(m_ToPosition);
        m_LastWidth = m_Width;
    }

    public void RemoveLink()
    {
        if (m_NavMeshLinkInstance == default) return;
        NavigationMesh.RemoveLink(m_NavMeshLinkInstance);
        m_NavMeshLinkInstance = default;
    }

    public void UpdateLinks()
    {
        RemoveLink();
        AddLink();
    }

    /// <summary>Moves the link's ends (world positions) and width; with auto-update on it is registered again at once.</summary>
    public void Set(Vector3 positionA, Vector3 positionB, float width)
    {
        m_FromPosition = Transform.InverseTransformPoint(positionA);
        m_ToPosition = Transform.InverseTransformPoint(positionB);
        m_Width = width;
        if (m_AutoUpdateLinks) UpdateLinks();
    }

    protected override void OnEnable() => AddLink();

    protected override void OnDisable() => RemoveLink();

    protected override void OnUpdate()
    {
        if (m_AutoUpdateLinks) return;

        bool moved = Vector3.Distance(Transform.TransformPoint(m_FromPosition), m_LastFromPosition) > MIN_DISTANCE ||
                     Vector3.Distance(Transform.TransformPoint(m_ToPosition), m_LastToPosition) > MIN_DISTANCE;
        if (moved || !Maths.Approximately(m_Width, m_LastWidth)) UpdateLinks();
    }

    protected override void OnDebugDrawSelected()
    {
        Vector3 from = Transform.Position + Transform.Rotation * m_FromPosition;
        Vector3 to = Transform.Position + Transform.Rotation * m_ToPosition;
        DebugDraw.Color = Color.white;
        DebugDraw.Line(from, to);
        if (!(m_Width > 0f)) return;

        Vector3 half = Vector3.Cross(Vector3.up, (to - from).Normalized) * (m_Width * 0.5f);
        DebugDraw.Line(from - half, from + half);
        DebugDraw.Line(from + half, to + half);
        DebugDraw.Line(to + half, to - half);
        DebugDraw.Line(to - half, from - half);
    }
}
