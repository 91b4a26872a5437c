using Engine;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>The machine's audio device through Raylib: each WAV loaded once on first use, one voice per file
/// (a sound started again restarts), a missing or unreadable file reported once and then skipped.</summary>
public sealed class RaylibSoundOutput : ISoundOutput
{
    private readonly Dictionary<string, Sound?> _sounds = new();
    private readonly List<Sound> _scaled = new();

    public RaylibSoundOutput()
    {
        if (!MayHaveDevice()) return;
        Raylib.InitAudioDevice();
        Ready = Raylib.IsAudioDeviceReady();
    }

    // A Linux machine with no sound card and no sound server (a CI box under a virtual display) is not asked:
    // opening a device there fails anyway, after the sound library has printed a screenful of errors.
    private static bool MayHaveDevice()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (Directory.Exists("/dev/snd")) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))
            || (!string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))));
    }

    public bool Ready { get; }

    public void Play(in SoundCue cue)
    {
        if (!Ready || Load(cue.File) is not { } sound) return;
        Raylib.SetSoundVolume(sound, cue.Volume);
        Raylib.SetSoundPitch(sound, cue.Pitch > 0f ? cue.Pitch : 1f);
        Raylib.SetSoundPan(sound, cue.Pan);
        Raylib.PlaySound(sound);
        if (cue.Scaled && !IsScaled(sound)) _scaled.Add(sound);
    }

    public void PauseScaled(bool paused)
    {
        foreach (var sound in _scaled)
        {
            if (paused) Raylib.PauseSound(sound);
            else Raylib.ResumeSound(sound);
        }
    }

    private unsafe bool IsScaled(Sound sound)
    {
        foreach (var known in _scaled)
            if (known.Stream.Buffer == sound.Stream.Buffer) return true;
        return false;
    }

    private Sound? Load(string file)
    {
        if (_sounds.TryGetValue(file, out var known)) return known;
        Sound? loaded = null;
        if (!File.Exists(file)) Log.Warning($"Sound file \"{file}\" is missing; that sound is silent.");
        else
        {
            var sound = Raylib.LoadSound(file);
            if (Raylib.IsSoundValid(sound)) loaded = sound;
            else Log.Warning($"Sound file \"{file}\" could not be read as a WAV; that sound is silent.");
        }
        _sounds[file] = loaded;
        return loaded;
    }

    public void Dispose()
    {
        foreach (var sound in _sounds.Values)
            if (sound is { } s) Raylib.UnloadSound(s);
        _sounds.Clear();
        if (Ready) Raylib.CloseAudioDevice();
    }
}
