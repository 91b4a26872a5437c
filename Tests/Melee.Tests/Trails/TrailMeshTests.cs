/*
 * Checks the mesh built from a list of cross sections: its vertices, texture coordinates and
 * triangles, including lists too short to span anything. A second build on the same instance shows
 * that a shorter ribbon leaves nothing behind from a longer one.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;

namespace Melee.Tests.Trails;

public class TrailMeshTests
{
    /// <summary>
    /// Section count, u per section and triangle indices. Section i owns vertices 2i (A) and 2i + 1
    /// (B), so the span from section 1 to 2 gives 2, 3, 5 and 2, 5, 4. u is i / (count - 1): 0,
    /// 0.5, 1 for three sections.
    /// </summary>
    public static TheoryData<int, float[], int[]> Ribbons => new()
    {
        { 0, [], [] },
        { 1, [0f], [] },                                              // one pair: no triangle, and u is 0, not 0 / 0
        { 2, [0f, 1f], [0, 1, 3, 0, 3, 2] },
        { 3, [0f, 0.5f, 1f], [0, 1, 3, 0, 3, 2, 2, 3, 5, 2, 5, 4] },
    };

    [Theory, MemberData(nameof(Ribbons))]
    public void EachCrossSectionGivesAnAAndABVertexJoinedByTwoTriangles(int sections, float[] u, int[] triangles)
    {
        using var host = new MeleeHost();
        var striker = new SceneObject("Striker", typeof(Striker)).GetComponent<Striker>()!;
        var mesh = new TrailMesh(striker.Trail);
        var segments = Enumerable.Range(0, sections)
            .Select(i => new Segment(new Vector3(i, 0f, 0f), new Vector3(i, 1f, 0f))).ToList();

        mesh.Build(segments);

        Assert.Equal(segments.SelectMany(s => new[] { s.A, s.B }), mesh.Mesh.Vertices);
        // v is 1 along the A edge and 0 along the B edge.
        Assert.Equal(u.SelectMany(x => new[] { new Vector2(x, 1f), new Vector2(x, 0f) }), mesh.Mesh.GetUVs(0));
        Assert.Equal(triangles, mesh.Mesh.GetTriangles(0));
        Assert.Equal(2 * sections, mesh.Mesh.Normals.Count);
        Assert.True(mesh.Mesh.IsDynamic);
    }

    [Fact]
    public void ARebuiltMeshHoldsOnlyTheNewSections()
    {
        using var host = new MeleeHost();
        var striker = new SceneObject("Striker", typeof(Striker)).GetComponent<Striker>()!;
        var mesh = new TrailMesh(striker.Trail);
        mesh.Build([new(Vector3.zero, Vector3.up), new(Vector3.right, Vector3.one), new(Vector3.forward, Vector3.up)]);

        // Goes from six vertices to two; triangles kept from the first build would point at
        // vertices that are gone.
        mesh.Build([new(Vector3.zero, Vector3.up)]);

        Assert.Equal(2, mesh.Mesh.Vertices.Count);
        Assert.Empty(mesh.Mesh.GetTriangles(0));
    }
}
