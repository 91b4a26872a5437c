using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A region drag value whose selection routine is <see cref="GetRightHalfTouchInput"/>.</summary>
[Serializable]
public abstract class TInputValueVector2RightHalfTouch(string actionName, TouchRegion region, TouchInversion inversion)
    : TInputValueVector2RegionTouch(actionName, region, inversion)
{
    public Vector2 GetRightHalfTouchInput() => FirstInRegion();

    protected override Vector2 Select() => GetRightHalfTouchInput();
}
