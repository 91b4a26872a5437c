namespace Engine.Physics;

/// <summary>The fields a collider's shape is made from (centre, sizes, axis), so edits to them can be noticed.</summary>
internal readonly record struct ShapeInputs(Vector3 Center, Vector3 Sizes, int Direction);
