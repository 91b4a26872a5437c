/*
 * Checks how a strip chooses among its connections. Scene turns each Entry into a target strip and
 * a connection on Home, in the same order, so the index from Chosen is the entry's position in the
 * test row. With a zero direction the choice goes by distance, and with any other by how well a
 * target lies that way on the camera's screen; limits apply in both. IsCandidateConnection answers
 * the related question of whether one given target may be used, and needs no camera.
 */
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Traversal;
using static Traversal.Tests.TraversalWorld;

namespace Traversal.Tests;

public class ConnectionTests
{
    /// <summary>One entry: a point strip at (x, y, z) with an optional limit (a negative limit means none).</summary>
    public readonly record struct Entry(float X, float Y, float Z, float Limit = -1f);

    // A character at the origin on a strip of its own, a camera 10 m behind looking along +z, and point strips
    // (A = B = 0, no width) as targets: each is entered exactly at its position.
    private sealed class Scene : IDisposable
    {
        /// <summary>
        /// Field initialisers run in the order they are written, so this has to stay above the
        /// character and strip, which are made inside the world.
        /// </summary>
        public readonly TraversalWorld World = new();
        /// <summary>
        /// When a name is called, C# passes over members that can't be invoked, so this reaches the
        /// imported TraversalWorld method and not the field itself.
        /// </summary>
        public readonly Character Character = Character(Vector3.zero);
        public readonly TraverseInteractive Home = Strip(Vector3.zero, Interactive(), name: "Home");
        public readonly Camera Camera;
        public readonly List<TraverseInteractive> Targets = new();

        public Scene(params Entry[] entries)
        {
            Camera = new SceneObject("Camera", typeof(Camera)).GetComponent<Camera>()!;
            Camera.Transform.Position = new Vector3(0f, 0f, -10f);
            foreach (Entry entry in entries)
            {
                // The name takes the count before the target is added, so "Target 0" is also index
                // 0 in Targets.
                TraverseInteractive target = Strip(new Vector3(entry.X, entry.Y, entry.Z), Interactive(), a: 0f, b: 0f, name: $"Target {Targets.Count}");
                Targets.Add(target);
                // A limit of 0 is still a limit. The default of -1 turns the flag off, and the
                // stored number is then ignored.
                Home.Connections.Add(new Connection(entry.Limit >= 0f, entry.Limit, target));
            }
        }

        /// <summary>
        /// When no connection qualifies the result is null, which the list never holds, so IndexOf
        /// gives -1.
        /// </summary>
        public int Chosen(Vector2 direction) => Targets.IndexOf((TraverseInteractive)Home.GetCandidateConnection(Character, Camera, direction)!);

        public void Dispose() => World.Dispose();
    }

    /// <summary>
    /// A tie keeps the first entry here, unlike the direction rule, where the later one wins. In
    /// the second row the target 1 m away is beyond its 0.5 limit, so the one at 2 m with a limit
    /// of 5 is taken.
    /// </summary>
    public static TheoryData<string, Entry[], int> ClosestCases => new()
    {
        { "equal distances: the first", [new(3f, 0f, 0f), new(-3f, 0f, 0f)], 0 },
        { "the nearer one out of its range", [new(1f, 0f, 0f, 0.5f), new(2f, 0f, 0f, 5f)], 1 },
        { "no limit reaches anywhere", [new(1000f, 0f, 0f), new(2000f, 0f, 0f, 5f)], 0 },
        { "nothing in range", [new(6f, 0f, 0f, 5f)], -1 },
    };

    [Theory]
    [MemberData(nameof(ClosestCases))]
    public void Without_a_direction_the_closest_entry_in_range_wins(string _, Entry[] entries, int expected)
    {
        using var scene = new Scene(entries);

        Assert.Equal(expected, scene.Chosen(Vector2.zero));
    }

    // The anchor (feet, a skin width below the origin) is 0.08 below the targets at y = 0, which counts in the on-screen way.
    public static TheoryData<string, Entry[], int> DirectionCases => new()
    {
        { "equal scores: the later", [new(3f, -0.08f, 0f), new(5f, -0.08f, 0f)], 1 },
        { "the better score", [new(0f, 3f, 0f), new(3f, -0.08f, 0f), new(2f, 2f, 0f)], 1 },
        // Up and a little left: a score of -0.005 against (1, 0) still counts, -0.02 never does.
        { "almost square, alone", [new(-0.01f, 1.92f, 0f)], 0 },
        { "past square", [new(-0.04f, 1.92f, 0f)], -1 },
        { "out of range leaves the best score", [new(0f, 3f, 0f), new(5f, -0.08f, 0f, 1f)], 0 },
        { "out of range before a worse entry", [new(5f, -0.08f, 0f, 1f), new(2f, 2f, 0f)], 1 },
        // Behind the camera a point would project mirrored and score best; it is skipped.
        { "behind the camera", [new(3f, 3f, 0f), new(-3f, -0.08f, -20f)], 0 },
        { "on the camera plane", [new(3f, -0.08f, -10f)], -1 },
    };

