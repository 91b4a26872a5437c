using Engine;
using Engine.UI;
using Tessaline.Runtime.Common;

/// <summary>The movement pad: shows its surface where the finger went down and hands the finger to its stick.</summary>
public sealed class MobileControllerCharacterMovementHandler : Component, IPointerDown, IPointerDrag, IPointerUp
{
    public OnScreenStick? stick;
    public RectTransform? Surface;
    public RectTransform? Handle;
    public float zoomType = 1f;

    public void OnPointerDown(PointerEvent e)
    {
        LegacyPad.Show(Surface, true);
        OnDrag(e);
        LegacyPad.FinishPress(Surface, Handle, stick, e);
    }

    public void OnDrag(PointerEvent e)
    {
        LegacyPad.SetHandle(Handle, zoomType);
        LegacyPad.ForwardDrag(stick, e);
    }

    public void OnPointerUp(PointerEvent e) => LegacyPad.Release(Surface, Handle, zoomType, stick, e);
}
