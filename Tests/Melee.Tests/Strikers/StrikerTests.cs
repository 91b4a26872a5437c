/*
 * Arms strikers with OnBegin and sweeps them by hand with OnUpdate instead of playing a skill, so
 * that a test can disable the striker or destroy its section between arming and sweeping. OnStop
 * then has to disarm the shape even when the section is gone. The last test covers CanHit, which
 * depends on both its own switch and its object's.
 */
using Engine;
using Engine.Physics;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;

namespace Melee.Tests.Strikers;

public class StrikerTests
{
    // The section field has no setter: designers pick it; tests point it at another object.
    private static void SectionIs(Striker striker, SceneObject section) =>
        typeof(Striker)
            .GetField("m_Section", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(striker, GetGameObjectInstance.Create(section));

    [Fact]
    public void ADisabledStrikerStaysArmedButSweepsNothing()
    {
        using var rig = new MeleeRig();
        var target = new SceneObject("Target", typeof(SphereCollider));
        target.Transform.Position = new Vector3(10f, 0f, 0f);
        var striker = new SceneObject("Fist", typeof(Striker)).GetComponent<Striker>()!;
        striker.Transform.Position = new Vector3(10f, 0f, 0f);
        striker.OnBegin(rig.Character, MeleeRig.MakeSkill("Jab"));
        rig.Step(0.02f);
        // The sweep has to find the target first, or an empty result after disabling would prove
        // nothing.
        Assert.Same(target, Assert.Single(striker.OnUpdate(1)).GameObject);

        striker.Enabled = false;

        // Compared by reference with the shared EMPTY list, which is stricter than checking that
        // the result has no entries.
        Assert.Same(Striker.EMPTY, striker.OnUpdate(1));
        Assert.True(striker.Shape.IsCollecting);
    }

    [Fact]
    public void AStrikerWhoseSectionIsGoneSweepsNothingAndStillDisarms()
    {
        using var rig = new MeleeRig();
        // Target and blade both stay at the origin, so distance can't explain the empty result
        // below.
        new SceneObject("Target", typeof(SphereCollider));
        var blade = new SceneObject("Blade");
        var striker = new SceneObject("Sword", typeof(Striker)).GetComponent<Striker>()!;
        SectionIs(striker, blade);
        striker.OnBegin(rig.Character, MeleeRig.MakeSkill("Slash"));
        Assert.True(striker.Shape.IsCollecting);

        EngineObject.Destroy(blade);

        Assert.Same(Striker.EMPTY, striker.OnUpdate(1));
        striker.OnStop();
        Assert.False(striker.Shape.IsCollecting);
    }

    [Fact]
    public void CanHitAllowsHitsOnlyWhileActiveAndEnabled()
    {
        using var rig = new MeleeRig();
        var crate = new SceneObject("Crate", typeof(CanHit));
        var canHit = crate.GetComponent<CanHit>()!;

        Assert.True(canHit.AllowHits(rig.Character));
        canHit.Enabled = false;
        Assert.False(canHit.AllowHits(rig.Character));
        // Switched on again so that the inactive object alone has to block the hit.
        canHit.Enabled = true;
        crate.SetActive(false);
        Assert.False(canHit.AllowHits(rig.Character));
    }
}
