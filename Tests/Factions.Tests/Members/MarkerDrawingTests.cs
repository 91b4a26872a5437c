/*
 * Checks the debug marker that a selected member draws to show its stance towards the player. One
 * step of the host fills DebugDraw.Items, so drawing, selection and player must be set before it.
 */
using Engine;
using Engine.Rendering;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using static Factions.Tests.FactionWorld;

namespace Factions.Tests.Members;

public class MarkerDrawingTests
{
    [Fact]
    public void MembersOtherThanThePlayerDrawTheirStanceTowardsThePlayer()
    {
        using var world = new FactionWorld();
        var f = NewFaction("F");
        world.Boot(f);
        var player = NewMember("Player", (f, 100));
        var other = NewMember("Other", (f, 0));
        other.Transform.Position = new Vector3(2, 0, 0);
        ShortcutPlayer.Change(player.SceneObject);
        DebugDraw.Enabled = true;
        DebugDraw.Selected = other.SceneObject;

        world.Host.Step(0.02f);

        // Single also shows that the player draws no marker, since that would add a second filled
        // item.
        var solid = Assert.Single(DebugDraw.Items, item => item.Filled);
        var wire = Assert.Single(DebugDraw.Items, item => !item.Filled);
        // The marker floats 0.8 above the member's position of (2, 0, 0).
        Assert.Equal((new Vector3(2, 0.8f, 0), 0.05f), (solid.A, solid.Size.x));
        Assert.Equal(Color.green with { a = 0.5f }, solid.Color);
        Assert.Equal(Color.green, wire.Color);
        Assert.Equal(new Vector3(2, 0.8f, 0), wire.A);
    }
}
