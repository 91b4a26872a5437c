/*
 * Checks that a selected striker's debug shape has the normal colour while nothing strikes and the
 * collecting colour, and only that one, during the strike phase. The debug items are read after a
 * step of the rig.
 */
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Melee;

namespace Melee.Tests.Stance;

public class StrikerDrawingTests
{
    [Fact]
    public void AStrikerDrawsItsShapeYellowAtRestAndGreenWhileArmed()
    {
        var rig = new MeleeRig();
        using MeleeRig owned = rig;
        var fist = new SceneObject("Fist", typeof(Striker));
        fist.Transform.SetParent(rig.Character.Transform);
        DebugDraw.Enabled = true;
        DebugDraw.Selected = fist;

        rig.Step(0.02f);
        Assert.Contains(DebugDraw.Items, item => item.Color == TStrikerShape.GIZMOS_COLOR_NORMAL);

        rig.Stance.PlaySkill(rig.Weapon, MeleeRig.MakeSkill("Slash"), null);
        // 0.4 s takes the skill out of anticipation; the phase is asserted first so that the
        // colours are judged in the strike.
        rig.Step(0.4f);
        Assert.Equal(MeleePhase.Strike, rig.Phase);
        Assert.Contains(DebugDraw.Items, item => item.Color == TStrikerShape.GIZMOS_COLOR_COLLECT);
        Assert.DoesNotContain(DebugDraw.Items, item => item.Color == TStrikerShape.GIZMOS_COLOR_NORMAL);
    }
}
