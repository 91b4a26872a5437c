using Engine;

/// <summary>Growth phase 3: its pose depends on how many buds the plant should show.</summary>
public class drugBudPhase3State : drugBudBaseState
{
    public override void EnterState(drugBudGrow drugBud) => Log.Info("ENTERED phase3 STATE", drugBud);
    public override void ExitState(drugBudGrow drugBud) => Log.Info("EXITING phase3 STATE", drugBud);

    public override void UpdateState(drugBudGrow drugBud)
    {
        var anim = drugBud.budNum switch
        {
            2 => "phase3b",
            3 => "phase3a",
            _ => "phase3",
        };
        drugBud.changeAnimation(anim, 0.2f);
    }
}
