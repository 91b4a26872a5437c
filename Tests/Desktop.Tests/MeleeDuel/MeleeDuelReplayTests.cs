using Desktop.Input;
using Desktop.Scenes.MeleeDuel;
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Melee;

namespace Desktop.Tests.MeleeDuel;

/// <summary>The duel's replay, headless: the ribbons it draws and the soft lock's widening, orbit and hand-overs.</summary>
public sealed class MeleeDuelReplayTests
{
    private const int Frames = 1260;

    private sealed record Frame(int Number, MeleePhase Phase, string? Skill, bool Drawn, Trail.State State, float Now, int Quads, float Length,
        int Samples, float Ratio, float Yaw);

    private static List<Frame> Play()
    {
        using var demo = new DemoHost("Scenes/MeleeDuel.json", 1f / 60f);
        var script = InputScript.Load(Path.Combine(RepositoryPaths.Content, "Replays/MeleeDuel.txt"))!;
        var director = DemoHost.Single<DuelDirector>();
        var softLock = ((ShotTypeSoftLock)director.SoftLock!.ShotType).SoftLock;
        Character player = director.Player!;
        var stance = player.Combat.RequestStance<MeleeStance>();
        var frames = new List<Frame>();
        for (int number = 1; number <= Frames; number++)
        {
            script.Feed(demo.Input, number);
            demo.Step();
            Trail trail = player.Combat.Weapons[0].Prop!.GetComponentInChildren<Striker>()!.Trail;
            bool drawn = false;
            foreach (Submission submission in Graphics.Submitted) drawn |= submission.Mesh == trail.Mesh;
            frames.Add(new Frame(number, stance.CurrentPhase, (stance.Attacks.Current as AttackSkill)?.Skill?.Name, drawn,
                trail.CurrentState, player.Time.Now, trail.Quads, trail.Length, trail.SampleCount, softLock.CurrentRatio, director.Camera!.Transform.EulerAngles.y));
        }

        Assert.DoesNotContain(Log.Entries, e => e.Level is LogLevel.Error or LogLevel.Warning);
        return frames;
    }

    [Fact]
    public void EachStrikeDrawsItsRibbonUntilItHasFadedTheJabNoneAndTheSoftLockWidensOrbitsAndHandsOverSmoothly()
    {
        var frames = Play();

        // Every strike frame of a trailing skill draws the ribbon. Its fade begins as the skill lets go of its
        // strikers (within two frames of the strike's end) and the ribbon shows no longer than the fade lasts.
        float strikeEnd = float.NaN, fadeStart = float.NaN;
        var strikes = new HashSet<string>();
        foreach (Frame frame in frames)
        {
            if (frame.Skill == "QuickJab") Assert.False(frame.Drawn, $"the jab drew a ribbon at frame {frame.Number}");
            if (frame.Phase == MeleePhase.Strike && frame.Skill is { } skill && skill != "QuickJab")
            {
                strikes.Add(skill);
                Assert.True(frame.Drawn, $"no ribbon at frame {frame.Number} in {skill}'s strike");
                strikeEnd = frame.Now;
                fadeStart = float.NaN;
                continue;
            }

            if (!frame.Drawn) continue;
            Assert.True(frame.State != Trail.State.Running || frame.Now - strikeEnd < 0.05f, $"still running at frame {frame.Number}");
            if (float.IsNaN(fadeStart) && frame.State != Trail.State.Running)
            {
                fadeStart = frame.Now;
                Assert.True(frame.Number < 3 || frames[frame.Number - 3].Now <= strikeEnd, $"the fade began late, at frame {frame.Number}");
            }
            // The frame that reaches the fade's end is still drawn; the one before it was inside the fade.
            float before = frames[frame.Number - 2].Now - fadeStart;
            Assert.True(before < Trail.FADE_TIME, $"a ribbon at frame {frame.Number}, {frame.Now - fadeStart:F3} s into its fade");
        }

        Assert.Superset(new HashSet<string> { "Slash1", "Slash2", "Slash3", "HeavySlash" }, strikes);
        Assert.Contains(frames, f => f is { Skill: "QuickJab", Phase: MeleePhase.Strike });

        var slash3 = frames.Where(f => f is { Skill: "Slash3", Phase: MeleePhase.Strike }).ToList();
        Assert.All(slash3, f => Assert.Equal((48, 3.5f), (f.Quads, f.Length)));
        Assert.InRange(slash3.Max(f => f.Samples), 44, 49);

        // In the slow-motion slash the fade lasts four times as many frames.
        int slowFade = frames.Count(f => f is { Number: > 1000, Drawn: true } && f.Phase != MeleePhase.Strike);
        Assert.InRange(slowFade, 30, 38);

        Assert.All(frames.Where(f => f.Number is >= 660 and <= 760), f => Assert.True(f.Ratio > 0.8f, $"r {f.Ratio} at frame {f.Number}"));
        Assert.All(frames.Where(f => f.Number is >= 500 and <= 560), f => Assert.True(f.Ratio < 0.2f, $"r {f.Ratio} at frame {f.Number}"));

        // The orbit turned the view; back from Follow the soft lock starts where the camera stands.
        Assert.InRange(Maths.DeltaAngle(0f, frames[859].Yaw), -40f, -20f);
        for (int i = 960; i < 1000; i++)
            Assert.True(MathF.Abs(Maths.DeltaAngle(frames[i - 1].Yaw, frames[i].Yaw)) < 1f, $"the yaw jumps at frame {i + 1}");
    }
}
