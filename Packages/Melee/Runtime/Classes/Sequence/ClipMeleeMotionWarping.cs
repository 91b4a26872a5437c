/*
 * Holds the conditions, easing and two locations that describe a warp. The locations are worked
 * out from the Args on each call, so the answer can differ between calls within one attack. By
 * default the target's location is none and only the attacker's has a getter toward the target.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>Spans the stretch in which attacker and target are warped toward their locations.</summary>
[Serializable]
public sealed class ClipMeleeMotionWarping : Clip
{
    [Serialized] private RunConditionsList m_Conditions = new();
    [Serialized] private Common.Easing.Type m_Easing = Common.Easing.Type.QuadInOut;
    [Serialized] private PropertyGetLocation m_Self = GetLocationMeleeSelfToTarget.Create();
    [Serialized] private PropertyGetLocation m_Target = GetLocationNone.Create();

    public ClipMeleeMotionWarping() : this(0f, 0.3f) { }

    public ClipMeleeMotionWarping(float time, float duration) : base(time, duration) { }

    public ClipMeleeMotionWarping(float time) : base(time, 0f) { }

    public Common.Easing.Type Easing => m_Easing;

    public bool CheckConditions(Args args) => m_Conditions?.Check(args) ?? true;

    /// <summary>
    /// A missing getter yields Location.None, so callers test for that and not for null.
    /// </summary>
    public Location GetLocationSelf(Args args) => m_Self?.Get(args) ?? Location.None;

    public Location GetLocationTarget(Args args) => m_Target?.Get(args) ?? Location.None;
}
