/*
 * Runs visual scripting nodes for traversal, meaning instructions, conditions, events and getters,
 * against real traverses and checks what they do to a character's stance. Scene supplies a free
 * character, a main camera and builders for long links and single-point strips. A typical test
 * wraps a node in an instruction list through Scene.Run, steps the world where the effect needs a
 * frame, and compares the name of the current traverse. Jump and cancel questions are recorded and
 * refused, so a test can tell that a node asked without the character leaving. Notes leave their
 * labels in the journal, which gives the order in which things ran.
 */
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;
using Tessaline.Runtime.VisualScripting;
using static Traversal.Tests.TraversalWorld;
using Direction = Tessaline.Runtime.Traversal.InstructionTraversalTryConnectDirection;

namespace Traversal.Tests;

/// <summary>Passes unless the target object carries the given name.</summary>
[Serializable]
public sealed class TargetNotNamed(string name) : Condition
{
    /// <summary>
    /// A missing target passes as well, because null differs from the name.
    /// </summary>
    protected override bool Run(Args args) => args.Target?.Name != name;
}

public class NodeTests
{
    private const float Frame = 0.05f;

    // A character on its own, its getter, a camera behind it, and builders of long links and point strips.
    private sealed class Scene : IDisposable
    {
        public readonly TraversalWorld World = new();
        public readonly Character Character;
        public readonly PropertyGetGameObject Hero;
        public readonly MotionActions Actions = Asset.Create<MotionActions>();
        public readonly RecordingBool Jump = new(false);
        public readonly RecordingBool Cancel = new(false);

        public Scene()
        {
            World.Step(Frame);
            // Registered before LongLink is used, since that builds its motion from this clip by
            // asset path. Five seconds keep a character on a link while a test looks at it.
            Clip("Clips/Cross", 5f);
            Character = Character(Vector3.zero, "Hero");
            Hero = Of(Character);
            var camera = new SceneObject("Camera", typeof(Camera));
            // Placed behind the origin and left unrotated, so it looks along +z and its right is
            // world +x; the direction tests turn input into world directions through it.
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            camera.GetComponent<Camera>()!.IsMain = true;
            // Both recorders answer false, so a request leaves its arguments in LastArgs but does
            // not move the character off its strip.
            Actions.With("m_CanJump", new PropertyGetBool(Jump)).With("m_CanCancel", new PropertyGetBool(Cancel));
        }

        public TraversalStance Stance => Stance(Character);

        public string? Current => Stance.Traverse?.Name;

        public static PropertyGetGameObject Of(Component component) => GetGameObjectInstance.Create(component.SceneObject);

        public static PropertyGetGameObject Of(SceneObject target) => GetGameObjectInstance.Create(target);

        public static TraverseLink LongLink(string name, SceneObject? parent = null)
        {
            TraverseLink link = Link(new Vector3(0f, 0f, 5f), Motion("""{"m_AnimationClip": {"$asset": "Clips/Cross"}}"""), name: name);
            link.Transform.SetParent(parent?.Transform);
            return link;
        }

        public TraverseInteractive PointStrip(string name, Vector3 position, string motion = "{}")
        {
            // Both ends of the strip are at 0, so it shrinks to one point and the place where the
            // character is held is known exactly.
            TraverseInteractive strip = Strip(position, Interactive(motion), a: 0f, b: 0f, name: name);
            // The strips share one asset, so Jump and Cancel record questions put to whichever
            // strip the character holds.
            strip.Actions = Actions;
            return strip;
        }

        /// <summary>The character held on a strip named Home, settled after a frame.</summary>
        public TraverseInteractive OnHome(string motion = "{}")
        {
            TraverseInteractive home = PointStrip("Home", Vector3.zero, motion);
            home.Enter(Character, InteractiveTransitionData.None).Forget();
            World.Step(Frame);
            return home;
        }

        public Task Run(Instruction instruction, Args? args = null) => new InstructionList(instruction).Run(args ?? new Args());

        public void Dispose() => World.Dispose();
    }

