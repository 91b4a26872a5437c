namespace Engine;

/// <summary>The per-frame hooks a component type overrides; only those put it into a pass.</summary>
[Flags]
internal enum ComponentHooks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    DebugDraw = 8,
    DebugDrawSelected = 16,
}
