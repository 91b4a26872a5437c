/*
 * Moves a character controller through small scenes with Move and checks the returned flags, the
 * grounded state and the final position. Expected stops are worked from the geometry: the
 * transform marks the feet, the capsule has radius 0.5 and height 2, and a move blocked by a flat
 * surface ends one SkinWidth short of it. Except in the ceiling test the host is never stepped, so
 * the motion comes from Move alone.
 */
using Engine.Physics;
using PhysicsApi = Engine.Physics.Physics;

namespace Engine.Tests.Physics;

public class CharacterMoveTests
{
    [Fact]
    public void FallingOntoTheFloorStopsAtTheSkinAndGrounds()
    {
        using var host = new EngineHost(new EngineOptions());
        Shapes.Floor();
        var hero = Shapes.Character(new Vector3(0, 1, 0));

        var flags = hero.Move(new Vector3(0, -3, 0));
        Assert.Equal(CollisionFlags.Below, flags);
        Assert.True(hero.IsGrounded);
        Assert.Equal(hero.SkinWidth, hero.Transform.Position.y, 3);

        // Nothing is touched on this level move, so the grounded state from the landing is
        // dropped: it describes the last move only.
        flags = hero.Move(new Vector3(2, 0, 0));
        Assert.Equal(CollisionFlags.None, flags);
        Assert.False(hero.IsGrounded);
        Shapes.Near(new Vector3(2, hero.SkinWidth, 0), hero.Transform.Position);
    }

    [Fact]
    public void WalkingUnderGravityFarFromTheOriginStaysOnTheGround()
    {
        using var host = new EngineHost(new EngineOptions());
        Shapes.Floor(width: 2000f);
        // At coordinates of 600 to 700 neighbouring floats are about 0.00006 apart, far coarser
        // than near the origin. The downward 0.2 in each frame keeps the character pressed on the
        // floor, and 120 frames of 0.05 add 6 to x.
        var hero = Shapes.Character(new Vector3(600, 0.1f, -700));
        for (var frame = 0; frame < 120; frame++)
        {
            var flags = hero.Move(new Vector3(0.05f, -0.2f, 0.03f));
            Assert.True(hero.IsGrounded, $"frame {frame}");
            Assert.Equal(CollisionFlags.Below, flags);
            Assert.InRange(hero.Transform.Position.y, 0f, hero.SkinWidth + 1e-3f);
        }
        Assert.Equal(606f, hero.Transform.Position.x, 2);
    }

    [Fact]
    public void WalkingIntoAWallSlidesAlongIt()
    {
        using var host = new EngineHost(new EngineOptions());
        Shapes.Box(new Vector3(2.5f, 1, 0), new Vector3(1, 2, 20), "Wall");
        var hero = Shapes.Character(Vector3.zero);

        // The wall's near face is at x = 2. The blocked part of the move is lost, while the full 3
        // along z remains.
        var flags = hero.Move(new Vector3(3, 0, 3));
        Assert.Equal(CollisionFlags.Sides, flags);
        Vector3 at = hero.Transform.Position;
        Assert.Equal(2f - 0.5f - hero.SkinWidth, at.x, 3);
        Assert.Equal(3f, at.z, 3);
        Assert.Equal(0f, at.y, 4);
    }

    [Fact]
    public void WalkingUpAWalkableSlopeClimbsIt()
    {
        using var host = new EngineHost(new EngineOptions());
        // A 30-degree ramp rising toward +x, its surface through the origin.
        var ramp = Shapes.Box(Vector3.zero, new Vector3(40, 2, 40), Quaternion.Euler(0, 0, 30));
        // Shifting the box by its own half-height along its own down brings the top face through
        // the origin.
        ramp.Transform.Position = ramp.Transform.Rotation * new Vector3(0, -1, 0);
        var hero = Shapes.Character(new Vector3(-3, 3, 0));
        hero.Move(new Vector3(0, -10, 0));
        Assert.True(hero.IsGrounded);
        float before = hero.Transform.Position.y;

        hero.Move(new Vector3(2, -0.1f, 0));
        Vector3 at = hero.Transform.Position;
        Assert.True(hero.IsGrounded);
        Assert.Equal(-1f, at.x, 2);
        // The horizontal 2 is kept in full and the height follows the slope: 2 × tan 30° is about
        // 1.15.
        Assert.Equal(before + 2f * MathF.Tan(MathF.PI / 6f), at.y, 2);
    }

