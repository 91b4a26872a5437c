/*
 * Checks what happens when a character held on a wall strip is asked to jump, cancel, run an
 * action or change state, and how the id lists behind those requests are searched. Scene enters
 * the character on the strip and shares one actions asset with the wall, so a test can swap lists
 * or getters before making a request through the stance. A granted jump or exiting action cancels
 * the stance's token during the call, but the traverse is let go in a later world step. Tests
 * therefore read the token straight away and step the world before checking the dash.
 */
using Engine;
using Engine.Physics;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;
using Tessaline.Runtime.VisualScripting;
using static Traversal.Tests.TraversalWorld;

namespace Traversal.Tests;

public class MotionActionsTests
{
    private const float Frame = 0.05f;

    // A character held on a wall strip whose up points along world +z (so its dash goes that way), with actions.
    private sealed class Scene : IDisposable
    {
        public readonly TraversalWorld World = new();
        public readonly TraverseInteractive Wall;
        public readonly Character Character;
        public readonly MotionActions Actions = Asset.Create<MotionActions>();

        public Scene()
        {
            World.Step(Frame);
            Wall = Strip(new Vector3(0f, 2f, 0f), Interactive(), Quaternion.Euler(90f, 0f, 0f), name: "Wall");
            Wall.Actions = Actions;
            Character = Character(new Vector3(0f, 2.08f, 0f));
            Wall.Enter(Character, InteractiveTransitionData.None).Forget();
        }

        /// <summary>
        /// In call form the name means the imported helper, since C# skips members that cannot be
        /// invoked when it looks up a call; the property does not call itself.
        /// </summary>
        public TraversalStance Stance => Stance(Character);

        public void Dispose() => World.Dispose();
    }

    [Fact]
    public void Lookups_skip_empty_slots_and_the_last_item_with_an_id_wins()
    {
        var first = new MotionActionsItem("drop", true);
        var second = new MotionActionsItem("drop", false);
        var other = new MotionActionsItem("wave", false);
        var list = new MotionActionsList(first, null, second, other);
        var states = new MotionStateList(new MotionStateItem("brace", false, [], []), null);

        Assert.Same(second, list.Get(new IdString("drop")));
        Assert.Same(other, list.Get(new IdString("wave")));
        Assert.Null(list.Get(new IdString("jump")));
        Assert.False(list.Contains(new IdString("jump")));
        Assert.True(states.Contains(new IdString("brace")));
        // Length counts empty slots as well: three items and a null give 4, one state and a null
        // give 2.
        Assert.Equal((4, 2), (list.Length, states.Length));
    }

    [Fact]
    public void New_lists_hold_one_default_item_titled_by_id_and_list()
    {
        var actions = new MotionActionsList();
        var states = new MotionStateList();

        Assert.Equal(1, actions.Length);
        Assert.Equal("my-action-id: (none)", actions.Get(new IdString("my-action-id"))!.Title);
        Assert.Equal("my-state-id: (none)", states.Get(new IdString("my-state-id"))!.Title);
    }

    /// <summary>
    /// The two rows without a custom force show that the character's own force is followed; the
    /// third sets both, 7 and 5, and expects 7 to win.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 5f)]
    [InlineData(false, 0f, 8f)]
    [InlineData(true, 7f, 5f)]
    public void A_jump_lets_go_first_then_dashes_along_the_traverse_up_and_springs_with_its_force(bool custom, float customForce, float ownForce)
    {
        using var scene = new Scene();
        scene.Actions.With("m_CustomJumpForce", new EnablerFloat(custom, customForce));
        scene.Character.Motion.JumpForce = ownForce;
        // Starts as true so that the test also fails if the exit event does not fire. The handler
        // turns it false only when the dash has not begun and kinematic updates are back on.
        bool dashingWhenReleased = true;
        scene.Stance.EventMotionExit += () => dashingWhenReleased = scene.Character.Dash.IsDashing || !scene.Character.Driver.KinematicUpdates;

        scene.Stance.TryJump();
        Assert.True(scene.Stance.CurrentToken!.IsCancelled);
        scene.World.Step(Frame);
        Assert.False(dashingWhenReleased);
        Assert.Null(scene.Stance.Traverse);
        Assert.True(scene.Character.Dash.IsDashing);

        Vector3 before = scene.Character.Transform.Position;
        scene.World.Step(Frame);
        Vector3 moved = scene.Character.Transform.Position - before;

        float force = custom ? customForce : ownForce;
        // Gravity g acts on the speed before the move, so a force of 7 gives (7 + g × 0.05) × 0.05
        // upwards. The dash covers 10 × 0.05 = 0.5 along z.
        Assert.Equal((force + Physics.Gravity.y * Frame) * Frame, moved.y, 3);
        Assert.Equal(10f * Frame, moved.z, 3);
    }

