namespace Tessaline.Runtime.Characters;

/// <summary>What one animation state layer holds: the state (a state asset or a clip), its configuration and weight.</summary>
public readonly record struct LayerInfo(int Layer, object State, BlendMode Blend, ConfigState Config, float Weight, bool IsStopping);
