using Engine;
using Tessaline.Runtime.Common;

namespace TouchControls.Tests.Legacy;

public class OrbitGateTests
{
    public enum PlayerKind { None, WithoutCharacter, WithCharacter }

    public static TheoryData<PlayerKind, bool, int, bool, bool> Gate()
    {
        var data = new TheoryData<PlayerKind, bool, int, bool, bool>();
        foreach (var kind in Enum.GetValues<PlayerKind>())
        foreach (bool moving in new[] { false, true })
        for (int fingers = 0; fingers <= 4; fingers++)
        foreach (bool editor in new[] { false, true })
        {
            // Standing still the pad takes fewer than two or more than three fingers, walking exactly two (one
            // steers); the editor's mouse counts no finger and is let through whenever there is a player.
            bool byCount = kind == PlayerKind.WithCharacter && (moving ? fingers == 2 : fingers is 0 or 1 or 4);
            bool open = kind != PlayerKind.None && (byCount || (editor && fingers == 0));
            data.Add(kind, moving, fingers, editor, open);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Gate))]
    public void The_orbit_pad_opens_at_the_finger_counts_the_player_s_motion_allows(PlayerKind kind, bool moving, int fingers, bool editor, bool open)
    {
        using var pad = new PadFixture(typeof(MobileControllerCameraOrbitHandler), editor);
        if (kind == PlayerKind.WithCharacter) pad.Touch.AddPlayer();
        if (kind == PlayerKind.WithoutCharacter) ShortcutPlayer.Change(new SceneObject("Player"));
        pad.Walk(moving);
        for (int slot = 0; slot < fingers; slot++) pad.Touch.Host.Input.SetTouch(slot, new Vector2(900f, 100f + 50f * slot), true);
        pad.Touch.Host.Step(PadFixture.Dt);

        Assert.Equal(open, pad.Scene.Orbit.isAllowedOrbit());
    }
}
