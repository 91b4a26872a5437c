using Engine;
using Engine.UI;
using Tessaline.Runtime.Common;

/// <summary>The steps both on-screen pads share; a missing reference skips only the step that needs it.</summary>
internal static class LegacyPad
{
    public static void Show(RectTransform? surface, bool shown)
    {
        if (surface.IsPresent()) surface!.SceneObject.SetActive(shown);
    }

    public static void SetHandle(RectTransform? handle, float y)
    {
        if (handle.IsPresent()) handle!.AnchoredPosition = new Vector2(0f, y);
    }

    public static void ForwardDrag(OnScreenStick? stick, PointerEvent e)
    {
        if (stick.IsPresent()) stick!.OnDrag(e);
    }

    /// <summary>After the press's drag step: the surface under the event's position, the handle centred, the press forwarded.</summary>
    public static void FinishPress(RectTransform? surface, RectTransform? handle, OnScreenStick? stick, PointerEvent e)
    {
        if (surface.IsPresent()) surface!.Position = new Vector3(e.Position.x, e.Position.y, 0f);
        SetHandle(handle, 0f);
        if (stick.IsPresent()) stick!.OnPointerDown(e);
    }

    public static void Release(RectTransform? surface, RectTransform? handle, float zoomType, OnScreenStick? stick, PointerEvent e)
    {
        Show(surface, false);
        SetHandle(handle, zoomType);
        if (stick.IsPresent()) stick!.OnPointerUp(e);
    }
}
