/*
 * Checks two things that meet in the navigation mesh: how a NavMeshTraverseLink keeps one link
 * registered, and how a NavigationAgent hands a link to its owner when it reaches one.
 * Registration tests build a component with Bridge, change it, and read the mesh through Links or
 * compare link handles. Agent tests let a walker move through stepped frames and count crossings,
 * using CountingTraverser where the moment of finishing must be controlled. The owner set on a
 * link joins the two sides, since the agent calls Traverse on it and waits for the finish
 * callback.
 */
using Engine;
using Engine.Navigation;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Traversal;
using Tests.Common;
using static Traversal.Tests.TraversalWorld;

namespace Traversal.Tests;

public class NavigationTests
{
    /// <summary>
    /// One buffer serves all calls to Links, so a returned list changes when Links is called again.
    /// xUnit runs the tests of one class in turn, so they do not overlap on it.
    /// </summary>
    private static readonly List<(OffMeshLinkHandle handle, OffMeshLink worldLink, bool active)> Found = new();

    private static IReadOnlyList<(OffMeshLinkHandle handle, OffMeshLink worldLink, bool active)> Links()
    {
        NavigationMesh.GetLinks(Found);
        return Found;
    }

    // A hop over a wall: a point-to-point link from (0, 0, -1) to (0, 0, 1) in state mode, registered from the same points.
    private static NavMeshTraverseLink Bridge(Vector3 position, bool autoUpdate = false, float width = 0f)
    {
        MotionLink hop = Motion("""{"m_Mode": "AnimationState", "m_TransitionTime": 0.1, "m_Lift": 1}""");
        var type = new TraverseLinkTypePointToPoint(new Vector3(0, 0, -1), new Vector3(0, 0, 1), 0f);
        TraverseLink link = Link(position, hop, type, "Hop");
        var holder = new SceneObject("Bridge");
        // Kept inactive while the fields are set, so that the link is registered once, on
        // activation, with its final points, width and update mode.
        holder.SetActive(false);
        holder.Transform.Position = position;
        var bridge = holder.AddComponent<NavMeshTraverseLink>()!;
        bridge.TraverseLink = link;
        bridge.FromPosition = new Vector3(0, 0, -1);
        bridge.ToPosition = new Vector3(0, 0, 1);
        bridge.Width = width;
        bridge.AutoUpdateLinks = autoUpdate;
        holder.SetActive(true);
        return bridge;
    }

    [Fact]
    public void Enabling_registers_one_owned_one_way_link_scaled_by_the_traverse_link()
    {
        using var world = new TraversalWorld();
        // The traverse link's x scale of 2 doubles the width, 1.5 × 2 = 3; the bridge's own scale
        // of 10 must not count.
        NavMeshTraverseLink bridge = Bridge(new Vector3(5f, 0f, 0f), width: 1.5f);
        bridge.TraverseLink!.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        bridge.Transform.LocalScale = new Vector3(10f, 10f, 10f);
        // A yaw of 90 degrees turns local z into world x, so the points at z -1 and 1 land at x 5
        // - 1 = 4 and 5 + 1 = 6.
        bridge.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
        bridge.AddLink();
        // A second call must replace the first link, not add one beside it.
        bridge.AddLink();

        var (handle, link, active) = Assert.Single(Links());
        Assert.True(active);
        Assert.Same(bridge, NavigationMesh.GetOwner(handle));
        Assert.False(link.Bidirectional);
        Assert.Equal(3f, link.Width);
        // The pose places the points, without the scale.
        Assert.True(link.StartPosition == new Vector3(4f, 0f, 0f) && link.EndPosition == new Vector3(6f, 0f, 0f));

        bridge.Enabled = false;
        Assert.Empty(Links());
        bridge.RemoveLink();
    }

    [Fact]
    public void Without_a_typed_link_nothing_is_registered_and_a_traversal_only_finishes()
    {
        using var world = new TraversalWorld();
        var bridge = new SceneObject("Bridge").AddComponent<NavMeshTraverseLink>()!;
        var finished = 0;

        // The callback must still come, or an agent that reached this link would go on waiting for
        // it.
        Task crossing = bridge.Traverse(Character(Vector3.zero), () => finished++);

        Assert.Empty(Links());
        Assert.True(crossing.IsCompletedSuccessfully);
        Assert.Equal(1, finished);
    }

    public enum Change { Move, Widen, Set }

    [Theory]
    [InlineData(false, Change.Move, true)]
    [InlineData(false, Change.Widen, true)]
    [InlineData(false, Change.Set, true)]
    [InlineData(true, Change.Move, false)]
    [InlineData(true, Change.Widen, false)]
    public void Auto_update_off_follows_changes_next_frame_and_on_leaves_them_alone(bool autoUpdate, Change change, bool expected)
    {
        using var world = new TraversalWorld();
        NavMeshTraverseLink bridge = Bridge(Vector3.zero, autoUpdate);
        world.Step(0.1f);
        OffMeshLinkHandle before = bridge.NavMeshLinkInstance;

        switch (change)
        {
            // A move of 0.02 is large enough to be noticed; the 0.005 in the small-move test is
            // not.
            case Change.Move: bridge.Transform.Position = new Vector3(0.02f, 0f, 0f); break;
            case Change.Widen: bridge.Width = 0.5f; break;
            case Change.Set: bridge.Set(new Vector3(1, 0, -1), new Vector3(1, 0, 1), 0f); break;
        }

        // In these cases a change does not swap the link at once; with the flag off, the next step
        // does.
        Assert.Equal(before, bridge.NavMeshLinkInstance);
        world.Step(0.1f);
        Assert.Equal(expected, before != bridge.NavMeshLinkInstance);
        Assert.Single(Links());
    }