    [Fact]
    public void SlopesSteeperThanTheLimitAreNotGroundAndCannotBeClimbed()
    {
        using var host = new EngineHost(new EngineOptions());
        var ramp = Shapes.Box(Vector3.zero, new Vector3(40, 2, 40), Quaternion.Euler(0, 0, 60));
        ramp.Transform.Position = ramp.Transform.Rotation * new Vector3(0, -1, 0);
        var hero = Shapes.Character(new Vector3(-3, 10, 0));
        hero.SlopeLimit = 45f;

        // Landing on a 60-degree face must not ground the character, because the limit is 45.
        hero.Move(new Vector3(0, -20, 0));
        Assert.False(hero.IsGrounded);
        float height = hero.Transform.Position.y;
        hero.Move(new Vector3(3, 0, 0));
        Assert.True(hero.Transform.Position.y <= height + 1e-3f, "the steep slope does not lift the character");
    }

    [Fact]
    public void TriggersOwnCollidersAndIgnoredPairsDoNotBlock()
    {
        using var host = new EngineHost(new EngineOptions());
        var hero = Shapes.Character(Vector3.zero);
        var shield = Shapes.Box(new Vector3(0.8f, 1, 0), new Vector3(0.2f, 1, 1), "Shield");
        shield.Transform.SetParent(hero.Transform);
        Shapes.Box(new Vector3(2, 1, 0), new Vector3(0.5f, 4, 4), "Zone").IsTrigger = true;
        var door = Shapes.Box(new Vector3(4, 1, 0), new Vector3(0.5f, 4, 4), "Door");
        PhysicsApi.IgnoreCollision(hero, door);
        var wall = Shapes.Box(new Vector3(8, 1, 0), new Vector3(0.5f, 4, 4), "Wall");

        hero.Move(new Vector3(10, 0, 0));
        // Only the wall may stop the move: its face at 7.75, less the radius, leaves 7.25 minus
        // the skin. A stop at the shield, zone or door would come far earlier.
        Assert.Equal(8f - 0.25f - 0.5f - hero.SkinWidth, hero.Transform.Position.x, 3);
        Assert.NotNull(wall);
    }

    [Fact]
    public void HittingACeilingReportsAboveAndVelocityIsTheMoveOverTheFrame()
    {
        using var host = new EngineHost(new EngineOptions());
        Shapes.Box(new Vector3(0, 3.5f, 0), new Vector3(10, 1, 10), "Ceiling");
        var hero = Shapes.Character(Vector3.zero);
        // Velocity is expected to divide by this frame's 0.05 seconds, and to count the distance
        // really travelled, just under 1, not the 2 asked for.
        host.Step(0.05f);

        Assert.Equal(CollisionFlags.Above, hero.Move(new Vector3(0, 2, 0)));
        Assert.Equal(1f - hero.SkinWidth, hero.Transform.Position.y, 3);
        Shapes.Near(new Vector3(0, (1f - hero.SkinWidth) / 0.05f, 0), hero.Velocity, 0.05f);
    }

    [Fact]
    public void StartingInsideAColliderPushesOut()
    {
        using var host = new EngineHost(new EngineOptions());
        Shapes.Floor();
        var hero = Shapes.Character(new Vector3(0, -0.3f, 0));
        // Even a move of zero has to resolve the overlap, here with the feet 0.3 under the floor's
        // top.
        hero.Move(Vector3.zero);
        Assert.True(hero.Transform.Position.y >= 0f);
        Assert.True(hero.IsGrounded);
    }
}
