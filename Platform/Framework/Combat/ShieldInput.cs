using Engine;

namespace Tessaline.Runtime.Characters;

/// <summary>What a shield is asked to stop: the blow's direction, where it lands and its power.</summary>
public readonly record struct ShieldInput(Vector3 Direction, Vector3 Point, float Power);
