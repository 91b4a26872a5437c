namespace Engine.Rendering;

/// <summary>
/// One buffered debug shape. Lines use <paramref name="A"/> and <paramref name="B"/>; spheres, cubes and
/// rectangles are centred on <paramref name="A"/> with <paramref name="Size"/> (a sphere's radius is Size.x)
/// turned by <paramref name="Rotation"/>. Untimed items carry −∞ as <paramref name="UntilUnscaled"/>.
/// </summary>
public readonly record struct DebugItem(
    DebugItemKind Kind, Vector3 A, Vector3 B, Quaternion Rotation, Vector3 Size, Color Color, bool Filled, float UntilUnscaled);
