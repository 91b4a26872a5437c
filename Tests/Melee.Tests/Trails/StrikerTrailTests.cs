/*
 * Follows a striker's trail through strikes made by a whole skill or by direct calls to OnBegin
 * and OnStop. Arming starts the trail, a rig step adds a knot and submits the ribbon once, and
 * disarming starts a fade that ends in the inactive state. The tests read the state, the knot
 * count, the submitted meshes and the debug items, also for a destroyed section, a striker
 * disabled in mid-strike and a stored striker without a trail.
 */
using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Melee.Tests.Hits;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;

namespace Melee.Tests.Trails;

public class StrikerTrailTests
{
    /// <summary>
    /// Matches by mesh reference, which tells strikers apart because copies don't share a mesh. The
    /// submissions are those of the latest frame, so one ribbon counts as 1 however long it has
    /// run.
    /// </summary>
    private static int Drawn(Striker striker) => Graphics.Submitted.Count(s => s.Mesh == striker.Trail.Mesh);

    [Fact]
    public void ASkillsStrikeRunsTheTrailAndItsRecoveryFadesIt()
    {
        using var hits = new HitRig();
        var skill = MeleeRig.MakeSkill("Slash", 1.2f);

        hits.Strike(skill);
        Assert.Equal(Trail.State.Running, hits.Fist.Trail.CurrentState);
        int knots = hits.Fist.Trail.KnotCount;
        hits.Rig.Step(HitRig.FRAME);
        Assert.Equal(knots + 1, hits.Fist.Trail.KnotCount);
        Assert.Equal(1, Drawn(hits.Fist));

        // The limit of 100 frames keeps a strike that doesn't end from hanging the test; the phase
        // check below fails instead.
        for (int i = 0; i < 100 && hits.Rig.Phase == MeleePhase.Strike; i++) hits.Rig.Step(HitRig.FRAME);
        Assert.Equal(MeleePhase.Recovery, hits.Rig.Phase);
        Assert.Equal(Trail.State.Fading, hits.Fist.Trail.CurrentState);
        hits.Rig.Step(HitRig.FRAME, 8);
        Assert.Equal(Trail.State.Inactive, hits.Fist.Trail.CurrentState);
        // The frame in which the fade ends still draws the ribbon, so one more is needed before
        // nothing is submitted.
        hits.Rig.Step(HitRig.FRAME);
        Assert.Equal(0, Drawn(hits.Fist));
    }

    [Fact]
    public void WithoutASectionTheStrikerStartsNoTrailButStillStopsARunningOne()
    {
        using var hits = new HitRig();
        var blade = new SceneObject("Blade");
        typeof(Striker).GetField("m_Section", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(hits.Fist, GetGameObjectInstance.Create(blade));
        var skill = MeleeRig.MakeSkill("Slash");

        hits.Fist.OnBegin(hits.Attacker, skill);
        // Destroyed after arming, so the trail is already running when its striker loses the
        // section.
        EngineObject.Destroy(blade);
        hits.Rig.Step(HitRig.FRAME);
        hits.Fist.OnStop();
        Assert.Equal(Trail.State.Fading, hits.Fist.Trail.CurrentState);

        // Lets the fade run out first; if the trail is inactive after the next OnBegin, that call
        // started nothing.
        hits.Rig.Step(HitRig.FRAME, 10);
        hits.Fist.OnBegin(hits.Attacker, skill);
        Assert.Equal(Trail.State.Inactive, hits.Fist.Trail.CurrentState);
    }

    [Fact]
    public void AStrikerReEnabledMidStrikeDrawsNoTrailUntilItsNextStrike()
    {
        using var hits = new HitRig();
        hits.Fist.OnBegin(hits.Attacker, MeleeRig.MakeSkill("Slash"));
        hits.Rig.Step(HitRig.FRAME);

        // Disabling ends the trail at once, with no fade, and enabling the striker again doesn't
        // bring it back. Only another OnBegin does.
        hits.Fist.Enabled = false;
        hits.Rig.Step(HitRig.FRAME);
        Assert.Equal(0, Drawn(hits.Fist));
        hits.Fist.Enabled = true;
        hits.Rig.Step(HitRig.FRAME);

        Assert.Equal(Trail.State.Inactive, hits.Fist.Trail.CurrentState);
        Assert.Equal(0, Drawn(hits.Fist));
    }

    [Fact]
    public void ATrailNeverStoppedKeepsOnlyTheNewestKnots()
    {
        using var hits = new HitRig();
        hits.Fist.OnBegin(hits.Attacker, MeleeRig.MakeSkill("Slash"));

        // Without OnStop the trail goes on recording, here 30 knots more than the history may
        // hold.
        hits.Rig.Step(HitRig.FRAME, TrailArc.MAX_KNOTS + 30);

        Assert.Equal(TrailArc.MAX_KNOTS, hits.Fist.Trail.KnotCount);
        Assert.Equal(1, Drawn(hits.Fist));
    }

    [Fact]
    public void AStoredStrikerWithoutATrailGetsTheDefaultOneAndEveryCopyItsOwnMesh()
    {
        using var host = new MeleeHost();
        var striker = new SceneObject("Fist", typeof(Striker)).GetComponent<Striker>()!;

        // The stored null overwrites the trail the component was made with, yet the striker must
        // come out with a usable one.
        Json.FromJsonOverwrite("""{"m_Trail": null}""", striker);
        Assert.NotNull(striker.Trail);
        Assert.Equal(Trail.DEFAULT_QUADS, striker.Trail.Quads);

        var one = SceneObject.Instantiate(striker.SceneObject).GetComponent<Striker>()!;
        var two = SceneObject.Instantiate(striker.SceneObject).GetComponent<Striker>()!;
        Assert.NotSame(one.Trail, two.Trail);
        // With a shared mesh, one striker's rebuilt ribbon would replace the other's.
        Assert.NotSame(one.Trail.Mesh, two.Trail.Mesh);
    }

    [Fact]
    public void TheGizmosShowTheEdgeAlwaysAndTheRibbonOnlyWhileItRuns()
    {
        using var hits = new HitRig();
        DebugDraw.Enabled = true;
        DebugDraw.Selected = hits.Fist.SceneObject;
        hits.Rig.Step(HitRig.FRAME);
        // Counted now, because the items change with the frames that follow; the count is asserted
        // at the end.
        int idle = DebugDraw.Items.Count(i => i.Color == Trail.GIZMOS_TRAIL_COLOR);
        Assert.Contains(DebugDraw.Items, i => i.Color == Trail.GIZMOS_EDGE_COLOR);

        hits.Fist.OnBegin(hits.Attacker, MeleeRig.MakeSkill("Slash"));
        for (int i = 0; i < 4; i++)
        {
            // A blade held still leaves a path without length, which has no ribbon to show, so it
            // has to move between frames.
            hits.Fist.Transform.LocalPosition += new Vector3(0.2f, 0f, 0f);
            hits.Rig.Step(HitRig.FRAME);
        }

        Assert.Equal(0, idle);
        Assert.Contains(DebugDraw.Items, i => i.Color == Trail.GIZMOS_TRAIL_COLOR);
    }
}
