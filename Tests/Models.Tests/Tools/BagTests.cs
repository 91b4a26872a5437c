/*
 * Checks how a bag model turns its public fields into animation, bud scale and a blend shape
 * weight. Each test builds a bag in a Garden, runs frames so that the bag sets itself up, then
 * sets fields or calls its methods and steps on by a known number of frames. The smooth changes
 * advance emptyBagVal over several frames on scaled time, and the fixed step copies that value to
 * the mesh. Several tests also write to the buds or the mesh directly, to show when the bag
 * overwrites them.
 */
using Engine;
using Engine.Animation;
using Engine.Rendering;

namespace Models.Tests.Tools;

public class BagTests
{
    [Fact]
    public void Opening_and_closing_cross_fade_once_each()
    {
        using var garden = new Garden();
        var bag = garden.Bag();
        var animator = bag.SceneObject.GetComponent<Animator>()!;
        garden.Frames(3);
        Assert.Equal("Base", animator.CurrentState(0));

        bag.open = true;
        garden.Frames(10);
        Assert.Equal("Open", animator.CurrentState(0));
        // The state's time equals the time since the flag changed, so the fade began once. A fade
        // restarted on every frame would hold this value near its start.
        Assert.Equal(10 * Garden.Step, animator.CurrentNormalizedTime(0), 4);

        bag.open = false;
        garden.Frames(4);
        Assert.Equal("Base", animator.CurrentState(0));
        Assert.Equal(4 * Garden.Step, animator.CurrentNormalizedTime(0), 4);
    }

    [Fact]
    public void Empty_shrinks_the_buds_to_specks_every_step_whatever_else_scaled_them()
    {
        using var garden = new Garden();
        var bag = garden.Bag();
        garden.Frames(1);
        Assert.Equal(3, bag.budList.Count);

        bag.SetEmptyTrue();
        garden.Frames(1);
        Assert.All(bag.budList, b => Assert.True(b.Transform.LocalScale == new Vector3(0.01f, 0.01f, 0.01f)));

        // Scales a bud from outside while the bag is still empty. The next frame brings it back to
        // 0.01, so the scale is rewritten per step and not just when the flag changes.
        bag.budList[1].Transform.LocalScale = new Vector3(5f, 5f, 5f);
        garden.Frames(1);
        Assert.True(bag.budList[1].Transform.LocalScale == new Vector3(0.01f, 0.01f, 0.01f));

        bag.SetEmptyFalse();
        bag.budList[2].Transform.LocalScale = new Vector3(3f, 3f, 3f);
        garden.Frames(1);
        Assert.All(bag.budList, b => Assert.True(b.Transform.LocalScale == Vector3.one));
    }

    [Fact]
    public void The_empty_value_is_written_to_blend_shape_0_each_fixed_step()
    {
        using var garden = new Garden();
        var bag = garden.Bag();
        var mesh = bag.SceneObject.GetComponentInChildren<SkinnedMeshRenderer>()!;

        bag.emptyBagVal = 42f;
        garden.Frames(1);
        Assert.Equal(42f, mesh.GetBlendShapeWeight(0));

        mesh.SetBlendShapeWeight(0, 7f);
        // With game time stopped no fixed step runs, so the outside weight of 7 survives the frame
        // instead of being replaced by 42.
        Time.TimeScale = 0f;
        garden.Frames(1);
        Assert.Equal(7f, mesh.GetBlendShapeWeight(0));
    }

    [Fact]
    public void A_smooth_change_writes_at_once_with_one_frames_delta_and_ends_on_its_value_exactly()
    {
        using var garden = new Garden();
        var bag = garden.Bag();
        garden.Frames(1);
        var seen = new List<float>();

        bag.SmoothSetEmptyBagValToHundred();
        seen.Add(bag.emptyBagVal);
        for (var i = 0; i < 30; i++)
        {
            garden.Frames(1);
            seen.Add(bag.emptyBagVal);
        }

        // The call itself writes the first 4, and each frame adds 4 more. The 25th write, at index
        // 24, therefore reaches 100, and the range below leaves one frame either way for rounding.
        Assert.Equal(4f, seen[0], 3);
        Assert.Equal(8f, seen[1], 3);
        Assert.Equal(100f, seen[^1]);
        var firstFull = seen.FindIndex(v => v >= 99.999f);
        Assert.InRange(firstFull, 23, 25);
        Assert.All(seen.Skip(firstFull), v => Assert.Equal(100f, v, 3));
        // The last interpolated value may be a hair off; the frame after it holds the end value exactly.
        Assert.Equal(100f, seen[firstFull + 1]);
    }

    [Fact]
    public void At_time_scale_0_a_smooth_change_never_moves_nor_ends()
    {
        using var garden = new Garden();
        var bag = garden.Bag();
        bag.emptyBagVal = 100f;
        garden.Frames(1);
        Time.TimeScale = 0f;
        // Lets a frame pass at scale 0 first, so that the delta used by the immediate write below
        // is already zero and the value stays at 100.
        garden.Frames(1);

        bag.SmoothSetEmptyBagValToZero();
        garden.Frames(100);
        Assert.Equal(100f, bag.emptyBagVal);

        Time.TimeScale = 1f;
        garden.Frames(30);
        Assert.Equal(0f, bag.emptyBagVal);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 100f)]
    public void Overlapping_changes_both_run_to_their_end_and_the_later_one_leaves_its_value(bool hundredFirst, float last)
    {
        using var garden = new Garden();
        var bag = garden.Bag();
        bag.emptyBagVal = 50f;
        garden.Frames(1);

        if (hundredFirst) bag.SmoothSetEmptyBagValToHundred();
        else bag.SmoothSetEmptyBagValToZero();
        garden.Frames(5);
        var midway = bag.emptyBagVal;
        if (hundredFirst) bag.SmoothSetEmptyBagValToZero();
        else bag.SmoothSetEmptyBagValToHundred();
        // A change takes about 25 frames, so 40 outlast both. The first began five frames earlier
        // and ends earlier, which leaves the last write to the second.
        garden.Frames(40);

        // Shows that the first change was still under way when the second one started.
        Assert.InRange(midway, 1f, 99f);
        Assert.Equal(last, bag.emptyBagVal);
    }
}
