/*
 * Plays presses, drags and releases on the movement and orbit pads and checks the surface, the
 * handle and the stick after each. Most tests go through PadFixture, whose Walk, Finger and Lift
 * each advance the host by one frame, so effects are visible as soon as the call returns. One test
 * instead hands a PointerEvent to the orbit handler directly. The orbit pad has a gate that
 * depends on the player's motion and the number of fingers, so a player is added and its motion
 * set before the first press.
 */
using Engine;
using Engine.UI;
using Tessaline.Runtime.Common;

namespace TouchControls.Tests.Legacy;

public class PadTests
{
    /// <summary>
    /// Inside the 540 pixel wide pad, with room for the drags used below to stay on it.
    /// </summary>
    private static readonly Vector2 Origin = new(300f, 200f);

    public static TheoryData<Type> Pads => new() { typeof(MobileControllerCharacterMovementHandler), typeof(MobileControllerCameraOrbitHandler) };

    [Theory]
    [MemberData(nameof(Pads))]
    public void A_press_shows_the_surface_under_the_finger_and_the_drag_deflects_the_stick_until_the_release(Type handler)
    {
        using var pad = new PadFixture(handler);
        pad.Touch.AddPlayer();
        // Also steps a frame, so the player already counts as standing when the finger comes down.
        pad.Walk(false);
        var scene = pad.Scene;

        pad.Finger(Origin);
        Assert.True(scene.Surface.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(300f, 200f, 0f), scene.Surface.Position);
        // The press's own drag step set the handle to (0, zoomType) before the press centred it.
        Assert.Equal(Vector2.zero, scene.Handle.AnchoredPosition);
        Assert.Equal(Vector2.zero, scene.Stick.Value);

        pad.Finger(Origin + new Vector2(30f, 40f));
        Assert.Equal(new Vector2(0f, PadScene.ZoomType), scene.Handle.AnchoredPosition);
        // The stick divides the offset from the press by 50 pixels: 30 / 50 and 40 / 50. This
        // offset is exactly 50 long, so it reaches full deflection without being cut.
        Assert.Equal(new Vector2(0.6f, 0.8f), scene.Stick.Value);
        Assert.Equal(new Vector2(30f, 40f), scene.Knob.AnchoredPosition);
        // The surface stays where the press began.
        Assert.Equal(new Vector3(300f, 200f, 0f), scene.Surface.Position);

        pad.Lift();
        Assert.False(scene.Surface.SceneObject.ActiveSelf);
        // The release puts the handle back at zoomType, not at the centre where the press had set
        // it.
        Assert.Equal(new Vector2(0f, PadScene.ZoomType), scene.Handle.AnchoredPosition);
        Assert.Equal(Vector2.zero, scene.Stick.Value);
        Assert.Equal(Vector2.zero, scene.Knob.AnchoredPosition);
        Assert.Empty(pad.Problems);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Inversion_negates_where_the_press_lands_and_turns_the_drag(bool invertX, bool invertY)
    {
        using var pad = new PadFixture(typeof(MobileControllerCameraOrbitHandler));
        pad.Touch.AddPlayer();
        pad.Walk(false);
        var scene = pad.Scene;
        (scene.Orbit.invertXAxis, scene.Orbit.invertYAxis) = (invertX, invertY);
        float sx = invertX ? -1f : 1f, sy = invertY ? -1f : 1f;

        pad.Finger(Origin);
        // The negated position lies off the screen, for example x = -300, and the surface is still
        // placed there.
        Assert.Equal(new Vector3(300f * sx, 200f * sy, 0f), scene.Surface.Position);

        // Each drag negates the finger's fresh position, so the inversion never compounds.
        pad.Finger(new Vector2(310f, 215f));
        // Press and drag are both negated, so the offset flips as well: with invertX, -310 -
        // (-300) = -10, and -10 / 50 = -0.2.
        Assert.Equal(new Vector2(0.2f * sx, 0.3f * sy), scene.Stick.Value);
        pad.Finger(new Vector2(320f, 215f));
        Assert.Equal(new Vector2(0.4f * sx, 0.3f * sy), scene.Stick.Value);
    }

    [Fact]
    public void The_pad_rewrites_the_event_it_hands_the_stick()
    {
        using var touch = new TouchFixture();
        var scene = new PadScene(typeof(MobileControllerCameraOrbitHandler));
        touch.AddPlayer();
        touch.Host.Step(PadFixture.Dt);
        scene.Orbit.invertXAxis = true;

        var e = new PointerEvent { Position = Origin };
        scene.Orbit.OnPointerDown(e);
        Assert.Equal(new Vector2(-300f, 200f), e.Position);

        // The handler overwrote Position during the press. An event that is reused needs a fresh
        // position first, otherwise the next call would negate the already negated one.
        e.Position = new Vector2(310f, 200f);
        scene.Orbit.OnDrag(e);
        Assert.Equal(new Vector2(-310f, 200f), e.Position);
        Assert.Equal(new Vector2(-0.2f, 0f), scene.Stick.Value);
    }

    [Fact]
    public void With_the_gate_closed_press_and_drag_are_ignored_and_the_release_still_goes_through()
    {
        using var pad = new PadFixture(typeof(MobileControllerCameraOrbitHandler));
        pad.Touch.AddPlayer();
        // Walking, the orbit gate wants two fingers, and this test puts down one, so it stays
        // closed throughout.
        pad.Walk(true);
        var scene = pad.Scene;

        pad.Finger(Origin);
        pad.Finger(Origin + new Vector2(30f, 40f));
        Assert.False(scene.Surface.SceneObject.ActiveSelf);
        // This is the offset PadScene gave the handle at set-up, which shows that neither the
        // press nor the drag touched it.
        Assert.Equal(new Vector2(3f, 4f), scene.Handle.AnchoredPosition);
        Assert.Equal(Vector2.zero, scene.Stick.Value);

        pad.Lift();
        Assert.Equal(new Vector2(0f, PadScene.ZoomType), scene.Handle.AnchoredPosition);
        Assert.False(scene.Surface.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_gate_closing_mid_press_holds_the_stick_s_deflection_until_the_release()
    {
        using var pad = new PadFixture(typeof(MobileControllerCameraOrbitHandler));
        pad.Touch.AddPlayer();
        pad.Walk(false);
        var scene = pad.Scene;

        pad.Finger(Origin);
        pad.Finger(Origin + new Vector2(30f, 40f));
        // Finger 0 stays down during this step; one finger while walking closes the gate in the
        // middle of the press.
        pad.Walk(true);
        // Had this drag got through, the stick would read (-0.4, 0).
        pad.Finger(Origin + new Vector2(-20f, 0f));
        Assert.Equal(new Vector2(0.6f, 0.8f), OnScreenStick.Read("Orbit"));
        Assert.Equal(new Vector2(30f, 40f), scene.Knob.AnchoredPosition);

        // The release ignores the gate; otherwise the stick would stay deflected with no finger on
        // it.
        pad.Lift();
        Assert.Equal(Vector2.zero, OnScreenStick.Read("Orbit"));
        Assert.Equal(Vector2.zero, scene.Knob.AnchoredPosition);
    }

    public static TheoryData<Type, string> Missing()
    {
        var data = new TheoryData<Type, string>();
        // Two pads times three fields gives six cases. The strings are looked up as field names,
        // so their case must match the handlers' public fields.
        foreach (var pad in new[] { typeof(MobileControllerCharacterMovementHandler), typeof(MobileControllerCameraOrbitHandler) })
        foreach (var field in new[] { "stick", "Surface", "Handle" })
            data.Add(pad, field);
        return data;
    }

    [Theory]
    [MemberData(nameof(Missing))]
    public void A_missing_reference_skips_only_its_own_steps(Type handler, string missing)
    {
        using var pad = new PadFixture(handler);
        pad.Touch.AddPlayer();
        pad.Walk(false);
        var scene = pad.Scene;
        // Clears the handler's reference alone; the scene keeps its own, so the object can still
        // be inspected afterwards.
        handler.GetField(missing)!.SetValue(scene.Handler, null);

        pad.Finger(Origin);
        if (missing != "Surface")
        {
            Assert.True(scene.Surface.SceneObject.ActiveSelf);
            Assert.Equal(new Vector3(300f, 200f, 0f), scene.Surface.Position);
        }
        if (missing != "Handle") Assert.Equal(Vector2.zero, scene.Handle.AnchoredPosition);

        // Without the pad showing it, the knob's surface stays off, and the stick still reads the drag.
        if (missing == "Surface") scene.Surface.SceneObject.SetActive(true);
        pad.Finger(Origin + new Vector2(30f, 40f));
        // Without its reference the pad has nobody to pass the drag to, so the scene's stick stays
        // at zero.
        Assert.Equal(missing == "stick" ? Vector2.zero : new Vector2(0.6f, 0.8f), scene.Stick.Value);
        if (missing != "Handle") Assert.Equal(new Vector2(0f, PadScene.ZoomType), scene.Handle.AnchoredPosition);

        pad.Lift();
        // With no surface reference the release cannot hide the surface that the test switched on
        // itself, so it is still active in that case.
        Assert.Equal(missing == "Surface", scene.Surface.SceneObject.ActiveSelf);
        Assert.Equal(Vector2.zero, scene.Stick.Value);
        // A null reference must be passed over quietly: an entry at warning level or above would
        // be collected here.
        Assert.Empty(pad.Problems);
    }
}
