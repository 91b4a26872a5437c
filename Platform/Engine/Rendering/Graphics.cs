namespace Engine.Rendering;

/// <summary>Immediate drawing: meshes submitted during a frame are drawn that frame only.</summary>
public static class Graphics
{
    internal sealed class State
    {
        public readonly List<Submission> Submitted = new();
    }

    /// <summary>An identity matrix means the mesh's vertices are already in world space.</summary>
    public static void Submit(in RenderParameters parameters, Mesh mesh, int submesh, Matrix4x4 objectToWorld) =>
        Current.Submitted.Add(new Submission(parameters, mesh, submesh, objectToWorld));

    public static IReadOnlyList<Submission> Submitted => Current.Submitted;

    internal static State Current => RenderHost.State<State>();
}