    [Theory]
    [InlineData("both usable", "Link 1")]
    [InlineData("first disabled", "Link 2")]
    [InlineData("first inactive", "Link 2")]
    [InlineData("first refused", "Link 2")]
    public void Traverse_link_runs_the_first_usable_link_under_the_object(string setup, string expected)
    {
        using var scene = new Scene();
        var links = new SceneObject("Links");
        // The links become children in this order, which decides which one counts as first.
        TraverseLink first = Scene.LongLink("Link 1", links);
        TraverseLink second = Scene.LongLink("Link 2", links);
        // Each motion passes only when asked with self set to its own link's object.
        first.MotionLink!.UsableWhen(new SelfNamed(setup == "first refused" ? "Elsewhere" : "Link 1"));
        second.MotionLink!.UsableWhen(new SelfNamed("Link 2"));
        // A disabled component and an inactive object are separate cases, and both must be passed
        // over.
        if (setup == "first disabled") first.Enabled = false;
        if (setup == "first inactive") first.SceneObject.SetActive(false);

        Task run = scene.Run(new InstructionTraversalRunTraverseLink(scene.Hero, Scene.Of(links), false));

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal(expected, scene.Current);
        // The sum shows that one link is in use and a second was not started too.
        Assert.Equal(1, first.CharactersUsingCount + second.CharactersUsingCount);
    }

    [Fact]
    public void Traverse_link_waits_for_the_crossing_only_when_asked()
    {
        using var scene = new Scene();
        TraverseLink link = Scene.LongLink("Link");

        Task waiting = scene.Run(new InstructionTraversalRunTraverseLink(scene.Hero, Scene.Of(link), true));
        // Two seconds leave the five-second clip unfinished; the four that follow bring the total
        // to six, past its end.
        scene.World.Step(1f, 2);
        Assert.False(waiting.IsCompleted);
        scene.World.Step(1f, 4);

        Assert.True(waiting.IsCompletedSuccessfully);
    }

    /// <summary>
    /// The facing is compared with the reference's z axis. At 90 degrees it is neither with nor
    /// against the axis and the first link is kept; at 135 degrees the cosine is about -0.71 and
    /// the second is taken.
    /// </summary>
    [Theory]
    [InlineData(0f, "Link 1")]
    [InlineData(90f, "Link 1")]
    [InlineData(135f, "Link 2")]
    [InlineData(180f, "Link 2")]
    public void Bi_direction_takes_the_first_link_unless_the_character_faces_against_the_axis(float yaw, string expected)
    {
        using var scene = new Scene();
        scene.Character.Transform.Rotation = Quaternion.Euler(0f, yaw, 0f);
        var reference = new SceneObject("Reference");
        TraverseLink first = Scene.LongLink("Link 1");
        TraverseLink second = Scene.LongLink("Link 2");

        scene.Run(new InstructionTraversalRunTraverseLinkBiDirection(scene.Hero, Scene.Of(reference),
            InstructionTraversalRunTraverseLinkBiDirection.Direction.Z, Scene.Of(first), Scene.Of(second), false));

        Assert.Equal(expected, scene.Current);
    }

    /// <summary>
    /// On a link nothing leaves, even if the filter names that very link, because the node acts on
    /// interactives. On the strip, an empty filter or one naming Home leaves, and one naming
    /// another strip does not.
    /// </summary>
    [Theory]
    [InlineData(false, "any", true)]
    [InlineData(false, "Home", true)]
    [InlineData(false, "Other", false)]
    [InlineData(true, "any", false)]
    [InlineData(true, "Link", false)]
    public void Exit_leaves_only_a_current_interactive_the_filter_names(bool onLink, string filter, bool leaves)
    {
        using var scene = new Scene();
        TraverseInteractive other = scene.PointStrip("Other", new Vector3(9f, 0f, 0f));
        TraverseLink link = Scene.LongLink("Link");
        if (onLink) link.Run(scene.Character).Forget();
        else scene.OnHome();
        string before = scene.Current!;
        var named = new Dictionary<string, Component> { ["Other"] = other, ["Link"] = link };
        // A filter made without arguments matches any object. Home has no entry in the dictionary
        // because it exists only when the character is on it, so its object is taken from the
        // stance.
        CompareGameObjectOrAny target = filter == "any" ? new() : new(filter == "Home"
            ? GetGameObjectInstance.Create(scene.Stance.Traverse!.SceneObject)
            : Scene.Of(named[filter]));

        scene.Run(new InstructionTraversalExitTraverseInteractive(scene.Hero, target));
        scene.World.Step(Frame);

        Assert.Equal(leaves ? null : before, scene.Current);
    }

