using Engine;

/// <summary>A bud was taken: the plant dips once per newly taken bud, and that bud flies off.</summary>
public class drugBudPhaseTaken : drugBudBaseState
{
    // Kept across leaving and re-entering the state, so coming back with the same bud does not dip again.
    private int currentTaken = 0;

    public override void EnterState(drugBudGrow drugBud) => Log.Info("ENTERED Taken STATE", drugBud);
    public override void ExitState(drugBudGrow drugBud) => Log.Info("EXITING Taken STATE", drugBud);

    public override void UpdateState(drugBudGrow drugBud)
    {
        if (drugBud.taken == 0) return;
        if (drugBud.taken != currentTaken)
        {
            currentTaken = drugBud.taken;
            drugBud.changeAnimation("taken", 0.2f);
            // Restarts the dip even when "taken" was already the animation faded to.
            if (drugBud.animator.IsPresent()) drugBud.animator.Play("taken", -1, 0f);
        }
        drugBud.ReleaseBud(drugBud.taken - 1);
    }
}
