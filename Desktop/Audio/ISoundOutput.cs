namespace Desktop.Audio;

/// <summary>Where the program's sounds go: the machine's audio device, or a recording in tests.</summary>
public interface ISoundOutput : IDisposable
{
    /// <summary>False when there is no device to play on.</summary>
    bool Ready { get; }

    void Play(in SoundCue cue);

    /// <summary>Holds or lets go the sounds that follow the game's time scale.</summary>
    void PauseScaled(bool paused);
}
