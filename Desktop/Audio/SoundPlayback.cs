using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Common;

namespace Desktop.Audio;

/// <summary>
/// Plays what the framework's sound-effect channel records: each new record once, its WAV beside its clip's id
/// under Content (clip "Audio/Swish" is Content/Audio/Swish.wav), its volume and pitch as recorded, and, as far
/// as its spatial blend asks, quieter with distance from the main camera and panned to the side it is on.
/// Without a device it says so once and stays silent.
/// </summary>
public sealed class SoundPlayback : IDisposable
{
    private const float FullVolumeDistance = 3f;
    private const float HalfVolumeDistance = 12f;

    private readonly ISoundOutput _output;
    private readonly string _contentRoot;
    private readonly List<PlayedSound> _heard = new(16);
    private readonly Dictionary<AudioClip, string> _files = new();
    private bool _saidSilent, _paused;

    public SoundPlayback(ISoundOutput output, string contentRoot)
    {
        _output = output;
        _contentRoot = contentRoot;
    }

    /// <summary>After the frame's step: starts the sounds recorded since the last call.</summary>
    public void Update()
    {
        var playing = AudioManager.Existing?.SoundEffect.Playing;
        Forget(playing);
        if (playing is null) return;
        if (!_output.Ready)
        {
            if (!_saidSilent && playing.Count > 0)
            {
                Log.Info("No audio device: sounds are silent.");
                _saidSilent = true;
            }
            return;
        }

        var paused = Time.TimeScale <= 0f;
        if (paused != _paused) _output.PauseScaled(_paused = paused);
        for (var i = 0; i < playing.Count; i++)
        {
            var sound = playing[i];
            if (Heard(sound)) continue;
            _heard.Add(sound);
            _output.Play(Cue(sound));
        }
    }

    private SoundCue Cue(in PlayedSound sound)
    {
        var config = sound.Config;
        var volume = config.Volume;
        var pan = 0.5f;
        var blend = Math.Clamp(config.SpatialBlend, 0f, 1f);
        var source = config.Target ?? sound.Self;
        if (blend > 0f && source.IsPresent() && Camera.Main is { } camera)
        {
            var listener = camera.Transform;
            var offset = source!.Transform.Position - listener.Position;
            var distance = offset.Magnitude;
            var falloff = 1f / (1f + Math.Max(0f, distance - FullVolumeDistance) / (HalfVolumeDistance - FullVolumeDistance));
            volume *= 1f + (falloff - 1f) * blend;
            if (distance > 1e-3f) pan -= 0.5f * blend * Vector3.Dot(offset / distance, listener.Right);
        }
        return new SoundCue(File(sound.Clip), Math.Clamp(volume, 0f, 1f), config.Pitch, Math.Clamp(pan, 0f, 1f),
            config.Time.UpdateTime == TimeMode.Type.Game);
    }

    private string File(AudioClip clip)
    {
        if (!_files.TryGetValue(clip, out var file))
            _files[clip] = file = Path.Combine(_contentRoot, clip.AssetId + ".wav");
        return file;
    }

    // A record counts as the same sound while the channel keeps it: same clip, same player, same start.
    private bool Heard(in PlayedSound sound)
    {
        for (var i = 0; i < _heard.Count; i++)
            if (Same(_heard[i], sound)) return true;
        return false;
    }

    private void Forget(IReadOnlyList<PlayedSound>? playing)
    {
        for (var i = _heard.Count - 1; i >= 0; i--)
        {
            var still = false;
            for (var j = 0; playing is not null && j < playing.Count && !still; j++) still = Same(_heard[i], playing[j]);
            if (!still) _heard.RemoveAt(i);
        }
    }

    private static bool Same(in PlayedSound a, in PlayedSound b) =>
        ReferenceEquals(a.Clip, b.Clip) && ReferenceEquals(a.Self, b.Self) && a.StartTime == b.StartTime;

    public void Dispose() => _output.Dispose();
}
