/*
 * The plant's StateFor picks this state for value 1; repeating the "phase1" request each fixed
 * step does not restart the fade.
 */
using Engine;

/// <summary>Growth phase 1: plays "phase1".</summary>
public class drugBudPhase1State : drugBudBaseState
{
    public override void EnterState(drugBudGrow drugBud) => Log.Info("ENTERED phase1 STATE", drugBud);
    public override void ExitState(drugBudGrow drugBud) => Log.Info("EXITING phase1 STATE", drugBud);
    public override void UpdateState(drugBudGrow drugBud) => drugBud.changeAnimation("phase1", 0.2f);
}
