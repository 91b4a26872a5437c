/// <summary>A growth state of a plant; the plant enters, exits and updates it.</summary>
public abstract class drugBudBaseState
{
    public virtual void EnterState(drugBudGrow drugBud) { }
    public virtual void ExitState(drugBudGrow drugBud) { }
    public virtual void UpdateState(drugBudGrow drugBud) { }
}
