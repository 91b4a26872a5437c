/*
 * Checks how long sounds stay recorded in the sound effect channel and when the tasks returned by
 * Play complete. Sounds are started on the channel of AudioManager's Instance, then LongFrameHost
 * steps in quarter seconds that divide the clip lengths evenly, so each sound ends on a known
 * frame.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.Services;

public class AudioManagerTests
{
    private static AudioClip Clip(float length)
    {
        var clip = Asset.Create<AudioClip>();
        clip.Length = length;
        return clip;
    }

    /// <summary>
    /// Frames follow from length over pitch in steps of 0.25 s: 1 / 2 = 0.5 s is 2 frames, and 0.5
    /// / 0.5 = 1 s is 4. A pitch of 0 gives no usable duration, and the sound ends on the first
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(TimeMode.Type.Game, 2f, 1f, 2)]
    [InlineData(TimeMode.Type.Game, 0.5f, 0.5f, 4)]
    [InlineData(TimeMode.Type.Unscaled, 1f, 0.5f, 2)]
    [InlineData(TimeMode.Type.Game, 0f, 1f, 1)]
    public void APlayIsRecordedAndCompletesAfterLengthOverPitchAwaitedOrNot(TimeMode.Type time, float pitch, float length, int frames)
    {
        using var host = new LongFrameHost();
        // Game time stands still here, so only a sound on unscaled time can finish.
        if (time == TimeMode.Type.Unscaled) Time.TimeScale = 0f;
        var self = new SceneObject("Player");
        AudioClip clip = Clip(length);
        var config = new AudioConfigSoundEffect(1f, pitch, 0f, 0f, self, new TimeMode(time));
        SoundEffectChannel channel = AudioManager.Instance!.SoundEffect;

        Task play = channel.Play(clip, config, new Args(self));
        channel.PlayUnawaited(clip, config, new Args(self));
        Assert.Equal(2, channel.Playing.Count);
        Assert.All(channel.Playing, played => Assert.Equal((clip, self), (played.Clip, played.Self)));

        // One frame short of the end both must still be playing; with frames at 1 this steps zero
        // times.
        host.Step(0.25f, frames - 1);
        Assert.False(play.IsCompleted);
        Assert.Equal(2, channel.Playing.Count);
        host.Step(0.25f);

        Assert.True(play.IsCompletedSuccessfully);
        Assert.Empty(channel.Playing);
    }

    [Fact]
    public void SoundsEndingTogetherLeaveTheOthersInOrderAndCompleteInStartOrder()
    {
        using var host = new LongFrameHost();
        var self = new SceneObject("Player");
        var config = new AudioConfigSoundEffect(1f, 1f, 0f, 0f, self, new TimeMode(TimeMode.Type.Game));
        SoundEffectChannel channel = AudioManager.Instance!.SoundEffect;
        // Four of the six sounds end on the first step, at indexes 0, 2, 3 and 5, with survivors
        // between them.
        float[] lengths = [0.25f, 1f, 0.25f, 0.25f, 0.75f, 0.25f];
        AudioClip[] clips = lengths.Select(Clip).ToArray();
        var completed = new List<int>();
        AudioClip follower = Clip(0.25f);
        for (int i = 0; i < clips.Length; i++)
        {
            // Each continuation needs its own copy, since the loop variable is shared and would
            // have moved on.
            int index = i;
            channel.Play(clips[i], config, new Args(self)).ContinueWith(_ =>
            {
                completed.Add(index);
                // A sound started as another ends waits for its own length from now.
                if (index == 0) channel.Play(follower, config, new Args(self));
            }, TaskContinuationOptions.ExecuteSynchronously);
        }

        host.Step(0.25f);

        Assert.Equal([0, 2, 3, 5], completed);
        // The survivors keep their order, and the follower started during the step comes after
        // them without being advanced by it.
        Assert.Equal([clips[1], clips[4], follower], channel.Playing.Select(p => p.Clip));
        // At 0.75 s the sound at index 4 and the follower have ended, leaving only the 1 s clip.
        host.Step(0.25f, 2);
        Assert.Equal([0, 2, 3, 5, 4], completed);
        Assert.Equal([clips[1]], channel.Playing.Select(p => p.Clip));
    }
}
