/*
 * Checks how a TraversalStance and the TraverseLinks a character runs keep the current traverse,
 * its token, the parent and the list of users consistent. Run enters synchronously when the stance
 * is free, so many assertions follow it without a step. Cancelling only marks the token: the
 * running motion notices on a later frame and then exits, so tests step the world to see the
 * clean-up. Several tests use that gap to install a newer traverse before the old one has left.
 */
using Engine;
using Engine.Animation;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Traversal;
using static Traversal.Tests.TraversalWorld;

namespace Traversal.Tests;

public class StanceTests
{
    // A crossing that lasts 10 s, so it is still running whenever a test looks.
    private static TraverseLink LongLink(string name = "Link", Vector3 position = default)
    {
        // The clip's path and the path in the motion's JSON are built from the same name, so they
        // must change together. In the raw string only the double braces insert a value; single
        // braces are plain JSON.
        Clip("Clips/" + name, 10f);
        return Link(position, Motion($$"""{"m_AnimationClip": {"$asset": "Clips/{{name}}"}, "m_TransitionOut": 0.5}"""), name: name);
    }

    /// <summary>
    /// How far the stance has got before the cancel under test: nothing set, a traverse without a
    /// token, a token already cancelled, or a crossing in progress.
    /// </summary>
    public enum Running { NoTraverse, NoToken, Cancelled, Live }

    [Theory]
    [InlineData(Running.NoTraverse, false)]
    [InlineData(Running.NoToken, false)]
    [InlineData(Running.Cancelled, false)]
    [InlineData(Running.Live, true)]
    public void Force_cancel_acts_only_on_a_live_traversal(Running state, bool expected)
    {
        using var world = new TraversalWorld();
        Character character = Character(Vector3.zero);
        TraversalStance stance = Stance(character);
        TraverseLink link = LongLink();
        // Set directly and not through Run, so the stance has a traverse but no token was made for
        // it.
        if (state == Running.NoToken) stance.Traverse = link;
        if (state is Running.Cancelled or Running.Live) link.Run(character).Forget();
        if (state == Running.Cancelled) stance.ForceCancel();
        // This gesture does not come from the link. It starts after the set-up cancel above, so
        // only the call asserted below can have stopped it, and a refused cancel must leave it
        // playing.
        AnimationClip other = Clip("Clips/Other", 5f);
        character.Gestures.CrossFade(other, null, BlendMode.Blend, new ConfigGesture(0f, 5f, 1f, false, 0f, 0f), false).Forget();

        Assert.Equal(expected, stance.ForceCancel());

        GestureInfo gesture = character.Gestures.Active.Single(g => g.Clip == other);
        Assert.Equal(expected, gesture.IsStopping);
        if (expected) Assert.True(stance.CurrentToken!.IsCancelled);
        // Cancelling does not clear the traverse; that happens when the run exits on a later
        // frame.
        if (state != Running.NoTraverse) Assert.Same(link, stance.Traverse);
    }

    [Fact]
    public void Entering_while_idle_installs_at_once_and_while_running_waits_a_frame()
    {
        using var world = new TraversalWorld();
        Character character = Character(Vector3.zero);
        TraversalStance stance = Stance(character);
        TraverseLink first = LongLink("First");
        TraverseLink second = LongLink("Second");

        Task firstRun = first.Run(character);
        Assert.Same(first, stance.Traverse);
        TraversalToken firstToken = stance.CurrentToken!;

        // Cancels the first token at once but waits a frame before installing, so the first link
        // is still the current one on return.
        Task secondRun = second.Run(character);
        Assert.True(firstToken.IsCancelled);
        Assert.Same(first, stance.Traverse);

        world.Step(0.1f);

        Assert.Same(second, stance.Traverse);
        Assert.NotSame(firstToken, stance.CurrentToken);
        Assert.False(stance.CurrentToken!.IsCancelled);
        Assert.True(firstRun.IsCompletedSuccessfully);
        // The first run has left its user list and the second has joined its own, so the character
        // is not counted on both.
        Assert.Equal((0, 1), (first.CharactersUsingCount, second.CharactersUsingCount));
        Assert.False(secondRun.IsCompleted);
    }

