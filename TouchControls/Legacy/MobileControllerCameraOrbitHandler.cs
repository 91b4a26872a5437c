using Engine;
using Engine.Input;
using Engine.UI;
using Tessaline.Runtime.Common;

/// <summary>
/// The orbit pad: like the movement pad, but it acts only at the finger counts its gate allows and can invert
/// the position it hands the stick. The release always goes through, so the stick never stays deflected.
/// </summary>
public sealed class MobileControllerCameraOrbitHandler : Component, IPointerDown, IPointerDrag, IPointerUp
{
    public OnScreenStick? stick;
    public RectTransform? Surface;
    public RectTransform? Handle;
    public bool invertXAxis;
    public bool invertYAxis;
    public float zoomType = 1f;

    public void OnPointerDown(PointerEvent e)
    {
        if (!isAllowedOrbit()) return;
        LegacyPad.Show(Surface, true);
        OnDrag(e);
        LegacyPad.FinishPress(Surface, Handle, stick, e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!isAllowedOrbit()) return;
        LegacyPad.SetHandle(Handle, zoomType);
        e.Position = isInvert(e);
        LegacyPad.ForwardDrag(stick, e);
    }

    public void OnPointerUp(PointerEvent e) => LegacyPad.Release(Surface, Handle, zoomType, stick, e);

    /// <summary>
    /// With a player character standing still: fewer than two or more than three fingers; moving: exactly two
    /// (one steers, the other orbits). In the editor, no finger at all (the mouse).
    /// </summary>
    public bool isAllowedOrbit()
    {
        if (ShortcutPlayer.Instance is null) return false;
        int count = LegacyTouches.Count;
        if (PlayerMotion.TryRead(out bool moving) && (moving ? count == 2 : count < 2 || count > 3)) return true;
        return count == 0 && Application.IsEditor;
    }

    /// <summary>The event's current position with x and/or y negated as set.</summary>
    public Vector2 isInvert(PointerEvent e)
    {
        Vector2 position = e.Position;
        return new Vector2(invertXAxis ? -position.x : position.x, invertYAxis ? -position.y : position.y);
    }
}
