using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>
/// Records the sound effects being played; a sound lasts its clip's length divided by its pitch in its time
/// mode, then leaves the list and its play completes. Playback itself is up to the program.
/// </summary>
public sealed class SoundEffectChannel
{
    private readonly List<PlayedSound> m_Playing = new();
    private readonly List<(float End, TaskCompletionSource? Done)> m_Ends = new();
    private readonly List<TaskCompletionSource> m_Ended = new();
    // Made once: a burst of sounds after a quiet spell registers the same ticker again.
    private readonly Action m_Tick;
    private bool m_Ticking;

    public SoundEffectChannel()
    {
        m_Tick = Tick;
    }

    public IReadOnlyList<PlayedSound> Playing => m_Playing;

    public Task Play(AudioClip clip, AudioConfigSoundEffect config, Args args)
    {
        if (!clip.IsPresent()) return Task.CompletedTask;
        var done = new TaskCompletionSource();
        Add(clip, config, args, done);
        return done.Task;
    }

    /// <summary>As <see cref="Play"/>, for a caller that never awaits the sound's end: no task is made.</summary>
    public void PlayUnawaited(AudioClip clip, AudioConfigSoundEffect config, Args args)
    {
        if (clip.IsPresent()) Add(clip, config, args, null);
    }

    private void Add(AudioClip clip, AudioConfigSoundEffect config, Args args, TaskCompletionSource? done)
    {
        TimeMode time = config.Time;
        float now = time.Now;
        // A pitch of zero or less (or none) has no length to play out; such a sound ends at the next frame.
        float length = config.Pitch > 0f ? clip.Length / config.Pitch : 0f;
        m_Playing.Add(new PlayedSound(clip, config, args.Self, now));
        m_Ends.Add((now + MathF.Max(length, 0f), done));

        if (m_Ticking) return;
        m_Ticking = true;
        FrameScheduler.AddTicker(m_Tick);
    }

    private void Tick()
    {
        // One compaction pass, so a burst of sounds ending together costs no more than their count; their plays
        // complete afterwards, in the order they were started.
        int kept = 0;
        for (int i = 0; i < m_Playing.Count; i++)
        {
            if (m_Playing[i].Config.Time.Now >= m_Ends[i].End)
            {
                if (m_Ends[i].Done is { } done) m_Ended.Add(done);
                continue;
            }

            m_Playing[kept] = m_Playing[i];
            m_Ends[kept] = m_Ends[i];
            kept++;
        }
        m_Playing.RemoveRange(kept, m_Playing.Count - kept);
        m_Ends.RemoveRange(kept, m_Ends.Count - kept);

        for (int i = 0; i < m_Ended.Count; i++) m_Ended[i].TrySetResult();
        m_Ended.Clear();

        if (m_Playing.Count > 0 || !m_Ticking) return;
        FrameScheduler.RemoveTicker(m_Tick);
        m_Ticking = false;
    }
}
