/*
 * Turns the trail's smoothed cross-sections into a ribbon mesh. Trail updates its arc before
 * calling Update here, so Build reads this frame's segments. Build refills the same lists and the
 * same Mesh on each call, and the positions go in unchanged because the trail submits the mesh
 * with an identity matrix.
 */
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>The ribbon mesh: two vertices per cross-section and two triangles between consecutive ones.</summary>
public sealed class TrailMesh
{
    private readonly List<Vector3> m_Vertices = new(64);
    private readonly List<Vector2> m_Textures = new(64);
    private readonly List<int> m_Triangles = new(192);

    public TrailMesh(Trail trail)
    {
        Trail = trail;
        Mesh = Asset.Create<Mesh>();
        Mesh.Name = "Trail";
        Mesh.MarkDynamic();
    }

    public Trail Trail { get; }

    public Mesh Mesh { get; }

    public void Start() { }

    public void Stop() { }

    public void OnEnable() { }

    public void OnDisable() { }

    public void Update() => Build(Trail.Segments);

    internal void Build(IReadOnlyList<Segment> segments)
    {
        m_Vertices.Clear();
        for (int j = 0; j < segments.Count; j++)
        {
            // A takes the even index and B the odd one; the texture and triangle loops rely on
            // this pairing.
            m_Vertices.Add(segments[j].A);
            m_Vertices.Add(segments[j].B);
        }

        int n = m_Vertices.Count;
        // A single pair has no triangle; its u is 0 rather than 0 / 0.
        float last = n - 2 > 0 ? n - 2 : 0f;
        m_Textures.Clear();
        for (int i = 0; i < n; i += 2)
        {
            // Runs from 0 to 1 by index: three segments give n = 6 and last = 4, hence u = 0, 0.5,
            // 1.
            float u = last > 0f ? i / last : 0f;
            m_Textures.Add(new Vector2(u, 1f));
            m_Textures.Add(new Vector2(u, 0f));
        }

        m_Triangles.Clear();
        for (int i = 0; i < n - 2; i += 2)
        {
            // For i = 0 the triangles are 0, 1, 3 and 0, 3, 2, which share a diagonal and wind the
            // same way.
            m_Triangles.Add(i);
            m_Triangles.Add(i + 1);
            m_Triangles.Add(i + 3);
            m_Triangles.Add(i);
            m_Triangles.Add(i + 3);
            m_Triangles.Add(i + 2);
        }

        Mesh.Clear();
        Mesh.SetVertices(m_Vertices);
        Mesh.SetUVs(0, m_Textures);
        Mesh.SetTriangles(m_Triangles, 0);
        Mesh.RecalculateNormals();
    }
}
