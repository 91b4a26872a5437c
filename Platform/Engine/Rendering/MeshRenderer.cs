namespace Engine.Rendering;

/// <summary>Draws a unit primitive (or a mesh, when set) scaled by the object's transform.</summary>
public sealed class MeshRenderer : Renderer
{
    public PrimitiveShape Shape;
    public Mesh? Mesh;
}
