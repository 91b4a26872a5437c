namespace Orvanta.Runtime.Factions.UI;

/// <summary>A block that shows whether something is the active one.</summary>
[Serializable]
public abstract class TActiveUI
{
    public enum State
    {
        Inactive = 0,
        Active = 1,
    }

    public virtual void Refresh(State state)
    {
    }
}
