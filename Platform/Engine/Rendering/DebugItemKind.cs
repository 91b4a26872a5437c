/*
 * Selects which shape a DebugItem describes, and so how its fields are read.
 */
namespace Engine.Rendering;

public enum DebugItemKind { Line, Sphere, Cube, Rectangle }