    /// <summary>
    /// The score is the cosine between the pushed direction and the way from the anchor to the
    /// target on screen. For the target at (-0.01, 1.92) that way is (-0.01, 2), which gives -0.01
    /// / 2 = -0.005; at x = -0.04 it is -0.02. The target at (2, 2) scores about 0.69 and loses to
    /// one straight to the right, which scores 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(DirectionCases))]
    public void With_a_direction_the_entry_lying_best_that_way_on_screen_wins(string _, Entry[] entries, int expected)
    {
        using var scene = new Scene(entries);

        Assert.Equal(expected, scene.Chosen(new Vector2(1f, 0f)));
    }

    [Fact]
    public void The_choice_draws_timed_green_and_red_lines_only_while_debug_drawing_is_on()
    {
        using var scene = new Scene(new Entry(0f, 3f, 0f), new Entry(5f, -0.08f, 0f, 1f), new Entry(-3f, -0.08f, 0f));
        // This first call runs with drawing off, so the two items counted later can only come from
        // the second call.
        scene.Chosen(new Vector2(1f, 0f));
        Assert.Empty(DebugDraw.Items);

        DebugDraw.Enabled = true;
        scene.Chosen(new Vector2(1f, 0f));

        Assert.Equal(2, DebugDraw.Items.Count);
        Assert.Equal(new Color(0f, 1f, 0f, 1f), DebugDraw.Items[0].Color);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), DebugDraw.Items[1].Color);
        // No frame is stepped between the choice and this check, so the unscaled clock still shows
        // the time at which the lines were drawn.
        Assert.All(DebugDraw.Items, item => Assert.Equal(Time.UnscaledNow + 1f, item.UntilUnscaled, 4));
    }

    [Fact]
    public void Entries_that_are_gone_have_no_motion_or_may_not_be_used_are_passed_over()
    {
        // The entries stand 1 to 4 m away and the three nearer ones are each ruled out in a
        // different way. Only if all three are passed over can the farthest, index 3, win.
        using var scene = new Scene(new Entry(1f, 0f, 0f), new Entry(2f, 0f, 0f), new Entry(3f, 0f, 0f), new Entry(4f, 0f, 0f));
        SceneObject.Destroy(scene.Targets[0].SceneObject);
        scene.Targets[1].MotionInteractive = null;
        // Kept in a variable so that the self object it was last asked with can be read after the
        // choice.
        var condition = new SelfNamed("Home");
        scene.Targets[2].MotionInteractive!.UsableWhen(new SelfNamed("Elsewhere"));
        scene.Targets[3].MotionInteractive!.UsableWhen(condition);

        Assert.Equal(3, scene.Chosen(Vector2.zero));
        // The target's own conditions are asked with this strip as self.
        Assert.Same(scene.Home.SceneObject, condition.LastSelf);
        Assert.False(scene.Home.IsCandidateConnection(scene.Character, scene.Targets[2]));
        Assert.True(scene.Home.IsCandidateConnection(scene.Character, scene.Targets[3]));
    }

    [Fact]
    public void A_target_is_a_candidate_through_any_of_its_entries_in_range()
    {
        using var scene = new Scene(new Entry(3f, 0f, 0f, 1f), new Entry(6f, 0f, 0f));
        TraverseInteractive target = scene.Targets[0];
        Assert.False(scene.Home.IsCandidateConnection(scene.Character, target));

        // A second connection to the same target: the first allows 1 m, this one 3 m. The target
        // is exactly 3 m from the character, so the end of the range still counts.
        scene.Home.Connections.Add(new Connection(true, 3f, target));

        Assert.True(scene.Home.IsCandidateConnection(scene.Character, target));
        Assert.True(scene.Home.IsCandidateConnection(scene.Character, scene.Targets[1]));
        // Home has no connection to itself, so it is no candidate, and a null target is answered
        // with false instead of an exception.
        Assert.False(scene.Home.IsCandidateConnection(scene.Character, scene.Home));
        Assert.False(scene.Home.IsCandidateConnection(scene.Character, null));
    }

    [Fact]
    public void A_connection_without_a_limit_reaches_the_largest_finite_distance()
    {
        Assert.Equal(float.MaxValue, new Connection().MaxDistance);
        // The flag decides, not the number: the stored 1 has no effect while the flag is off.
        Assert.Equal(float.MaxValue, new Connection(false, 1f, null).MaxDistance);
        Assert.Equal(1f, new Connection(true, 1f, null).MaxDistance);
    }
}
