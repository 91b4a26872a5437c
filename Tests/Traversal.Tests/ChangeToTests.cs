/*
 * Checks how a character passes from one traverse to the next: which exit and enter clips a
 * direction selects, when Traverse.ChangeTo plays the previous exit clip, and how strips joined at
 * their edges hand over. Each test opens its own TraversalWorld before it makes clips, strips or
 * characters in it. NamedSlots fills six slots with differently named clips, and Named loads one
 * back, so comparing references tells which slot was used. Calls start their work at once and
 * world.Step carries it on through later frames.
 */
using Engine;
using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Traversal;
using static Traversal.Tests.TraversalWorld;

namespace Traversal.Tests;

public class ChangeToTests
{
    /// <summary>
    /// These are the JSON keys NamedSlots writes, and the test rows spell the same names, so a
    /// renamed slot has to change in both places.
    /// </summary>
    private static readonly string[] Slots = ["m_Forward", "m_Backward", "m_Left", "m_Right", "m_Upward", "m_Downward"];

    // Each slot holds a clip named after it, so a test can tell which one was picked.
    private static string NamedSlots(string prefix) =>
        "{" + string.Join(", ", Slots.Select(slot => $"\"{slot}\": " + ClipRef(prefix + slot, 0.5f))) + "}";

    /// <summary>
    /// Call this only after NamedSlots has run with the same prefix in the same world, since
    /// ClipRef there provides the clip.
    /// </summary>
    private static AnimationClip Named(string name) => Assets.Load<AnimationClip>("Clips/" + name)!;

    /// <summary>
    /// The exit clip lies toward the direction and the enter clip opposite to it. With (2, 0.9, 0)
    /// the larger x wins over y, so right is expected, not up. A zero direction falls back to
    /// forward for both.
    /// </summary>
    public static TheoryData<Vector3, float, string, string> ClipCases => new()
    {
        { Vector3.up, 0f, "m_Upward", "m_Downward" },
        { Vector3.down, 0f, "m_Downward", "m_Upward" },
        { new Vector3(2f, 0.9f, 0f), 0f, "m_Right", "m_Left" },
        { Vector3.left, 0f, "m_Left", "m_Right" },
        { Vector3.forward, 0f, "m_Forward", "m_Backward" },
        { Vector3.back, 0f, "m_Backward", "m_Forward" },
        { Vector3.zero, 0f, "m_Forward", "m_Forward" },
        // Seen from a character turned to face +x, +x is ahead.
        { Vector3.right, 90f, "m_Forward", "m_Backward" },
    };

    [Theory]
    [MemberData(nameof(ClipCases))]
    public void Exit_and_enter_clips_are_picked_by_the_direction_seen_from_the_character(Vector3 direction, float yaw, string exitSlot, string enterSlot)
    {
        using var world = new TraversalWorld();
        var exits = Json.FromJson<TransitionAnimationsExit>(NamedSlots("exit "))!;
        var enters = Json.FromJson<TransitionAnimationsEnter>(NamedSlots("enter "))!;

        Assert.Same(Named("exit " + exitSlot), exits.Get(direction, Quaternion.Euler(0f, yaw, 0f)));
        Assert.Same(Named("enter " + enterSlot), enters.Get(direction, Quaternion.Euler(0f, yaw, 0f)));
        Assert.Null(new TransitionAnimationsExit().Get(direction, Quaternion.identity));
    }

    public enum From { Nowhere, WithoutMotion, Near, Far }

    [Theory]
    [InlineData(From.Nowhere, null)]
    [InlineData(From.WithoutMotion, null)]
    [InlineData(From.Near, null)]
    [InlineData(From.Far, "exit m_Right")]
    public void A_change_plays_the_previous_exit_clip_only_when_there_is_a_way_to_go(From from, string? expectedClip)
    {
        using var world = new TraversalWorld();
        world.Step(0.1f);
        // Every exit slot is filled, so a missing clip in the result can't come from an empty
        // slot.
        TraverseInteractive previous = Strip(new Vector3(0f, 1f, 0f), Interactive("{\"m_ExitAnimations\": " + NamedSlots("exit ") + "}"), name: "Previous");
        if (from == From.WithoutMotion) previous.MotionInteractive = null;
        // The next strip lies to the character's right: 3 m away, or 0.2 m for a near one.
        float x = from == From.Near ? 0.2f : 3f;
        TraverseInteractive next = Strip(new Vector3(x, 1f, 0f), Interactive("{\"m_TransitionIn\": 1}"), name: "Next");
        Character character = Character(new Vector3(0f, 1.08f, 0f));

        // The task lasts as long as the character stays on the next strip, so awaiting it here
        // would block the steps that move it on.
        Traverse.ChangeTo(from == From.Nowhere ? null : previous, next, character, false).Forget();
        world.Step(0.1f);

        Assert.Same(next, Stance(character).Traverse);
        // On an empty list SingleOrDefault gives a default GestureInfo whose Clip is null, and
        // with two gestures it throws, so this also proves that at most one plays.
        Assert.Same(expectedClip is null ? null : Named(expectedClip), character.Gestures.Active.SingleOrDefault().Clip);
        // The blend in takes 1 s and only 0.1 s has passed, so it is still running unless the
        // strip was near enough to need none.
        Assert.Equal(from != From.Near, Stance(character).InInteractiveTransition);
    }

    [Fact]
    public void A_change_to_nothing_or_to_a_traverse_without_motion_does_nothing()
    {
        using var world = new TraversalWorld();
        Character character = Character(Vector3.zero);
        TraverseInteractive bare = Strip(Vector3.zero, null);

        Assert.True(Traverse.ChangeTo(null, null, character, false).IsCompleted);
        Assert.True(Traverse.ChangeTo(null, bare, character, false).IsCompleted);
        Assert.Null(Stance(character).Traverse);
    }

    [Fact]
    public void Edges_that_continue_into_each_other_make_one_change_per_frame()
    {
        using var world = new TraversalWorld();
        world.Step(0.1f);
        // Two strips ending at the same point from opposite sides: pushing ahead leaves each into the other.
        TraverseInteractive first = Strip(new Vector3(0f, 1f, 0f), Interactive(input: Vector3.forward), a: -1f, b: 0f, name: "First");
        // Turned by 180 degrees, this strip runs from z = 1 at A to z = 0 at B, while the first
        // runs from z = -1 to z = 0.
        TraverseInteractive second = Strip(new Vector3(0f, 1f, 0f), Interactive(input: Vector3.forward), Quaternion.Euler(0f, 180f, 0f), a: -1f, b: 0f, name: "Second");
        first.ContinueB = second;
        second.ContinueB = first;
        var enters = new List<string>();
        // The frame number shows that a handover waits for the next frame; without that wait the
        // two strips would enter each other endlessly within one.
        first.EventCharacterEnter += () => enters.Add($"First @{Time.FrameCount}");
        second.EventCharacterEnter += () => enters.Add($"Second @{Time.FrameCount}");
        Character character = Character(new Vector3(0f, 1.08f, 0f));
        int start = Time.FrameCount;

        first.Enter(character, InteractiveTransitionData.None).Forget();
        world.Step(0.1f, 4);

        Assert.Equal(
            [$"First @{start}", $"Second @{start + 1}", $"First @{start + 2}", $"Second @{start + 3}"],
            enters);
        Assert.DoesNotContain(Log.Entries, e => e.Level >= LogLevel.Warning);
    }
}