    /// <summary>
    /// The columns after the label are the input, the choice for no input, the choice for no
    /// connection, whether Home is connected to Target, the traverse held at the end and whether a
    /// jump was asked for. With zero input the first choice decides; with input but no connection
    /// the second does. A jump is refused by the recorder, so those rows still end on Home.
    /// </summary>
    public static TheoryData<string, Vector3, Direction.NoDirection, Direction.NoConnections, bool, string, bool> DirectionCases => new()
    {
        { "no input, pick none", Vector3.zero, Direction.NoDirection.PickNone, Direction.NoConnections.Nothing, true, "Home", false },
        { "no input, try jump", Vector3.zero, Direction.NoDirection.TryJump, Direction.NoConnections.Nothing, true, "Home", true },
        { "no input, pick closest", Vector3.zero, Direction.NoDirection.PickClosest, Direction.NoConnections.Nothing, true, "Target", false },
        { "no input, undefined choice picks closest", Vector3.zero, (Direction.NoDirection)7, Direction.NoConnections.Nothing, true, "Target", false },
        { "input toward it", Vector3.right, Direction.NoDirection.PickNone, Direction.NoConnections.Nothing, true, "Target", false },
        { "input, no connection", Vector3.right, Direction.NoDirection.PickNone, Direction.NoConnections.Nothing, false, "Home", false },
        { "input, no connection, try jump", Vector3.right, Direction.NoDirection.PickNone, Direction.NoConnections.TryJump, false, "Home", true },
    };

    [Theory]
    [MemberData(nameof(DirectionCases))]
    public void Try_traverse_to_direction_follows_its_choices(string _, Vector3 input, Direction.NoDirection noDirection,
        Direction.NoConnections noConnections, bool connected, string expected, bool jumpAsked)
    {
        using var scene = new Scene();
        TraverseInteractive home = scene.OnHome();
        TraverseInteractive target = scene.PointStrip("Target", new Vector3(3f, 0f, 0f));
        // Target lies on +x, the direction that an input of right gives through the unrotated
        // camera.
        if (connected) home.Connections.Add(new Connection(false, 0f, target));

        scene.Run(new Direction(scene.Hero, GetGameObjectCameraMain.Create(), GetDirectionVector.Create(input),
            Direction.Swizzle.XZ, noDirection, noConnections, true));
        scene.World.Step(Frame, 3);

        Assert.Equal(expected, scene.Current);
        Assert.Equal(jumpAsked, scene.Jump.LastArgs is not null);
    }

    [Theory]
    [InlineData("on a link")]
    [InlineData("during the entry blend")]
    public void Try_traverse_to_direction_does_nothing_unless_settled_on_an_interactive(string state)
    {
        using var scene = new Scene();
        TraverseInteractive target = scene.PointStrip("Target", new Vector3(3f, 0f, 0f));
        TraverseLink link = Scene.LongLink("Link");
        if (state == "on a link") link.Run(scene.Character).Forget();
        else
        {
            // A transition of 2 seconds is far from over after one step of 0.05, so the character
            // is still blending in.
            TraverseInteractive home = scene.PointStrip("Home", new Vector3(6f, 0f, 0f), """{"m_TransitionIn": 2}""");
            home.Connections.Add(new Connection(false, 0f, target));
            home.Enter(scene.Character, InteractiveTransitionData.None).Forget();
            scene.World.Step(Frame);
            Assert.True(scene.Stance.InInteractiveTransition);
        }
        string before = scene.Current!;

        // Both fallbacks ask for a jump, so if the node went past its check for a settled
        // interactive, Jump would have recorded arguments.
        scene.Run(new Direction(scene.Hero, GetGameObjectCameraMain.Create(), GetDirectionVector.Create(Vector3.zero),
            Direction.Swizzle.XZ, Direction.NoDirection.TryJump, Direction.NoConnections.TryJump, true));
        scene.World.Step(Frame);

        Assert.Equal(before, scene.Current);
        Assert.Null(scene.Jump.LastArgs);
    }

    [Fact]
    public void Try_traverse_to_connection_takes_the_first_listed_traverse_under_the_object()
    {
        using var scene = new Scene();
        TraverseInteractive home = scene.OnHome();
        var group = new SceneObject("Group");
        TraverseInteractive unlisted = scene.PointStrip("Unlisted", new Vector3(1f, 0f, 0f));
        TraverseInteractive listed = scene.PointStrip("Listed", new Vector3(2f, 0f, 0f));
        // Unlisted comes first in the group but has no connection from Home, so taking the first
        // child without looking at the connections would fail.
        unlisted.Transform.SetParent(group.Transform);
        listed.Transform.SetParent(group.Transform);
        home.Connections.Add(new Connection(false, 0f, listed));

        scene.Run(new InstructionTraversalTryConnectTo(scene.Hero, Scene.Of(group), true));
        scene.World.Step(Frame, 3);

        Assert.Equal("Listed", scene.Current);
    }

