/*
 * Directional is the zero value, so a new Light starts as one.
 */
namespace Engine.Rendering;

public enum LightKind { Directional, Point, Spot }
