/*
 * Each update requests "base" again, but changeAnimation ignores a repeated name, so the 0.2
 * second fade starts only on a change.
 */
using Engine;

/// <summary>Growth phase 0: plays "base".</summary>
public class drugBudPhase0State : drugBudBaseState
{
    public override void EnterState(drugBudGrow drugBud) => Log.Info("ENTERED phase0 STATE", drugBud);
    public override void ExitState(drugBudGrow drugBud) => Log.Info("EXITING phase0 STATE", drugBud);
    public override void UpdateState(drugBudGrow drugBud) => drugBud.changeAnimation("base", 0.2f);
}