    /// <summary>
    /// Zero and below mean no limit, stored as float.MaxValue; 3 is kept as the entry's maximum
    /// distance.
    /// </summary>
    [Theory]
    [InlineData(-1.0, false, float.MaxValue)]
    [InlineData(0.0, false, float.MaxValue)]
    [InlineData(3.0, true, 3f)]
    public void Add_connection_limits_the_entry_only_for_a_distance_above_zero(double distance, bool limited, float maxDistance)
    {
        using var scene = new Scene();
        TraverseInteractive home = scene.PointStrip("Home", Vector3.zero);
        TraverseInteractive target = scene.PointStrip("Target", new Vector3(3f, 0f, 0f));

        scene.Run(new InstructionTraversalInteractiveConnectionAdd(Scene.Of(home), Scene.Of(target), GetDecimalConstant.Create(distance)));
        // Bare carries no traverse, so this second call must add nothing and the single entry is
        // still the first one.
        scene.Run(new InstructionTraversalInteractiveConnectionAdd(Scene.Of(home), Scene.Of(new SceneObject("Bare")), GetDecimalConstant.Create(distance)));

        Connection added = Assert.Single(home.Connections);
        Assert.Same(target, added.Traverse);
        Assert.Equal(limited, maxDistance < float.MaxValue);
        Assert.Equal(maxDistance, added.MaxDistance);
    }

    [Fact]
    public void Remove_connection_drops_every_entry_to_the_traverse_and_clear_drops_all()
    {
        using var scene = new Scene();
        TraverseInteractive home = scene.PointStrip("Home", Vector3.zero);
        TraverseInteractive target = scene.PointStrip("Target", new Vector3(3f, 0f, 0f));
        TraverseInteractive other = scene.PointStrip("Other", new Vector3(6f, 0f, 0f));
        // Target stands twice in a row at the end, so a removal loop that skips the entry after a
        // removed one would leave a copy behind.
        foreach (Traverse traverse in new Traverse[] { target, other, target, target }) home.Connections.Add(new Connection(false, 0f, traverse));

        scene.Run(new InstructionTraversalInteractiveConnectionRemove(Scene.Of(home), Scene.Of(target)));
        Assert.Same(other, Assert.Single(home.Connections).Traverse);

        scene.Run(new InstructionTraversalInteractiveConnectionsClear(Scene.Of(home)));
        Assert.Empty(home.Connections);
    }

    [Fact]
    public void Auto_connection_appends_every_passing_traverse_itself_and_inactive_ones_included()
    {
        using var scene = new Scene();
        TraverseInteractive home = scene.PointStrip("Home", Vector3.zero);
        TraverseInteractive hidden = scene.PointStrip("Hidden", new Vector3(3f, 0f, 0f));
        hidden.SceneObject.SetActive(false);
        TraverseLink link = Scene.LongLink("Link");
        scene.PointStrip("Skipped", new Vector3(6f, 0f, 0f));
        var auto = new InstructionTraversalInteractiveAutoConnection(Scene.Of(home), GetDecimalConstant.Create(-1),
            new ConditionList(new TargetNotNamed("Skipped")));

        scene.Run(auto);
        // A second run appends again without looking for duplicates, so the three passing
        // traverses come out twice each.
        scene.Run(auto);

        var names = home.Connections.Select(c => c.Traverse!.Name).Order().ToArray();
        Assert.Equal(["Hidden", "Hidden", "Home", "Home", "Link", "Link"], names);
        Assert.All(home.Connections, c => Assert.Equal(float.MaxValue, c.MaxDistance));
    }

    [Fact]
    public void Action_and_state_requests_reach_the_traverse_by_their_hashed_ids()
    {
        using var scene = new Scene();
        scene.Actions.ActionsList = new MotionActionsList(new MotionActionsItem("drop", false, new Note("drop")));
        scene.Actions.StateList = new MotionStateList(new MotionStateItem("brace", false, [new Note("brace-on")], [new Note("brace-off")]));
        scene.OnHome();

        scene.Run(new InstructionTraversalMotionActionRun(scene.Hero, GetStringString.Create("drop")));
        scene.Run(new InstructionTraversalMotionActionStateEnter(GetStringString.Create("brace"), scene.Hero));
        scene.Run(new InstructionTraversalMotionActionStateExit(scene.Hero));
        scene.Run(new InstructionTraversalMotionActionJump(scene.Hero));

        Assert.Equal(["drop", "brace-on", "brace-off"], Journal.Lines.Select(line => line.Split(' ')[0]));
        Assert.NotNull(scene.Jump.LastArgs);
    }

