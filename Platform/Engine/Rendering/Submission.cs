namespace Engine.Rendering;

/// <summary>One mesh handed to <see cref="Graphics.Submit"/> for the current frame.</summary>
public readonly record struct Submission(RenderParameters Parameters, Mesh Mesh, int Submesh, Matrix4x4 ObjectToWorld);
