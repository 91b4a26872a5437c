using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A region drag value whose selection routine is <see cref="GetLeftHalfTouchInput"/>.</summary>
[Serializable]
public abstract class TInputValueVector2LeftHalfTouch(string actionName, TouchRegion region, TouchInversion inversion)
    : TInputValueVector2RegionTouch(actionName, region, inversion)
{
    public Vector2 GetLeftHalfTouchInput() => FirstInRegion();

    protected override Vector2 Select() => GetLeftHalfTouchInput();
}
