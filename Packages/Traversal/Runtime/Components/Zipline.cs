using Engine;
using Engine.Rendering;
using Engine.Serialization;

namespace Tessaline.Runtime.Traversal;

/// <summary>Draws the straight cable between the two fixed points of a traverse link's link type.</summary>
[ComponentMenu("Tessaline/Traversal/Utils/Zipline")]
[UpdateOrder(51)]
[Requires(typeof(LineRenderer))]
[RunsInEditor]
public class Zipline : Component
{
    public const float EPSILON = 0.001f;

    [Serialized] private TraverseLink? m_TraverseLink;

    [NonSerialized] private LineRenderer? m_Line;

    public TraverseLink? TraverseLink
    {
        get => m_TraverseLink;
        set => m_TraverseLink = value;
    }

    /// <summary>The cable's two world-space ends as last drawn.</summary>
    public Vector3[]? Points { get; set; }

    protected override void OnAwake()
    {
        m_Line = SceneObject.GetComponent<LineRenderer>();
        if (m_Line is not null) m_Line.UseWorldSpace = true;
        Points = new Vector3[2];
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (m_Line is not null && m_TraverseLink.IsPresent()) Refresh();
    }

    internal void Refresh()
    {
        if (!m_TraverseLink.IsPresent() || m_TraverseLink.Type is not { } type) return;

        Transform link = m_TraverseLink.Transform;
        Vector3 p = link.TransformPoint(type.LocalPointA);
        Vector3 q = link.TransformPoint(type.LocalPointB);

        // Points set to none or to another length is re-created rather than read past its end.
        if (Points is { Length: 2 } points)
        {
            if (Vector3.Distance(points[0], p) <= EPSILON && Vector3.Distance(points[1], q) <= EPSILON) return;
        }
        else
        {
            Points = points = new Vector3[2];
        }

        points[0] = p;
        points[1] = q;
        m_Line?.SetPositions(points);
    }
}
