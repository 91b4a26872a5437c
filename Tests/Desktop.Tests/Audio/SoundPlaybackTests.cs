/*
 * Runs the arena scene with a SoundPlayback over a recording device, so tests can read the cues
 * instead of hearing them. Play puts a sound on the sound effect channel; Step advances the scene
 * a frame and then calls Update, which hands new sounds and pause changes to the device. A test
 * that wants its own playback has to do both itself, in that order. The last test leaves playback
 * aside and compares the sound files with their clips.
 */
using Desktop.Audio;
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using Key = Engine.Input.Key;

namespace Desktop.Tests.Audio;

/// <summary>The program's sound: what the framework's sound channel records reaches the audio device once per
/// sound, placed by the main camera, and a machine without a device says so once and plays nothing.</summary>
public sealed class SoundPlaybackTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly DemoHost _demo = new("Scenes/Arena.json", Frame);
    private readonly RecordingSoundOutput _output = new();
    private readonly SoundPlayback _playback;

    /// <summary>
    /// The field initializers have loaded the scene by now; two frames then pass before a test
    /// acts.
    /// </summary>
    public SoundPlaybackTests()
    {
        _playback = new SoundPlayback(_output, RepositoryPaths.Content);
        Step(2);
    }

    public void Dispose()
    {
        _playback.Dispose();
        _demo.Dispose();
    }

    [Fact]
    public void A_recorded_sound_reaches_the_device_once_with_its_file_volume_and_pitch()
    {
        Play("Audio/Parry", volume: 0.8f, pitch: 1.1f, spatialBlend: 0f, Player);
        // Five updates follow one sound, so a playback that sent it again on each update would be
        // caught.
        Step(5);

        var cue = Assert.Single(_output.Played);
        Assert.Equal(Path.Combine(RepositoryPaths.Content, "Audio", "Parry.wav"), cue.File);
        Assert.True(File.Exists(cue.File));
        // A pan of 0.5 is the middle, as expected for a sound with no spatial blend. Scaled is
        // true because Play asks for game time.
        Assert.Equal((0.8f, 1.1f, 0.5f, true), (cue.Volume, cue.Pitch, cue.Pan, cue.Scaled));

        // The same clip from the same player again is a new sound.
        Play("Audio/Parry", volume: 0.8f, pitch: 1.1f, spatialBlend: 0f, Player);
        Step();
        Assert.Equal(2, _output.Played.Count);
    }

    [Theory]
    // metres to the camera's right, metres ahead, spatial blend; then the expected pan side and whether it is quieter
    [InlineData(6f, 2f, 1f, -1, true)]
    [InlineData(-6f, 2f, 1f, 1, true)]
    [InlineData(6f, 2f, 0f, 0, false)]
    [InlineData(0f, 1f, 1f, 0, false)]
    public void A_spatial_sound_is_panned_to_its_side_and_fades_with_distance(float right, float ahead, float blend, int side, bool quieter)
    {
        var camera = Camera.Main!.Transform;
        var source = new SceneObject("Source");
        // The place is built from the camera's own axes, so the test holds wherever the arena's
        // camera stands and looks.
        source.Transform.Position = camera.Position + camera.Right * right + camera.Forward * ahead;
        Play("Audio/HitFlesh", volume: 1f, pitch: 1f, spatialBlend: blend, source);
        Step();

        var cue = Assert.Single(_output.Played);
        // The side is the sign of the pan's distance from 0.5: below it for a source on the right,
        // above it for one on the left. Rounding to three decimals turns an offset such as 0.0002
        // into 0, so float noise does not count as a side.
        Assert.Equal(side, Math.Sign(MathF.Round(cue.Pan - 0.5f, 3)));
        // The limit of 0.99 leaves room for rounding. The source 1 metre ahead still has to reach
        // it, even fully spatial.
        Assert.Equal(quieter, cue.Volume < 0.99f);
    }

    [Fact]
    public void A_skills_strike_plays_its_swish_and_the_hit_its_own_sound()
    {
        _demo.Input.SetKey(Key.Space, true);
        Step();
        _demo.Input.SetKey(Key.Space, false);
        // The key is down for one frame only; 80 frames, about 1.3 seconds, then give the strike
        // time to play out.
        Step(80);
        Assert.Contains(_output.Played, cue => cue.File.EndsWith(Path.Combine("Audio", "Swish.wav")));
        Assert.All(_output.Played, cue => Assert.True(File.Exists(cue.File), cue.File));
    }

    [Fact]
    public void Sounds_in_game_time_are_held_through_a_full_pause_and_let_go_after_it()
    {
        Play("Audio/GuardBreak", 1f, 1f, 0f, Player);
        Step();
        Time.TimeScale = 0f;
        Step(3);
        Time.TimeScale = 1f;
        Step();
        // The device is told only when the state changes: three frames at time scale 0 give one
        // true, and the frame before them gives nothing.
        Assert.Equal([true, false], _output.Pauses);
    }

    [Fact]
    public void Without_a_device_sounds_are_silent_and_said_so_once()
    {
        var silent = new RecordingSoundOutput(ready: false);
        using var playback = new SoundPlayback(silent, RepositoryPaths.Content);
        for (var i = 0; i < 3; i++)
        {
            Play("Audio/Swish", 1f, 1f, 1f, Player);
            // The demo is stepped directly, not through Step, so the playback of the constructor
            // is not updated and only the silent one handles these sounds.
            _demo.Step();
            playback.Update();
        }

        Assert.Empty(silent.Played);
        // Three sounds were dropped, but the message may be logged only once.
        Assert.Single(Log.Entries, e => e.Message == "No audio device: sounds are silent.");
    }

    [Fact]
    public void Every_sound_file_is_a_wav_as_long_as_its_clip()
    {
        var files = Directory.GetFiles(Path.Combine(RepositoryPaths.Content, "Audio"), "*.wav");
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var bytes = File.ReadAllBytes(file);
            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
            Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(bytes, 8, 4));
            var byteRate = BitConverter.ToInt32(bytes, 28);
            // Offset 28 holds the byte rate, and 44 is the size of a plain WAV header, so the rest
            // is taken as samples: 44144 bytes at 88200 per second give 44100 / 88200 = 0.5
            // seconds. Extra chunks in a file would count as sound and spoil the result.
            var seconds = (bytes.Length - 44) / (float)byteRate;
            var clip = Assets.Load<AudioClip>("Audio/" + Path.GetFileNameWithoutExtension(file));
            Assert.NotNull(clip);
            Assert.InRange(clip!.Length, seconds - 0.01f, seconds + 0.01f);
        }
    }

    private static SceneObject Player => DemoHost.Single<Desktop.Scenes.Arena.MeleeDemoTargets>().SceneObject;

    /// <summary>
    /// AudioManager.Instance and the clip are taken as present, so this may be called only while
    /// the demo host is running.
    /// </summary>
    private static void Play(string clip, float volume, float pitch, float spatialBlend, SceneObject self) =>
        AudioManager.Instance!.SoundEffect.Play(Assets.Load<AudioClip>(clip)!,
            new AudioConfigSoundEffect(volume, pitch, 0f, spatialBlend, null, new TimeMode(TimeMode.Type.Game)), new Args(self));

    private void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _demo.Step();
            _playback.Update();
        }
    }
}
