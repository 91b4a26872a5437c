/*
 * Follows the buds of a plant from creation to disappearance. The first frame makes four loose
 * buds, and a follower on each holds it to its joint until follow is cleared, after which flyUp
 * lifts it to a ceiling above the plant. With state 4, taken names a bud counted from 1, and that
 * bud flies up and is switched off one second after arriving. The tests set these fields directly,
 * step the garden and look at positions, scale and active flags. Frame counts stand for time, with
 * 50 frames to the second.
 */
using Engine;

namespace Models.Tests.Plants;

public class BudTests
{
    /// <summary>
    /// Bud i belongs to holder child i + 4, because the first four children are spares. The buds
    /// have no parent, so they keep to their joints only through the follower.
    /// </summary>
    [Fact]
    public void Start_makes_four_unparented_buds_on_their_joints_each_with_its_follower()
    {
        using var garden = new Garden();
        var plant = garden.Plant(at: new Vector3(3f, 0f, -2f));

        garden.Frames(1);

        Assert.Equal(4, plant.budList.Count);
        Assert.Equal(4, plant.budJointList.Count);
        var holder = plant.Transform.GetChild(1).GetChild(0).GetChild(0).GetChild(6);
        for (var i = 0; i < 4; i++)
        {
            var bud = plant.budList[i];
            Assert.Null(bud.Transform.Parent);
            Assert.Same(plant.SceneObject.Scene, bud.Scene);
            Assert.Same(holder.GetChild(i + 4), plant.budJointList[i]);
            Assert.True(bud.Transform.Position == plant.budJointList[i].Position);
            var follower = bud.GetComponent<budSeedFollow>()!;
            Assert.Equal((i, true, false), (follower.index, follower.follow, follower.flyUp));
            Assert.Same(plant.SceneObject, follower.parent);
        }
        Assert.Empty(garden.Problems);
    }

    /// <summary>
    /// The plant and stem are scaled before the first frame, and the joint and stem are changed
    /// after it, so the second frame must pick up changes made at several levels of the hierarchy.
    /// </summary>
    [Fact]
    public void A_following_bud_takes_its_joints_world_position_and_rotation_and_its_lossy_scale_as_local_scale()
    {
        using var garden = new Garden();
        var plant = garden.Plant(at: new Vector3(1f, 0.5f, 0f));
        plant.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        plant.Transform.Rotation = Quaternion.Euler(0f, 30f, 0f);
        var stem = plant.Transform.GetChild(1).GetChild(0).GetChild(0);
        stem.LocalScale = new Vector3(1f, 1.5f, 0.5f);
        garden.Frames(1);

        var joint = plant.budJointList[2];
        joint.LocalRotation = Quaternion.Euler(10f, 0f, 20f);
        joint.LocalScale = new Vector3(0.5f, 2f, 1f);
        stem.LocalPosition = new Vector3(0f, 0.25f, 0f);
        garden.Frames(1);

        var bud = plant.budList[2].Transform;
        Assert.True(bud.Position == joint.Position, $"{bud.Position} vs {joint.Position}");
        Assert.True(Quaternion.Angle(bud.Rotation, joint.Rotation) < 0.01f);
        // The scales multiply down the chain: plant (2, 2, 2) times stem (1, 1.5, 0.5) times joint
        // (0.5, 2, 1) is (1, 6, 1). The bud has no parent, so its local scale is that product.
        Assert.True(bud.LocalScale == new Vector3(1f, 6f, 1f), $"{bud.LocalScale}");
    }

    /// <summary>
    /// With the ceiling at 3.5, a start of 3.35 goes to 3.45 and then 3.55, which is two rises. The
    /// last one may overshoot, since only the height before the step is compared. Starting exactly
    /// at 3.5 gives none.
    /// </summary>
    public static TheoryData<float, int> Ceilings => new()
    {
        // start height above the plant's ceiling (plant y + 0.5 + height), rises seen
        { 0f, 0 },
        { 0.05f, 0 },
        { -0.01f, 1 },
        { -0.15f, 2 },
        { -0.35f, 4 },
    };

    [Theory]
    [MemberData(nameof(Ceilings))]
    public void A_flying_bud_rises_by_a_tenth_per_step_only_while_strictly_below_the_ceiling(float startAboveCeiling, int rises)
    {
        using var garden = new Garden();
        var plant = garden.Plant(at: new Vector3(0f, 2f, 0f));
        plant.height = 1f;
        garden.Frames(1);
        var bud = plant.budList[0].Transform;
        var follower = bud.SceneObject.GetComponent<budSeedFollow>()!;
        // Following has to be off, or the bud would be put back on its joint instead of rising
        // from the position set below.
        follower.follow = false;
        follower.flyUp = true;
        var start = new Vector3(0.5f, 3.5f + startAboveCeiling, -0.5f);
        bud.Position = start;

        // Ten steps are more than the four the longest case needs, so a bud that failed to stop
        // would end too high.
        garden.Frames(10);

        Assert.Equal(start.y + 0.1f * rises, bud.Position.y, 4);
        Assert.Equal((start.x, start.z), (bud.Position.x, bud.Position.z));
    }

