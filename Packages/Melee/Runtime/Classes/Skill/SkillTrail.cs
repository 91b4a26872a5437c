/*
 * Exposes each trail override as a flag and a value, to be read in that order. An absent enabler
 * reads as disabled, with a value of zero or null.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Overrides of the weapon trail while the skill runs; each applies only when enabled.</summary>
[Serializable]
public sealed class SkillTrail
{
    [Serialized] private bool m_IsActive = true;
    [Serialized] private EnablerFloat m_Length = new(false, 2f);
    [Serialized] private EnablerInt m_Quads = new(false, 32);
    [Serialized] private EnablerMaterial m_Material = new(false, null);

    public bool IsActive => m_IsActive;

    public bool HasLength => m_Length?.IsEnabled ?? false;

    /// <summary>
    /// Does not look at HasLength, so the caller has to test that flag first; Quads and Material
    /// follow the same rule.
    /// </summary>
    public float Length => m_Length?.Value ?? 0f;

    public bool HasQuads => m_Quads?.IsEnabled ?? false;

    public int Quads => m_Quads?.Value ?? 0;

    public bool HasMaterial => m_Material?.IsEnabled ?? false;

    public Engine.Rendering.Material? Material => m_Material?.Value;
}