    [Fact]
    public void With_auto_update_on_set_registers_again_at_once()
    {
        using var world = new TraversalWorld();
        NavMeshTraverseLink bridge = Bridge(Vector3.zero, autoUpdate: true);

        bridge.Set(new Vector3(2, 0, -1), new Vector3(2, 0, 1), 1f);

        // Read without a world step, and the single link shows that the old one was replaced.
        Assert.Equal(new Vector3(2, 0, -1), Assert.Single(Links()).worldLink.StartPosition);
    }

    [Fact]
    public void A_small_move_does_not_register_again()
    {
        using var world = new TraversalWorld();
        NavMeshTraverseLink bridge = Bridge(Vector3.zero);
        OffMeshLinkHandle before = bridge.NavMeshLinkInstance;

        bridge.Transform.Position = new Vector3(0.005f, 0f, 0f);
        world.Step(0.1f, 3);

        Assert.Equal(before, bridge.NavMeshLinkInstance);
    }

    [Fact]
    public void An_agent_crosses_its_link_on_the_way_and_walks_on()
    {
        using var world = new TraversalWorld();
        NavMeshTraverseLink bridge = Bridge(new Vector3(0f, 0f, 5f));
        Floor.Make();
        Character walker = Character(Vector3.zero);
        var agent = walker.SceneObject.AddComponent<NavigationAgent>()!;
        agent.Loop = false;
        agent.Waypoints = [new Vector3(0f, 0f, 9f)];
        var crossings = 0;
        bridge.TraverseLink!.EventCharacterEnter += () => crossings++;

        // Six seconds in total. The link spans z 4 to 6, so it lies on the way from 0 to 9.
        world.Step(0.1f, 60);

        Assert.Equal(1, crossings);
        Assert.True((new Vector3(0f, 0f, 9f) - walker.Transform.Position).Magnitude <= 0.1f, $"at {walker.Transform.Position}");
        Assert.False(agent.IsCrossing);
    }

    [Fact]
    public void An_agent_does_not_hand_a_refused_link_over_again_until_it_has_left_it()
    {
        using var world = new TraversalWorld();
        var refusing = new SceneObject("Refusing").AddComponent<CountingTraverser>()!;
        // The first waypoint lies exactly on the link's start, and the traverser finishes without
        // moving the walker, so the agent is still on the link after the refusal.
        OffMeshLinkHandle handle = NavigationMesh.AddLink(new OffMeshLink { StartPosition = new Vector3(0f, 0f, 2f), EndPosition = new Vector3(0f, 0f, 3f) },
            Vector3.zero, Quaternion.identity);
        NavigationMesh.SetOwner(handle, refusing);
        Floor.Make();
        Character walker = Character(Vector3.zero);
        var agent = walker.SceneObject.AddComponent<NavigationAgent>()!;
        agent.Waypoints = [new Vector3(0f, 0f, 2f), new Vector3(0f, 0f, 5f), new Vector3(0f, 0f, 0f)];

        world.Step(0.1f, 12);
        Assert.Equal(1, refusing.Calls);
        world.Step(0.1f, 50);   // on to 5, back through the start towards 0, round again

        // One call on the first arrival, one on the way back and one on the second round.
        Assert.Equal(3, refusing.Calls);
    }

    [Fact]
    public void An_agent_disabled_mid_crossing_ignores_the_late_finish()
    {
        using var world = new TraversalWorld();
        var holding = new SceneObject("Holding").AddComponent<CountingTraverser>()!;
        holding.Hold = true;
        OffMeshLinkHandle handle = NavigationMesh.AddLink(new OffMeshLink { StartPosition = Vector3.zero, EndPosition = Vector3.forward },
            Vector3.zero, Quaternion.identity);
        NavigationMesh.SetOwner(handle, holding);
        Character walker = Character(Vector3.zero);
        var agent = walker.SceneObject.AddComponent<NavigationAgent>()!;
        agent.Waypoints = [new Vector3(0f, 0f, 5f)];
        world.Step(0.1f);
        Assert.True(agent.IsCrossing);

        agent.Enabled = false;
        // Comes while the agent is disabled. Once enabled again it must walk on by itself without
        // handing the same link over a second time.
        holding.Finish!();
        agent.Enabled = true;
        world.Step(0.1f, 2);

        Assert.Equal(1, holding.Calls);
        Assert.False(agent.IsCrossing);
        Assert.True(walker.Transform.Position.z > 0f);
    }

    public sealed class CountingTraverser : Component, INavigationLinkTraverser
    {
        public int Calls;
        public bool Hold;
        public Action? Finish;

        /// <summary>
        /// Returns a completed task even when held, so the agent's IsCrossing has to follow the
        /// callback and not the task. The callback is stored in Finish, which lets a test end a
        /// held crossing later.
        /// </summary>
        public Task Traverse(Character character, Action onFinish)
        {
            Calls++;
            Finish = onFinish;
            if (!Hold) onFinish();
            return Task.CompletedTask;
        }
    }
}