    [Fact]
    public void Try_cancel_asks_with_the_instructions_own_arguments()
    {
        using var scene = new Scene();
        scene.OnHome();
        var requester = new SceneObject("Requester");

        // The character comes from the node's getter, while the requester passed here must reach
        // the cancel question as self.
        scene.Run(new InstructionTraversalTryCancelTraverse(scene.Hero), new Args(requester, requester));

        Assert.Same(requester, scene.Cancel.LastArgs!.Self);
        Assert.Equal("Home", scene.Current);
    }

    [Theory]
    [InlineData(InstructionTraversalRopeCancel.CancelMode.Reel, Rope.Phase.Reeling)]
    [InlineData(InstructionTraversalRopeCancel.CancelMode.Stop, Rope.Phase.None)]
    public void Rope_nodes_throw_from_the_players_left_hand_and_cancel_by_mode(InstructionTraversalRopeCancel.CancelMode mode, Rope.Phase after)
    {
        using var scene = new Scene();
        // Marks the character that the throw node's default getters and GetGameObjectPlayer
        // resolve to.
        scene.Character.IsPlayer = true;
        Transform hand = new SceneObject("LeftHand").Transform;
        hand.SetParent(scene.Character.Transform);
        hand.LocalPosition = new Vector3(-0.3f, 1.2f, 0f);
        Rope rope = scene.Character.SceneObject.AddComponent<Rope>()!;
        var ring = new SceneObject("Ring");
        ring.Transform.Position = new Vector3(0f, 4f, 8f);

        scene.Run(new InstructionTraversalRopeThrow().With("m_RopeTarget", Scene.Of(ring)));
        // One frame lets the rope update its first point, which must then match the hand found
        // under the player by the node's defaults.
        scene.World.Step(Frame);
        Assert.Equal(Rope.Phase.Throwing, rope.CurrentPhase);
        Assert.Equal(hand.Position, rope.CurrentPointA);

        scene.Run(new InstructionTraversalRopeCancel(GetGameObjectPlayer.Create(), mode));

        // Checked without another step: Reel starts pulling the rope in, Stop ends it on the spot.
        Assert.Equal(after, rope.CurrentPhase);
    }

    [Fact]
    public void Throw_rope_without_a_character_still_reaches_the_rope_which_refuses_it()
    {
        using var scene = new Scene();
        var holder = new SceneObject("Holder");
        Rope rope = holder.AddComponent<Rope>()!;
        // Not added by the test: adding the rope brings the line renderer with it.
        LineRenderer line = holder.GetComponent<LineRenderer>()!;
        // Switched on by hand, so finding it off afterwards proves that the call reached the rope,
        // which refused the throw and hid its line.
        line.Enabled = true;

        scene.Run(new InstructionTraversalRopeThrow(GetGameObjectNone.Create(), Scene.Of(holder), Scene.Of(holder), Scene.Of(holder)));

        Assert.Equal(Rope.Phase.None, rope.CurrentPhase);
        Assert.False(line.Enabled);
    }

    /// <summary>
    /// A filter on Bare, which has no traverse, must fail and not fall back to matching anything.
    /// </summary>
    [Theory]
    [InlineData("idle", "any", false)]
    [InlineData("link", "any", true)]
    [InlineData("strip", "any", true)]
    [InlineData("strip", "Home", true)]
    [InlineData("strip", "Link", false)]
    [InlineData("link", "Bare", false)]
    public void Is_traversing_matches_the_current_traverse_against_the_filter(string state, string filter, bool expected)
    {
        using var scene = new Scene();
        TraverseInteractive home = scene.PointStrip("Home", Vector3.zero);
        TraverseLink link = Scene.LongLink("Link");
        if (state == "link") link.Run(scene.Character).Forget();
        if (state == "strip") home.Enter(scene.Character, InteractiveTransitionData.None).Forget();
        var named = new Dictionary<string, SceneObject> { ["Home"] = home.SceneObject, ["Link"] = link.SceneObject, ["Bare"] = new("Bare") };
        CompareGameObjectOrAny traverse = filter == "any" ? new() : new(Scene.Of(named[filter]));

        Assert.Equal(expected, new ConditionTraversalTraversing(scene.Hero, traverse).Check(new Args()));
        // No character means false, even with a filter that matches anything.
        Assert.False(new ConditionTraversalTraversing(GetGameObjectNone.Create(), new()).Check(new Args()));
    }

