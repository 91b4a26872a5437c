using Engine;
using Engine.Input;

namespace Tessaline.Runtime.Common;

/// <summary>
/// A drag value from the first touch record, in index order and whether or not its finger is down, whose
/// position lies in the region; the record's delta is inverted as the value says.
/// </summary>
[Serializable]
public abstract class TInputValueVector2RegionTouch : TInputValueVector2Touch
{
    private readonly string m_ActionName;
    private readonly TouchRegion m_Region;
    private readonly TouchInversion m_Inversion;

    protected TInputValueVector2RegionTouch(string actionName, TouchRegion region, TouchInversion inversion)
    {
        m_ActionName = actionName;
        m_Region = region;
        m_Inversion = inversion;
    }

    /// <summary>Where a touch counts.</summary>
    public TouchRegion Region => m_Region;

    public override Vector2 Read() => TryGetTouches(out _) ? Select() : InputAction.ReadValue<Vector2>();

    protected override InputAction CreateAction() => TouchActions.Drag(m_ActionName);

    /// <summary>The value's named selection routine.</summary>
    protected abstract Vector2 Select();

    protected Vector2 FirstInRegion()
    {
        if (!TryGetTouches(out var touches)) return Vector2.zero;
        var region = new TouchRegionTest(m_Region);
        for (int i = 0; i < touches.Length; i++)
            if (region.Contains(touches[i].Position)) return m_Inversion.Apply(touches[i].Delta);
        return Vector2.zero;
    }
}
