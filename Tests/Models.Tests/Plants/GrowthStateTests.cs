/*
 * Checks how a plant's state number drives its state objects, their log messages and the animator.
 * Writing state only takes effect at the next fixed step, where the old state is exited, the new
 * one entered and the current one updated. Phases 0 to 2 each have one animation, while phase 3
 * chooses among three by budNum. The tests read the info log for the order of changes and the
 * animator's normalised time to see when a fade last happened.
 */
using Engine;
using Engine.Animation;

namespace Models.Tests.Plants;

public class GrowthStateTests
{
    /// <summary>
    /// The list of expected messages grows with each change and is compared with the whole log, so
    /// an extra or repeated message at any point fails. The jump from 1 to 3 shows that phases can
    /// be skipped.
    /// </summary>
    [Fact]
    public void A_state_change_exits_the_old_state_then_enters_the_new_one_in_the_same_step_and_a_repeat_logs_nothing()
    {
        using var garden = new Garden();
        var plant = garden.Plant();
        garden.Frames(1);
        Assert.Equal(["ENTERED phase0 STATE"], garden.Infos);

        var expected = new List<string> { "ENTERED phase0 STATE" };
        foreach (var (value, logs) in new (int, string[])[]
        {
            (1, ["EXITING phase0 STATE", "ENTERED phase1 STATE"]),
            (1, []),
            (3, ["EXITING phase1 STATE", "ENTERED phase3 STATE"]),
            (4, ["EXITING phase3 STATE", "ENTERED Taken STATE"]),
            (0, ["EXITING Taken STATE", "ENTERED phase0 STATE"]),
        })
        {
            var before = Log.Entries.Count;
            plant.state = value;
            garden.Frames(1);
            expected.AddRange(logs);
            Assert.Equal(expected, garden.Infos);
            // Both logs of a switch come from one fixed step.
            Assert.Single(Log.Entries.Skip(before).Select(e => e.Frame).Distinct().DefaultIfEmpty());
        }
        Assert.Same(plant.phase0State, plant.CurrentState);
        Assert.Empty(garden.Problems);
    }

    /// <summary>
    /// Bud count is changed together with the invalid state. The fade to phase3b proves that phase
    /// 3 still ran its update, while the unchanged log count proves that it was neither left nor
    /// entered again.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(int.MaxValue)]
    public void A_state_value_outside_0_to_4_keeps_the_current_state_which_goes_on_updating(int value)
    {
        using var garden = new Garden();
        var plant = garden.Plant();
        var animator = plant.SceneObject.GetComponent<Animator>()!;
        plant.state = 3;
        garden.Frames(2);
        var logged = garden.Infos.Count;

        plant.state = value;
        plant.budNum = 2;
        garden.Frames(1);

        Assert.Same(plant.phase3State, plant.CurrentState);
        Assert.Equal(logged, garden.Infos.Count);
        Assert.Equal("phase3b", animator.CurrentState(0));
    }

    /// <summary>
    /// The number is a bud count when the animation name starts with phase3 and a state otherwise.
    /// In phase 3, a count of 3 gives phase3a and 2 gives phase3b; the other counts tried (4, 1 and
    /// 0) give plain phase3.
    /// </summary>
    [Theory]
    [InlineData(0, "base")]
    [InlineData(1, "phase1")]
    [InlineData(2, "phase2")]
    [InlineData(4, "phase3")]
    [InlineData(3, "phase3a")]
    [InlineData(2, "phase3b")]
    [InlineData(1, "phase3")]
    [InlineData(0, "phase3")]
    public void Each_growth_phase_fades_to_its_animation_and_phase_3_picks_it_by_bud_count(int stateOrBudNum, string animation)
    {
        using var garden = new Garden();
        var plant = garden.Plant();
        var animator = plant.SceneObject.GetComponent<Animator>()!;
        if (animation.StartsWith("phase3", StringComparison.Ordinal))
        {
            plant.state = 3;
            plant.budNum = stateOrBudNum;
        }
        else
        {
            plant.state = stateOrBudNum;
        }

        garden.Frames(2);

        Assert.Equal(animation, animator.CurrentState(0));
    }

    [Fact]
    public void Staying_in_a_phase_cross_fades_once_and_a_bud_count_change_in_phase_3_fades_at_the_next_step()
    {
        using var garden = new Garden();
        var plant = garden.Plant();
        var animator = plant.SceneObject.GetComponent<Animator>()!;
        garden.Frames(1);
        plant.state = 1;

        garden.Frames(11);

        // One fade at the first of the eleven steps: the state has played on ever since.
        Assert.Equal("phase1", animator.CurrentState(0));
        // Clips last one second, so normalised time equals seconds since the fade: 11 steps make
        // 0.22. Fading again at each step would hold it at 0.02.
        Assert.Equal(11 * Garden.Step, animator.CurrentNormalizedTime(0), 4);

        plant.state = 3;
        garden.Frames(5);
        plant.budNum = 3;
        garden.Frames(1);
        Assert.Equal("phase3a", animator.CurrentState(0));
        // A single step on the clock shows that the fade came in the very step after the count
        // changed.
        Assert.Equal(Garden.Step, animator.CurrentNormalizedTime(0), 4);
    }

    /// <summary>
    /// Time scale 0 lets frames run without fixed steps, which separates what happens at start from
    /// what waits for a fixed step.
    /// </summary>
    [Fact]
    public void No_animation_is_asked_for_before_the_first_fixed_step()
    {
        using var garden = new Garden();
        var plant = garden.Plant();
        var animator = plant.SceneObject.GetComponent<Animator>()!;
        // Playing phase2 by hand gives a state that phase 0 would not choose, so any fade to base
        // would be visible.
        animator.Play("phase2");
        Time.TimeScale = 0f;

        garden.Frames(3);

        // Started and entered phase 0, but with no fixed step nothing cross-faded away from what was playing.
        Assert.Equal(["ENTERED phase0 STATE"], garden.Infos);
        Assert.Equal("phase2", animator.CurrentState(0));
    }
}
