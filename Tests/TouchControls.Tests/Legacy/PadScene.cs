using Engine;
using Engine.UI;
using Tessaline.Runtime.Common;

namespace TouchControls.Tests.Legacy;

/// <summary>
/// A canvas with one pad over the left half of the screen: the pad image takes the presses, and holds an
/// inactive surface with the handle and the stick's knob, none of them raycast targets.
/// </summary>
internal sealed class PadScene
{
    public PadScene(Type handlerType)
    {
        var canvas = Rect("Canvas", null, typeof(Canvas));
        canvas.AnchorMin = Vector2.zero;
        canvas.AnchorMax = Vector2.one;
        canvas.SizeDelta = Vector2.zero;

        Pad = Rect("Pad", canvas, typeof(Image), handlerType);
        Pad.AnchorMin = Pad.AnchorMax = Pad.Pivot = Vector2.zero;
        Pad.SizeDelta = new Vector2(540f, TouchFixture.Height);
        Handler = (Component)Pad.SceneObject.GetComponent<IPointerDown>()!;

        Surface = Rect("Surface", Pad, typeof(Image));
        Handle = Rect("Handle", Surface, typeof(Image));
        Handle.AnchoredPosition = new Vector2(3f, 4f);
        var knob = Rect("Knob", Surface, typeof(Image), typeof(OnScreenStick));
        Stick = knob.SceneObject.GetComponent<OnScreenStick>()!;
        foreach (var image in new[] { Surface, Handle, knob }) image.SceneObject.GetComponent<Image>()!.RaycastTarget = false;
        Surface.SceneObject.SetActive(false);

        switch (Handler)
        {
            case MobileControllerCameraOrbitHandler orbit:
                (orbit.stick, orbit.Surface, orbit.Handle, orbit.zoomType) = (Stick, Surface, Handle, ZoomType);
                // A "Move" stick would walk the player and close the orbit gate.
                Stick.Channel = "Orbit";
                break;
            case MobileControllerCharacterMovementHandler movement:
                (movement.stick, movement.Surface, movement.Handle, movement.zoomType) = (Stick, Surface, Handle, ZoomType);
                break;
        }
    }

    public const float ZoomType = 7f;

    public RectTransform Pad { get; }
    public RectTransform Surface { get; }
    public RectTransform Handle { get; }
    public OnScreenStick Stick { get; }
    public Component Handler { get; }

    public RectTransform Knob => (RectTransform)Stick.Transform;

    public MobileControllerCameraOrbitHandler Orbit => (MobileControllerCameraOrbitHandler)Handler;

    public static RectTransform Rect(string name, RectTransform? parent, params Type[] components)
    {
        var rect = (RectTransform)new SceneObject(name, [typeof(RectTransform), .. components]).Transform;
        if (parent is not null) rect.SetParent(parent, false);
        return rect;
    }
}