    /// <summary>
    /// The moment of arrival is measured from the bud's position instead of being assumed, so the
    /// test does not depend on the plant's default height.
    /// </summary>
    [Fact]
    public void A_taken_bud_vanishes_one_second_of_game_time_after_it_reached_the_ceiling_and_only_once()
    {
        using var garden = new Garden();
        var plant = garden.Plant();
        plant.state = 4;
        plant.taken = 1;
        var bud = (SceneObject?)null;
        var reachedAt = -1f;
        // Runs until the bud is switched off, with 200 frames (4 seconds) as a limit so that a bud
        // that never vanishes fails the assert instead of hanging the test.
        for (var frame = 0; frame < 200 && (bud is null || bud.ActiveSelf); frame++)
        {
            garden.Frames(1);
            // The bud list is filled during the first frame, so the bud can only be fetched after
            // it.
            bud ??= plant.budList[0];
            if (reachedAt < 0f && bud.Transform.Position.y >= 0.5f + plant.height) reachedAt = Time.Now;
        }

        Assert.False(bud!.ActiveSelf);
        // The extra step is the one between arrival and the switch-off wait of one second.
        Assert.Equal(reachedAt + 1f + Garden.Step, Time.Now, 3);

        // Nothing is left running to switch it off again, however long it stays at the ceiling.
        bud.SetActive(true);
        // Three seconds, well beyond a second wait, had one been started.
        garden.Frames(150);
        Assert.True(bud.ActiveSelf);
        Assert.Empty(garden.Problems);
    }

    /// <summary>
    /// The wait starts over instead of resuming: 45 frames (0.9 s) after enabling, the bud is still
    /// shown, and after 55 (1.1 s) it is gone.
    /// </summary>
    [Fact]
    public void A_deactivation_cut_short_by_disabling_the_plant_runs_again_once_it_is_enabled()
    {
        using var garden = new Garden();
        var plant = garden.Plant();
        plant.state = 4;
        plant.taken = 1;
        garden.Frames(30);
        var bud = plant.budList[0];
        Assert.True(bud.ActiveSelf);

        plant.Enabled = false;
        garden.Frames(100);
        plant.Enabled = true;
        garden.Frames(45);
        Assert.True(bud.ActiveSelf);
        garden.Frames(10);

        Assert.False(bud.ActiveSelf);
        Assert.Empty(garden.Problems);
    }

    /// <summary>
    /// At time scale 0 the 200 frames add no game time, so the wait stands still. The 60 frames
    /// after that are 1.2 seconds, enough to finish it.
    /// </summary>
    [Fact]
    public void The_deactivation_waits_in_game_time()
    {
        using var garden = new Garden();
        var plant = garden.Plant();
        plant.state = 4;
        // Taken counts from 1, so 4 means the last bud, index 3.
        plant.taken = 4;
        garden.Frames(30);
        var bud = plant.budList[3];
        Assert.True(bud.ActiveSelf);

        Time.TimeScale = 0f;
        garden.Frames(200);
        Assert.True(bud.ActiveSelf);

        Time.TimeScale = 1f;
        garden.Frames(60);
        Assert.False(bud.ActiveSelf);
    }

    /// <summary>
    /// Taken 1 names the destroyed bud and taken 2 the inactive one, so both are reached by the
    /// taken rule as well as by highlighting. Bud 2 must still be highlighted and bud 3 must still
    /// follow its joint.
    /// </summary>
    [Fact]
    public void Destroyed_and_inactive_buds_are_passed_over_while_the_others_go_on()
    {
        using var garden = new Garden();
        var plant = garden.Plant();
        garden.Frames(1);
        EngineObject.Destroy(plant.budList[0]);
        plant.budList[1].SetActive(false);
        plant.canTaken = true;
        plant.state = 4;
        plant.taken = 1;

        garden.Frames(3);
        plant.taken = 2;
        garden.Frames(3);

        Assert.Empty(garden.Problems);
        Assert.Equal("Leaf_highlight", plant.budList[2].GetComponent<Engine.Rendering.MeshRenderer>()!.SharedMaterial!.Name);
        // An inactive bud keeps its plain material, since highlighting was turned on only after it
        // had been hidden.
        Assert.Equal("Leaf", plant.budList[1].GetComponent<Engine.Rendering.MeshRenderer>()!.SharedMaterial!.Name);
        Assert.True(plant.budList[3].Transform.Position == plant.budJointList[3].Position);
    }
}
