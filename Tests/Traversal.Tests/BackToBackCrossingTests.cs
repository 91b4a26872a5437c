/*
 * Builds links from short motions, steps the world by hand in 0.1 s frames and checks the order of
 * events, the tasks returned by Run and the state left behind. HalfSecond gives the motion for a
 * mode, Way lays a motion as a link centred on z, and Released states what a finished, cancelled
 * or faulted crossing must hand back. TraversalWorld comes first in each test, and the tests
 * advance time through its Step, so a crossing can be caught at a known moment.
 */
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Traversal;
using Tests.Common;
using static Traversal.Tests.TraversalWorld;

namespace Traversal.Tests;

/// <summary>Crossings that follow one another, on the same link or handed over from one link to the next, in both modes.</summary>
public class BackToBackCrossingTests
{
    public enum Mode
    {
        Clip,
        State,
    }

    // A half-second crossing of a 1 m way along z, in either mode.
    private static MotionLink HalfSecond(Mode mode)
    {
        // The length comes from the speed here: 1 m at a constant 2 m/s takes 0.5 s, with no
        // transition time added.
        if (mode == Mode.State)
            return Motion($$"""{"m_Mode": "AnimationState", "m_TransitionTime": 0, "m_Gravity": 0.5, "m_MovementSpeed": {{Constant(2)}}}""");

        // The length comes from the clip here. The JSON below refers to it by this path, so the
        // two must match.
        Clip("Clips/Half", 0.5f);
        return Motion("""{"m_AnimationClip": {"$asset": "Clips/Half"}, "m_TransitionOut": 0, "m_Gravity": 0.5}""");
    }

    /// <summary>
    /// Runs from z - 0.5 to z + 0.5, so links at z = 0 and z = 1 meet at 0.5.
    /// </summary>
    private static TraverseLink Way(MotionLink motion, float z, string name) =>
        Link(new Vector3(0f, 0f, z), motion, new TraverseLinkTypePointToPoint(new Vector3(0f, 0f, -0.5f), new Vector3(0f, 0f, 0.5f), 0f), name);

    private static List<RunnerTraverseSequence> Runners()
    {
        var runners = new List<RunnerTraverseSequence>();
        // Runners put back in the pool are inactive, so a search without them would miss the ones
        // the tests count.
        Scenes.FindAll(includeInactive: true, runners);
        return runners;
    }

    /// <summary>
    /// Gravity back at 1 tells that the motion's 0.5 was undone.
    /// </summary>
    private static void Released(Character character, TraverseLink link)
    {
        Assert.Null(Stance(character).Traverse);
        Assert.Null(Stance(character).CurrentToken);
        Assert.Equal(1f, character.Driver.GravityInfluence);
        Assert.True(character.Busy.IsAvailable(Limbs.Legs));
        Assert.Equal(0, link.CharactersUsingCount);
    }

    [Theory]
    [InlineData(Mode.Clip)]
    [InlineData(Mode.State)]
    public void A_chain_of_links_hands_over_as_each_crossing_ends_before_its_run_completes(Mode mode)
    {
        using var world = new TraversalWorld();
        MotionLink motion = HalfSecond(mode);
        TraverseLink first = Way(motion, 0f, "First");
        TraverseLink second = Way(motion, 1f, "Second");
        TraverseLink third = Way(motion, 2f, "Third");
        first.ContinueTo = second;
        second.ContinueTo = third;
        Character character = Character(new Vector3(0f, 0f, -0.5f));
        var journal = new List<string>();
        // Declared ahead so that the handlers can capture it. The second link is entered half a
        // second into the steps, after Run has returned the task, so the null-forgiving read
        // holds.
        Task? firstRun = null;
        first.EventCharacterExit += () => journal.Add("first exit");
        second.EventCharacterEnter += () => journal.Add($"second enter, first run over {firstRun!.IsCompleted}");
        second.EventCharacterExit += () => journal.Add("second exit");
        third.EventCharacterEnter += () => journal.Add("third enter");
        third.EventCharacterExit += () => journal.Add("third exit");

        firstRun = first.Run(character);
        // 2 s of frames, enough for three crossings of 0.5 s.
        world.Step(0.1f, 20);

        Assert.Equal(["first exit", "second enter, first run over False", "second exit", "third enter", "third exit"], journal);
        Assert.True(firstRun.IsCompletedSuccessfully);
        Released(character, third);
        if (mode == Mode.State) Assert.Equal(2.5f, motion.CharacterPosition(character).z, 3);
        // Each runner went back before the next crossing picked one: the pool never grew.
        Assert.Equal(mode == Mode.Clip ? RunTraverseSequence.PREWARM_COUNTER + 1 : 0, Runners().Count);
        // An inactive runner is one that was handed back. State mode uses no runners, so the list
        // is empty there.
        Assert.All(Runners(), r => Assert.False(r.SceneObject.ActiveSelf));
    }