    private static Trigger Watch(Event watching, string label)
    {
        var trigger = new SceneObject("Watcher " + label).AddComponent<Trigger>()!;
        trigger.Instructions = new InstructionList(new Note(label));
        trigger.ChangeEvent(watching);
        // The event is set after the component was added, so switching the trigger off and on
        // makes it subscribe again with the new event.
        trigger.Enabled = false;
        trigger.Enabled = true;
        return trigger;
    }

    [Fact]
    public void Enter_and_exit_events_fire_for_the_named_interactive_and_for_any_traverse_links_included()
    {
        using var scene = new Scene();
        TraverseInteractive home = scene.PointStrip("Home", Vector3.zero);
        TraverseLink link = Scene.LongLink("Link");
        var onHome = new CompareGameObjectOrAny(Scene.Of(home));
        // Watchers on the same event fire in the order they are set up here, which the expected
        // journal order relies on.
        Watch(new EventTraversalTraverseInteractiveEnter(scene.Hero, onHome), "enter-home");
        Watch(new EventTraversalTraverseInteractiveEnter(scene.Hero, new()), "enter-any");
        Watch(new EventTraversalTraverseInteractiveExit(scene.Hero, onHome), "exit-home");
        Watch(new EventTraversalTraverseInteractiveExit(scene.Hero, new()), "exit-any");

        home.Enter(scene.Character, InteractiveTransitionData.None).Forget();
        scene.World.Step(Frame);
        // The strip has to be left, and a frame has to pass, before the link starts, so the exits
        // are journalled ahead of the link's enter.
        scene.Stance.ForceCancel();
        scene.World.Step(Frame);
        link.Run(scene.Character).Forget();
        // Six seconds outlast the five-second clip, so the link's exit is seen too. Only the
        // unfiltered watchers react to it.
        scene.World.Step(1f, 6);

        Assert.Equal(["enter-home", "enter-any", "exit-home", "exit-any", "enter-any", "exit-any"],
            Journal.Lines.Select(line => line.Split(' ')[0]));
        Assert.All(Journal.Lines, line => Assert.Contains(">Hero", line));
    }

    [Fact]
    public void A_disabled_event_trigger_leaves_the_stance_even_when_its_character_was_destroyed()
    {
        using var scene = new Scene();
        Trigger trigger = Watch(new EventTraversalTraverseInteractiveEnter(scene.Hero, new()), "enter");
        TraversalStance stance = scene.Stance;
        // A field-like event keeps its handlers in a private field of the same name, which is null
        // when nothing is subscribed. Giving the event its own add and remove would make this
        // lookup return null.
        var handlers = typeof(TraversalStance).GetField(nameof(TraversalStance.EventMotionEnter),
            System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!;
        Assert.NotNull(handlers.GetValue(stance));

        SceneObject.Destroy(scene.Character.SceneObject);
        // The trigger must unsubscribe from the stance it joined, although the character that led
        // to it is gone.
        trigger.Enabled = false;

        Assert.Null(handlers.GetValue(stance));
    }

    [Fact]
    public void The_current_traverse_getter_yields_the_object_the_character_holds()
    {
        using var scene = new Scene();
        TraverseInteractive home = scene.PointStrip("Home", Vector3.zero);
        // Made while the character is idle, and the same getter must follow it later, so it has to
        // read the stance on each Get.
        PropertyGetGameObject current = GetGameObjectTraverseCurrent.Create(scene.Hero);
        Assert.Null(current.Get(new Args()));

        home.Enter(scene.Character, InteractiveTransitionData.None).Forget();

        // No step is needed: Enter sets the current traverse before it first waits.
        Assert.Same(home.SceneObject, current.Get(new Args()));
        Assert.Null(GetGameObjectTraverseCurrent.Create(GetGameObjectNone.Create()).Get(new Args()));
        Assert.Equal("Player Current Traverse", GetGameObjectTraverseCurrent.Create().ToString());
    }
}
