using Desktop.Audio;

namespace Desktop.Tests.Audio;

/// <summary>An audio device that keeps what it was asked to play.</summary>
internal sealed class RecordingSoundOutput(bool ready = true) : ISoundOutput
{
    public bool Ready { get; } = ready;
    public List<SoundCue> Played { get; } = new();
    public List<bool> Pauses { get; } = new();

    public void Play(in SoundCue cue) => Played.Add(cue);

    public void PauseScaled(bool paused) => Pauses.Add(paused);

    public void Dispose() { }
}