    [Theory]
    [InlineData(Mode.Clip)]
    [InlineData(Mode.State)]
    public void A_crossing_started_as_another_completes_runs_in_full_and_in_the_same_frame(Mode mode)
    {
        using var world = new TraversalWorld();
        MotionLink motion = HalfSecond(mode);
        TraverseLink there = Way(motion, 0f, "There");
        TraverseLink back = Way(motion, 0f, "Back");
        // Same place, opposite direction: this way starts where the other one ends.
        back.Type = new TraverseLinkTypePointToPoint(new Vector3(0f, 0f, 0.5f), new Vector3(0f, 0f, -0.5f), 0f);
        Character character = Character(new Vector3(0f, 0f, -0.5f));
        var journal = new List<string>();
        back.EventCharacterEnter += () => journal.Add($"back enter, frame {Time.FrameCount}");

        async Task ThereAndBack()
        {
            await there.Run(character);
            journal.Add($"there over, frame {Time.FrameCount}");
            await back.Run(character);
            journal.Add("back over");
        }

        Task both = ThereAndBack();
        world.Step(0.1f, 20);

        Assert.True(both.IsCompletedSuccessfully);
        // The frame is read back from the journal because the test asks for the same frame in both
        // entries, not for a certain number.
        int frame = int.Parse(journal[0]["there over, frame ".Length..]);
        Assert.Equal([$"there over, frame {frame}", $"back enter, frame {frame}", "back over"], journal);
        Released(character, back);
        if (mode == Mode.State) Assert.Equal(-0.5f, motion.CharacterPosition(character).z, 3);
    }

    public static TheoryData<Mode, bool> CutShort => new()
    {
        { Mode.Clip, false },
        { Mode.Clip, true },
        { Mode.State, false },
        { Mode.State, true },
    };

    [Theory]
    [MemberData(nameof(CutShort))]
    public void A_crossing_cut_short_does_not_continue_and_leaves_nothing_to_the_next_crossing(Mode mode, bool destroyed)
    {
        using var world = new TraversalWorld();
        MotionLink motion = HalfSecond(mode);
        TraverseLink link = Way(motion, 0f, "Link");
        TraverseLink next = Way(motion, 1f, "Next");
        link.ContinueTo = next;
        var entered = new List<string>();
        next.EventCharacterEnter += () => entered.Add(next.IsOccupied ? "someone" : "nobody");
        Character cut = Character(new Vector3(0f, 0f, -0.5f), "Cut");
        Character whole = Character(new Vector3(0.5f, 0f, -0.5f), "Whole");
        Transform leader = new SceneObject("Leader").Transform;
        // Set before the crossing so that the test can see it restored after a cancel, and not
        // passed on to the other character.
        cut.Motion.StartFollowingTarget(leader, 1f, 3f, 2);

        Task cutRun = link.Run(cut);
        // This stops 0.2 s into a 0.5 s crossing; the two frames after the cut let the run unwind.
        world.Step(0.1f, 2);
        if (destroyed) EngineObject.Destroy(cut.SceneObject);
        else Stance(cut).ForceCancel();
        world.Step(0.1f, 2);

        // A cut crossing ends its task as completed, neither cancelled nor faulted.
        Assert.True(cutRun.IsCompletedSuccessfully);
        Assert.Equal(0, link.CharactersUsingCount);
        // The stance and the followed target are read back after a cancel only; for a destroyed
        // character the link's count is the check.
        if (!destroyed)
        {
            Released(cut, link);
            Assert.Equal(new FollowInfo(leader, 1f, 3f), cut.Motion.Following);
        }

        Task wholeRun = link.Run(whole);
        world.Step(0.1f, 20);

        Assert.True(wholeRun.IsCompletedSuccessfully);
        Assert.Single(entered);   // only the whole crossing went on
        Released(whole, next);
        Assert.Null(whole.Motion.Following);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_fault_midway_releases_the_character_stops_the_chain_and_the_next_crossing_runs_in_full()
    {
        using var world = new TraversalWorld();
        // A one-second crossing whose sequence faults at its middle.
        Clip("Clips/Second", 1f);
        MotionLink broken = Motion("""{"m_AnimationClip": {"$asset": "Clips/Second"}, "m_TransitionOut": 0, "m_Gravity": 0.5}""");
        broken.AnimationSequence.Value.Tracks[TraverseSequence.TRACK_INSTRUCTIONS] = new TimelineTests.ThrowingTrack();
        MotionLink healthy = HalfSecond(Mode.State);
        TraverseLink link = Way(broken, 0f, "Broken");
        TraverseLink next = Way(healthy, 1f, "Next");
        link.ContinueTo = next;
        var entries = 0;
        next.EventCharacterEnter += () => entries++;
        Character character = Character(new Vector3(0f, 0f, -0.5f));

        Task faulted = link.Run(character);
        // 0.3 s lies before the middle at 0.5 s and 0.6 s after it, so the fault falls into the
        // second batch of frames.
        world.Step(0.1f, 3);
        Assert.False(faulted.IsCompleted);
        world.Step(0.1f, 3);

        // Task.Exception is an AggregateException, so the one thrown by the track is its inner
        // exception.
        Assert.Equal("broken clip", faulted.Exception?.InnerException?.Message);
        Released(character, link);
        Assert.Equal(0, entries);
        Assert.All(Runners(), r => Assert.False(r.SceneObject.ActiveSelf));

        Task run = next.Run(character);
        world.Step(0.1f, 8);
        Assert.True(run.IsCompletedSuccessfully);
        // The link is centred on z = 1 and so ends at 1.5; the 0.8 s of frames cover its 0.5 s.
        Assert.Equal(1.5f, healthy.CharacterPosition(character).z, 3);
        Released(character, next);
    }
}
