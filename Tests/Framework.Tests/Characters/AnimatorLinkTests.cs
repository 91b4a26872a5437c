/*
 * Checks that gestures and state layers on a character reach its animator: they pose a child
 * object, move the character by root motion and let go once finished. Rig builds the character and
 * Raise builds a clip whose values equal its own time, so an asserted position tells directly how
 * far the clip has played. Time advances in steps of 0.05 s.
 */
using Engine;
using Engine.Animation;
using Engine.Physics;
using Framework.Tests.Services;
using Tessaline.Runtime.Characters;

namespace Framework.Tests.Characters;

public class AnimatorLinkTests
{
    private const float FRAME = 0.05f;

    // A character with an animator and a "Hand" child that clips pose.
    private static (Character Character, Transform Hand) Rig()
    {
        var root = new SceneObject("Character", typeof(CharacterController), typeof(Character), typeof(Animator));
        root.GetComponent<Animator>()!.ApplyRootMotion = true;
        var hand = new SceneObject("Hand");
        // The clip track finds this child by the path "Hand", so the name and the parenting must
        // match the track in Raise.
        hand.Transform.SetParent(root.Transform);
        return (root.GetComponent<Character>()!, hand.Transform);
    }

    private static AnimationClip Raise(float length)
    {
        var clip = Asset.Create<AnimationClip>();
        clip.Length = length;
        // The hand climbs from 0 to the clip's length over that same length, so its y equals the
        // clip time in seconds.
        clip.Tracks =
        [
            new ClipTrack { Path = "Hand", Keys = [new ClipKey { Time = 0f }, new ClipKey { Time = length, Position = new Vector3(0f, length, 0f) }] },
        ];
        // Root motion covers one unit along z per second of clip time.
        clip.RootMotion = (from, to) => (new Vector3(0f, 0f, to - from), Quaternion.identity);
        return clip;
    }

    [Fact]
    public void AGesturePosesTheCharacterInClipTimeAndLeavesNoPlayableOnceItEnds()
    {
        using var host = new LongFrameHost();
        (Character character, Transform hand) = Rig();
        AnimationClip clip = Raise(1f);

        character.Gestures.CrossFade(clip, null, BlendMode.Blend, new ConfigGesture(0f, 1f, 2f, false, 0f, 0f), true);
        host.Step(FRAME, 4);
        // Four frames are 0.2 s, and at speed 2 the clip has reached 0.4. Its 1 s is used up after
        // ten frames, so the eight frames that follow run past the end.
        Assert.Equal(0.4f, hand.LocalPosition.y, 3);

        host.Step(FRAME, 8);
        Assert.Empty(character.Gestures.Active);
        // Moved by hand to zero first: a playable left behind would write its pose over this on
        // the next step.
        hand.LocalPosition = Vector3.zero;
        host.Step(FRAME);
        Assert.Equal(0f, hand.LocalPosition.y, 3);
    }

    [Theory]
    [InlineData(true, 0.2f)]
    [InlineData(false, 0f)]
    public void RootMotionOfAGestureMovesTheCharacterOnlyWhileItsSwitchIsOn(bool position, float moved)
    {
        using var host = new LongFrameHost();
        (Character character, _) = Rig();
        // There is no floor in this test, so the character is held up instead of falling while it
        // moves.
        character.Driver.ForceGrounded = true;
        character.Animation.RootMotionPosition = position;
        character.Gestures.CrossFade(Raise(1f), null, BlendMode.Blend, new ConfigGesture(0f, 1f, 1f, true, 0f, 0f), true);

        host.Step(FRAME, 4);

        Assert.Equal(moved, character.Transform.Position.z, 3);
    }

    [Fact]
    public void AGestureStartedAsTheLastOneEndsMovesTheCharacterOnFromItsOwnStart()
    {
        using var host = new LongFrameHost();
        (Character character, _) = Rig();
        character.Driver.ForceGrounded = true;
        AnimationClip clip = Raise(1f);
        // Each gesture lasts 0.5 s, so the two together take 1 s of the 1.2 s stepped below and
        // should carry the character about one unit.
        var config = new ConfigGesture(0f, 0.5f, 1f, true, 0f, 0f);
        // Resumed inside the first one's end, as a script awaiting it would be, while the gestures update.
        character.Gestures.CrossFade(clip, null, BlendMode.Blend, config, true).ContinueWith(
            _ => character.Gestures.CrossFadeUnawaited(clip, null, BlendMode.Blend, config, true),
            TaskContinuationOptions.ExecuteSynchronously);

        float last = 0f;
        for (int frame = 0; frame < 24; frame++)
        {
            host.Step(FRAME);
            float z = character.Transform.Position.z;
            // If the second gesture measured its motion from the first one's end time, the clip
            // time would jump from about 0.5 back to 0 and drag the character backwards. Checking
            // each frame catches that even when the end position looks right.
            Assert.True(z >= last - 1e-4f, $"frame {frame}: moved back from {last} to {z}");
            last = z;
        }

        Assert.Empty(character.Gestures.Active);
        Assert.True(last > 0.8f, $"moved {last}");
    }

    [Fact]
    public void AStateLayerPosesWhileHeldAndStopsPosingOnceStopped()
    {
        using var host = new LongFrameHost();
        (Character character, Transform hand) = Rig();
        AnimationClip clip = Raise(1f);
        clip.IsLooping = true;

        character.States.SetState(new StateData(clip), 5, BlendMode.Blend, new ConfigState(0f, 1f, 1f, 0f, 0f));
        host.Step(FRAME, 6);
        // Six frames of 0.05 s at speed 1 put the clip at 0.3.
        Assert.Equal(0.3f, hand.LocalPosition.y, 3);

        // Layer 5 is the one the state was set on, and with a zero fade it must be gone by the
        // next step.
        character.States.Stop(5, 0f, 0f);
        hand.LocalPosition = Vector3.zero;
        host.Step(FRAME);
        Assert.Equal(0f, hand.LocalPosition.y, 3);
    }
}
