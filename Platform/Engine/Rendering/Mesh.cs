namespace Engine.Rendering;

/// <summary>Triangle mesh data built in code (trails, generated shapes); copied in, never shared with callers.</summary>
public sealed class Mesh : Asset
{
    private readonly List<Vector3> _vertices = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<List<Vector2>> _uvs = new();
    private readonly List<List<int>> _submeshes = new();

    public bool IsDynamic { get; private set; }

    public IReadOnlyList<Vector3> Vertices => _vertices;
    public IReadOnlyList<Vector3> Normals => _normals;

    /// <summary>The triangles of submesh 0.</summary>
    public IReadOnlyList<int> Triangles => GetTriangles(0);

    public int SubmeshCount => _submeshes.Count;

    /// <summary>Marks the mesh as rewritten often (a hint for the drawing side).</summary>
    public void MarkDynamic() => IsDynamic = true;

    /// <summary>Empties every list but keeps their storage, so a mesh rebuilt each frame does not allocate.</summary>
    public void Clear()
    {
        _vertices.Clear();
        _normals.Clear();
        foreach (var uv in _uvs) uv.Clear();
        foreach (var triangles in _submeshes) triangles.Clear();
    }

    public void SetVertices(List<Vector3> vertices)
    {
        _vertices.Clear();
        _vertices.AddRange(vertices);
    }

    public void SetUVs(int channel, List<Vector2> uvs)
    {
        if (channel < 0) { Log.Error($"UV channel {channel} is negative.", this); return; }
        while (_uvs.Count <= channel) _uvs.Add(new List<Vector2>());
        _uvs[channel].Clear();
        _uvs[channel].AddRange(uvs);
    }

    public IReadOnlyList<Vector2> GetUVs(int channel) => (uint)channel < (uint)_uvs.Count ? _uvs[channel] : [];

    /// <summary>Sets the indices of one submesh; indices outside the vertices are refused with an error.</summary>
    public void SetTriangles(List<int> indices, int submesh)
    {
        if (submesh < 0) { Log.Error($"Submesh {submesh} is negative.", this); return; }
        foreach (int index in indices)
        {
            if ((uint)index < (uint)_vertices.Count) continue;
            Log.Error($"Triangle index {index} is outside the {_vertices.Count} vertices of mesh \"{Name}\".", this);
            return;
        }
        while (_submeshes.Count <= submesh) _submeshes.Add(new List<int>());
        var triangles = _submeshes[submesh];
        triangles.Clear();
        triangles.AddRange(indices);
    }

    public IReadOnlyList<int> GetTriangles(int submesh) => (uint)submesh < (uint)_submeshes.Count ? _submeshes[submesh] : [];

    /// <summary>Area-weighted vertex normals from every submesh's triangles.</summary>
    public void RecalculateNormals()
    {
        _normals.Clear();
        for (int i = 0; i < _vertices.Count; i++) _normals.Add(Vector3.zero);
        foreach (var triangles in _submeshes)
        {
            for (int t = 0; t + 2 < triangles.Count; t += 3)
            {
                int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
                var n = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
                _normals[a] += n;
                _normals[b] += n;
                _normals[c] += n;
            }
        }
        for (int i = 0; i < _normals.Count; i++) _normals[i] = _normals[i].Normalized;
    }
}
