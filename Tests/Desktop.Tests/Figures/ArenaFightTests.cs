/*
 * Replays a recorded melee script through the arena for 900 frames and gathers what the fight
 * produced. In each frame the script runs first and the sound playback updates after it, while a
 * recording output keeps the cues. The assertions look only at the gathered sets, so they check
 * that a reaction or sound occurred, not when.
 */
using Desktop.Audio;
using Desktop.Tests.Audio;
using Desktop.Tests.Session;
using Engine;
using Tessaline.Runtime.Characters;

namespace Desktop.Tests.Figures;

/// <summary>The arena's scripted fight as a player sees and hears it: the figures' reactions and the sounds.</summary>
public sealed class ArenaFightTests
{
    [Fact]
    public void The_fight_staggers_the_broken_guard_turns_the_grunt_from_the_side_and_sounds_each_blow()
    {
        using var demo = new DemoHost("Scenes/Arena.json", 1f / 60f);
        var output = new RecordingSoundOutput();
        using var playback = new SoundPlayback(output, RepositoryPaths.Content);
        using var run = new ScriptedRun(demo, File.ReadAllText(Path.Combine(RepositoryPaths.Content, "Replays", "MeleeFight.txt")));
        var guard = DemoHost.Single<Character>("Guard");
        var grunt = DemoHost.Single<Character>("Grunt");
        var guardClips = new HashSet<string>();
        var gruntClips = new HashSet<string>();
        // At 1/60 s a frame this is 15 s of fight. Gestures are sampled every frame because one
        // that has ended is no longer in Active.
        for (var frame = 1; frame <= 900; frame++)
        {
            run.RunTo(frame);
            playback.Update();
            foreach (var gesture in guard.Gestures.Active) guardClips.Add(gesture.Clip.Name);
            foreach (var gesture in grunt.Gestures.Active) gruntClips.Add(gesture.Clip.Name);
        }

        Assert.Contains("Stagger", guardClips);
        Assert.True(gruntClips.Overlaps(["LeanLeft", "LeanRight"]), "the grunt's reactions: " + string.Join(", ", gruntClips));
        var heard = output.Played.Select(cue => Path.GetFileNameWithoutExtension(cue.File)).ToHashSet();
        // The first set must be contained in the second, so further sounds do not fail the test.
        Assert.Superset(new HashSet<string> { "Swish", "HitShield", "GuardBreak", "Parry", "HitFlesh" }, heard);
        Assert.DoesNotContain(Log.Entries, e => e.Level is LogLevel.Error or LogLevel.Warning);
    }
}