    [Fact]
    public void A_jump_whose_character_is_gone_after_the_wait_is_dropped()
    {
        using var scene = new Scene();
        scene.Stance.TryJump();
        // Destroyed between the request and the step that would carry it out, so the pending jump
        // resumes without a character.
        SceneObject.Destroy(scene.Character.SceneObject);

        scene.World.Step(Frame, 2);

        Assert.DoesNotContain(Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_action_runs_its_list_that_frame_ending_the_traversal_first_when_it_exits(bool exits)
    {
        using var scene = new Scene();
        scene.Actions.ActionsList = new MotionActionsList(new MotionActionsItem("drop", exits, new Note("drop")));
        // Read before the request: the journal line ends with this number, which proves the list
        // ran in the same frame and not a step later.
        int frame = Time.FrameCount;

        scene.Stance.TryAction(new IdString("drop"));

        Assert.Equal(exits, scene.Stance.CurrentToken!.IsCancelled);
        Assert.Equal([$"drop Wall>Character @{frame}"], Journal.Lines);
        scene.World.Step(Frame);
        Assert.Equal(exits ? null : scene.Wall, scene.Stance.Traverse);
    }

    [Fact]
    public void An_exiting_action_whose_list_asks_for_a_jump_still_jumps()
    {
        using var scene = new Scene();
        scene.Actions.ActionsList = new MotionActionsList(new MotionActionsItem("leap", true, new AskJump()));

        // The list runs after the exit has already cancelled the token, so the jump it asks for
        // must be accepted on a traversal that is ending.
        scene.Stance.TryAction(new IdString("leap"));
        scene.World.Step(Frame);

        Assert.Null(scene.Stance.Traverse);
        Assert.True(scene.Character.Dash.IsDashing);
    }

    [Fact]
    public void States_freeze_switch_and_always_allow_movement_when_left()
    {
        using var scene = new Scene();
        // The flag of a state item becomes AllowMovement while the state is held: false for brace
        // and hang, true for rest.
        scene.Actions.StateList = new MotionStateList(
            new MotionStateItem("brace", false, [new Note("brace on")], [new Note("brace off")]),
            new MotionStateItem("rest", true, [new Note("rest on")], [new Note("rest off")]),
            new MotionStateItem("hang", false, [new Note("hang on")], [new Note("hang off")]));
        TraversalStance stance = scene.Stance;

        stance.TryStateEnter(new IdString("brace"));
        Assert.False(stance.AllowMovement);
        stance.TryStateEnter(new IdString("rest"));
        Assert.True(stance.AllowMovement);
        stance.TryStateEnter(new IdString("hang"));
        stance.TryStateExit();
        Assert.True(stance.AllowMovement);
        Assert.Equal(IdString.EMPTY, stance.CurrentStateId);
        // No state is held now, so this second exit must add nothing to the journal.
        stance.TryStateExit();

        stance.TryStateEnter(new IdString("brace"));
        // Cancelling the traversal in the middle of a state must still run its exit list, which
        // gives the final brace off.
        stance.ForceCancel();
        scene.World.Step(Frame);

        Assert.Equal(["brace on", "brace off", "rest on", "rest off", "hang on", "hang off", "brace on", "brace off"],
            Journal.Lines.Select(line => line[..line.IndexOf(' ', line.IndexOf(' ') + 1)]));
        Assert.Null(stance.Traverse);
    }

    [Fact]
    public void Unknown_ids_do_nothing()
    {
        using var scene = new Scene();

        scene.Stance.TryAction(new IdString("nothing"));
        scene.Stance.TryStateEnter(new IdString("nothing"));
        scene.Stance.TryStateExit();

        Assert.False(scene.Stance.CurrentToken!.IsCancelled);
        Assert.True(scene.Stance.AllowMovement);
    }

    [Fact]
    public void Cancel_and_jump_answers_ask_their_own_getters_with_their_own_arguments()
    {
        using var scene = new Scene();
        var cancel = new RecordingBool(false);
        var jump = new RecordingBool(false);
        scene.Actions.With("m_CanCancel", new PropertyGetBool(cancel)).With("m_CanJump", new PropertyGetBool(jump));
        var requester = new SceneObject("Requester");

        // Cancel hands on the caller's arguments, while jump builds its own with the wall as self
        // and the character as target.
        scene.Stance.TryCancel(new Args(requester, requester));
        scene.Stance.TryJump();

        Assert.False(scene.Stance.CurrentToken!.IsCancelled);
        Assert.Same(requester, cancel.LastArgs!.Self);
        Assert.Equal((scene.Wall.SceneObject, scene.Character.SceneObject), (jump.LastArgs!.Self, jump.LastArgs.Target));
        scene.World.Step(Frame);
        Assert.False(scene.Character.Dash.IsDashing);
    }

    [Fact]
    public void Without_actions_a_traverse_refuses_cancel_and_jump_and_ignores_the_rest()
    {
        using var scene = new Scene();
        scene.Wall.Actions = null;
        var args = new Args(scene.Wall.SceneObject, scene.Character.SceneObject);

        Assert.False(scene.Wall.CanCancel(args));
        Assert.False(scene.Wall.CanJump(args));
        scene.Stance.TryCancel(args);
        scene.Stance.TryJump();
        scene.Stance.TryAction(new IdString("my-action-id"));
        scene.Stance.TryStateEnter(new IdString("my-state-id"));

        Assert.False(scene.Stance.CurrentToken!.IsCancelled);
        // Giving the same asset back turns both answers to true, so the refusals above came from
        // the missing asset and not from its getters.
        scene.Wall.Actions = scene.Actions;
        Assert.True(scene.Wall.CanCancel(args));
        Assert.True(scene.Wall.CanJump(args));
    }
}
