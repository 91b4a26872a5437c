namespace Engine.Physics;

/// <summary>Whether a query sees trigger colliders; the default follows <see cref="Physics.QueriesHitTriggers"/>.</summary>
public enum TriggerQuery
{
    Default,
    Ignore,
    Include,
}
