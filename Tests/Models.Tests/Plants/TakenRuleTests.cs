/*
 * Checks what the taken number does while the plant is in state 4. A new non-zero value plays the
 * "taken" animation from its beginning and, if it names a bud counted from 1, releases that bud
 * from its joint to fly up. The value handled last is remembered even when the plant leaves the
 * state, so the same number does not trigger again. Normalised time tells when an animation last
 * started.
 */
using Engine;
using Engine.Animation;

namespace Models.Tests.Plants;

public class TakenRuleTests
{
    [Fact]
    public void A_new_taken_bud_restarts_the_dip_without_a_second_fade_and_earlier_taken_buds_keep_flying()
    {
        using var garden = new Garden();
        var plant = garden.Plant();
        var animator = plant.SceneObject.GetComponent<Animator>()!;
        garden.Frames(1);
        plant.state = 4;
        plant.taken = 2;
        garden.Frames(5);
        Assert.Equal("taken", animator.CurrentState(0));
        Assert.Equal(5 * Garden.Step, animator.CurrentNormalizedTime(0), 4);
        var followers = plant.budList.Select(b => b.GetComponent<budSeedFollow>()!).ToArray();
        // Taken 2 releases index 1 alone; the others stay on their joints.
        Assert.Equal([true, false, true, true], followers.Select(f => f.follow));

        plant.taken = 3;
        garden.Frames(1);

        Assert.Equal("taken", animator.CurrentState(0));
        // The clock drops from 0.1 to 0.02, so the dip began again in this step although the
        // animator was already in that state.
        Assert.Equal(Garden.Step, animator.CurrentNormalizedTime(0), 4);
        // Index 1 still flies after index 2 is released, so a new number does not call back the
        // earlier bud.
        Assert.Equal([false, true, true, false], followers.Select(f => f.flyUp));
    }

    [Fact]
    public void Returning_to_the_taken_state_with_the_same_bud_neither_fades_nor_plays_again()
    {
        using var garden = new Garden();
        var plant = garden.Plant();
        var animator = plant.SceneObject.GetComponent<Animator>()!;
        plant.state = 4;
        plant.taken = 1;
        garden.Frames(2);
        plant.state = 0;
        garden.Frames(2);
        Assert.Equal("base", animator.CurrentState(0));

        plant.state = 4;
        garden.Frames(3);

        Assert.Equal("base", animator.CurrentState(0));
        // Two steps in state 0 and three back in state 4 make five uninterrupted steps of base. A
        // fade or restart on return would have reset the count.
        Assert.Equal(5 * Garden.Step, animator.CurrentNormalizedTime(0), 4);
    }

    /// <summary>
    /// Zero means that no bud has been taken, so entering state 4 with it neither dips nor releases
    /// a bud.
    /// </summary>
    [Fact]
    public void Taken_0_does_nothing()
    {
        using var garden = new Garden();
        var plant = garden.Plant();
        var animator = plant.SceneObject.GetComponent<Animator>()!;
        plant.state = 4;

        garden.Frames(3);

        Assert.Equal("base", animator.CurrentState(0));
        Assert.All(plant.budList, b => Assert.True(b.GetComponent<budSeedFollow>()!.follow));
    }

    /// <summary>
    /// A value outside 1 to 4 still counts as a new one for the animation, but has no bud to
    /// release. int.MinValue is the extreme case, where subtracting 1 for an index would wrap round
    /// to a large positive number.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(int.MinValue)]
    public void A_taken_value_naming_no_bud_dips_but_touches_no_bud(int taken)
    {
        using var garden = new Garden();
        var plant = garden.Plant();
        var animator = plant.SceneObject.GetComponent<Animator>()!;
        plant.state = 4;
        plant.taken = taken;

        garden.Frames(5);

        Assert.Equal("taken", animator.CurrentState(0));
        Assert.All(plant.budList, b => Assert.True(b.GetComponent<budSeedFollow>() is { follow: true, flyUp: false }));
        Assert.Empty(garden.Problems);
    }
}
