/*
 * Keeps no data of its own, so re-entering it only logs and lets the next update fade to "phase2"
 * if another animation was requested since.
 */
using Engine;

/// <summary>Growth phase 2: plays "phase2".</summary>
public class drugBudPhase2State : drugBudBaseState
{
    public override void EnterState(drugBudGrow drugBud) => Log.Info("ENTERED phase2 STATE", drugBud);
    public override void ExitState(drugBudGrow drugBud) => Log.Info("EXITING phase2 STATE", drugBud);
    public override void UpdateState(drugBudGrow drugBud) => drugBud.changeAnimation("phase2", 0.2f);
}
