namespace Tessaline.Runtime.Characters;

/// <summary>Base of the combat stances: remembers its character and whether it is enabled.</summary>
public abstract class TStance : IStance
{
    public abstract int Id { get; }

    public Character Character { get; set; } = null!;

    public bool IsEnabled { get; private set; }

    public virtual void Enable(Character character)
    {
        Character = character;
        IsEnabled = true;
    }

    public virtual void Disable(Character character) => IsEnabled = false;

    public virtual void OnUpdate() { }
}
