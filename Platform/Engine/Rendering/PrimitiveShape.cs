namespace Engine.Rendering;

/// <summary>
/// The unit shapes a mesh renderer draws, centred on the object and scaled by its transform:
/// a 1×1×1 box, a sphere of diameter 1, a capsule and a cylinder of diameter 1 and height 2 along y,
/// and a 10×10 plane facing +y.
/// </summary>
public enum PrimitiveShape { Box, Sphere, Capsule, Cylinder, Plane }