    [Fact]
    public void A_late_exit_leaves_the_newer_traverse_token_and_state_alone()
    {
        using var world = new TraversalWorld();
        Character character = Character(Vector3.zero);
        TraversalStance stance = Stance(character);
        TraverseLink first = LongLink("First");
        TraverseLink second = LongLink("Second");
        first.Run(character).Forget();
        // With the token already cancelled, the next entry installs without waiting, and so gets
        // in ahead of the first run's exit.
        stance.ForceCancel();

        // The newer traversal installs and enters a motion state before the first one's motion sees its cancelled token.
        stance.OnTraverseEnter(second).Forget();
        TraversalToken newer = stance.CurrentToken!;
        var hanging = new Tessaline.Runtime.Common.IdString("Hang");
        stance.TryStateEnter(hanging);
        world.Step(0.1f);

        // Shows that the first run's exit did take place, so the checks below prove that it spared
        // the newer values and not merely that it had yet to run.
        Assert.Equal(0, first.CharactersUsingCount);
        Assert.Same(second, stance.Traverse);
        Assert.Same(newer, stance.CurrentToken);
        Assert.Equal(hanging, stance.CurrentStateId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_entries_in_one_frame_leave_the_last_installed_one_cancellable(bool sameTraverse)
    {
        using var world = new TraversalWorld();
        Character character = Character(Vector3.zero);
        TraversalStance stance = Stance(character);
        TraverseLink first = LongLink("First");
        TraverseLink second = LongLink("Second");
        TraverseLink third = sameTraverse ? second : LongLink("Third");
        first.Run(character).Forget();

        Task secondRun = second.Run(character);   // cancels the first and waits a frame
        Task thirdRun = third.Run(character);     // finds the token cancelled already: installs at once
        Assert.Same(third, stance.Traverse);
        world.Step(0.1f, 2);

        // The second entry resumes after its wait and installs over the third, so the run that was
        // started earlier ends up current.
        Assert.Same(second, stance.Traverse);
        Assert.True(thirdRun.IsCompleted);
        // When both runs use the same link, one user remains: the finished run has removed its own
        // entry and left that of the live one.
        Assert.Equal(sameTraverse ? 1 : 0, third.CharactersUsingCount);
        // A true result means that the token left in the stance belongs to the live run. Had the
        // ended run left or cleared its own, the crossing could no longer be stopped.
        Assert.True(stance.ForceCancel());
        world.Step(0.1f, 2);
        Assert.True(secondRun.IsCompleted);
        Assert.Null(stance.Traverse);
        Assert.Null(stance.CurrentToken);
    }

    /// <summary>
    /// A different link would cancel the current one and wait a frame. The same link must return a
    /// finished task at once, without raising the enter event, adding a user or touching the token.
    /// </summary>
    [Fact]
    public void Running_the_traverse_the_character_is_on_does_nothing()
    {
        using var world = new TraversalWorld();
        Character character = Character(Vector3.zero);
        TraverseLink link = LongLink();
        var entered = 0;
        link.EventCharacterEnter += () => entered++;
        link.Run(character).Forget();

        Task again = link.Run(character);

        Assert.True(again.IsCompletedSuccessfully);
        Assert.Equal(1, entered);
        Assert.Equal(1, link.CharactersUsingCount);
        Assert.False(Stance(character).CurrentToken!.IsCancelled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Enter_and_exit_work_in_order_restoring_the_former_parent(bool hadParent)
    {
        using var world = new TraversalWorld();
        Character character = Character(new Vector3(1f, 0f, 0f));
        var formerParent = new SceneObject("Former").Transform;
        if (hadParent) character.Transform.SetParent(formerParent, keepWorldPosition: true);
        TraversalStance stance = Stance(character);
        TraverseLink link = LongLink();
        var platform = new SceneObject("Platform").Transform;
        platform.Position = new Vector3(0f, 0f, 5f);
        link.ParentTo = platform;
        // Busy limbs are counted, so the crossing adds to this hold and takes back only its own
        // share on exit.
        character.Busy.MakeBusy(Limbs.LegLeft);
        var journal = new List<string>();
        // Each entry records the user count when its event fires, which pins the order: the
        // character joins the list between the two enter events and leaves it between the two exit
        // events.
        stance.EventMotionEnter += () => journal.Add($"motion enter, users {link.CharactersUsingCount}");
        link.EventCharacterEnter += () => journal.Add($"character enter, users {link.CharactersUsingCount}");
        stance.EventMotionExit += () => journal.Add($"motion exit, users {link.CharactersUsingCount}");
        link.EventCharacterExit += () => journal.Add($"character exit, users {link.CharactersUsingCount}");

        link.Run(character).Forget();
        Assert.True(character.Driver.ForceGrounded);
        Assert.True(character.Busy.IsBusy(Limbs.LegRight));
        Assert.Same(platform, character.Transform.Parent);
        // While the character hangs under the platform, the stance remembers the parent to give
        // back, or null if there was none.
        Assert.Equal(hadParent ? formerParent : null, stance.Parent);
        stance.ForceCancel();
        world.Step(0.1f);

        Assert.Equal(["motion enter, users 0", "character enter, users 1", "motion exit, users 1", "character exit, users 0"], journal);
        Assert.Equal(hadParent ? formerParent : null, character.Transform.Parent);
        Assert.Null(stance.Parent);
        Assert.False(character.Driver.ForceGrounded);
        Assert.True(character.Busy.IsBusy(Limbs.LegLeft));   // held before the crossing: still counted once
        Assert.False(character.Busy.IsBusy(Limbs.LegRight));
    }

    [Fact]
    public void A_character_destroyed_mid_run_still_leaves_the_user_list()
    {
        using var world = new TraversalWorld();
        Character character = Character(Vector3.zero);
        Character other = Character(Vector3.one, "Other");
        TraverseLink link = LongLink();
        var exits = 0;
        link.EventCharacterExit += () => exits++;
        Task run = link.Run(character);
        // A second user stays on the link, so the final count of 1 shows that just the destroyed
        // character was removed.
        link.Run(other).Forget();
        world.Step(0.1f);

        EngineObject.Destroy(character.SceneObject);
        world.Step(0.1f, 2);

        // The run must end normally, neither faulted nor cancelled, although its character is
        // gone.
        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal(1, exits);
        Assert.Equal(1, link.CharactersUsingCount);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Disabling_a_traverse_cancels_only_users_still_on_it()
    {
        using var world = new TraversalWorld();
        Character onIt = Character(Vector3.zero, "OnIt");
        Character movedOn = Character(Vector3.one, "MovedOn");
        TraverseLink link = LongLink();
        TraverseLink elsewhere = LongLink("Elsewhere");
        link.Run(onIt).Forget();
        link.Run(movedOn).Forget();
        TraversalStance movedOnStance = Stance(movedOn);
        movedOnStance.ForceCancel();
        // No frame has passed, so this character is still on the first link's user list while its
        // stance already points elsewhere. Disabling the link must therefore compare each user's
        // current traverse and not cancel the whole list.
        movedOnStance.OnTraverseEnter(elsewhere).Forget();   // installed before its old run has exited

        link.Enabled = false;

        Assert.True(Stance(onIt).CurrentToken!.IsCancelled);
        Assert.False(movedOnStance.CurrentToken!.IsCancelled);
        Assert.Same(elsewhere, movedOnStance.Traverse);
    }

    [Fact]
    public void Requests_need_a_traverse_a_token_and_no_interactive_transition_except_state_exit()
    {
        using var world = new TraversalWorld();
        Character character = Character(Vector3.zero);
        TraversalStance stance = Stance(character);
        var state = new Tessaline.Runtime.Common.IdString("Hang");

        // With no traverse at all the request is ignored.
        stance.TryStateEnter(state);
        Assert.Equal(Tessaline.Runtime.Common.IdString.EMPTY, stance.CurrentStateId);

        LongLink().Run(character).Forget();
        // A live crossing alone is not enough: the flag blocks entry until it is cleared.
        stance.InInteractiveTransition = true;
        stance.TryStateEnter(state);
        Assert.Equal(Tessaline.Runtime.Common.IdString.EMPTY, stance.CurrentStateId);

        stance.InInteractiveTransition = false;
        stance.TryStateEnter(state);
        Assert.Equal(state, stance.CurrentStateId);

        stance.InInteractiveTransition = true;
        // Leaving a state is let through with the flag still set, unlike entering one.
        stance.TryStateExit();
        Assert.Equal(Tessaline.Runtime.Common.IdString.EMPTY, stance.CurrentStateId);
    }

    [Fact]
    public void The_stance_id_is_its_own()
    {
        // Pins the ID to the hash of this exact text, so changing the text in the stance breaks
        // this test.
        Assert.Equal(StableHash.Of("Traversal"), TraversalStance.ID);
        Assert.NotEqual(StableHash.Of("Melee"), TraversalStance.ID);
    }
}
