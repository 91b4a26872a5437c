/*
 * Checks that instruction and condition lists survive a round trip through JSON with the chosen
 * getter and setter kinds intact. The copies are compared by title, because a title is built from
 * the nested nodes and their values.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;

namespace Melee.Tests.VisualScripting;

public class StoredNodeTests
{
    [Fact]
    public void NodesKeepTheirChosenKindsThroughAStoredList()
    {
        using var host = new MeleeHost();
        var list = new InstructionList(
            new InstructionMeleeWaitSkill(UntilPhase.FinishRecovery, GetGameObjectTarget.Create()),
            new InstructionMeleeSetSkill(SetSkillLocalName.Create("next"), new PropertyGetSkill(new GetSkillLocalName("signature"))),
            new InstructionMeleeSetDefense(2.5));
        var conditions = new ConditionList(new ConditionMeleeInPhase(GetGameObjectSelf.Create(), MeleePhaseMask.Strike | MeleePhaseMask.Recovery),
            new ConditionMeleeInputAgainstTarget(GetGameObjectTarget.Create()));

        InstructionList copy = Json.FromJson<InstructionList>(Json.ToJson(list))!;
        ConditionList tests = Json.FromJson<ConditionList>(Json.ToJson(conditions))!;

        // A lost choice would show up as a default: a wait node without its fields reads "Wait
        // Player until Finish Strike" instead of the first text here.
        Assert.Equal(["Wait Target until Finish Recovery", "Self[next] = Self[signature]", "Defense of Player = 2.5"],
            Enumerable.Range(0, copy.Length).Select(i => copy.Get(i)!.Title));
        Assert.Equal(["If Self is Strike, Recovery", "If is Pull from Target Target"],
            Enumerable.Range(0, tests.Length).Select(i => tests.Get(i)!.Title));
        // Loading must also stay quiet, with no entry above Info.
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }
}
