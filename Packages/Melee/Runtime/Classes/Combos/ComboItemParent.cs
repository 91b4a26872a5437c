namespace Tessaline.Runtime.Melee;

/// <summary>The key, mode and timing of one ancestor of a combo node.</summary>
public sealed class ComboItemParent
{
    public ComboItemParent(MeleeKey key, MeleeMode mode, MeleeExecute when)
    {
        Key = key;
        Mode = mode;
        When = when;
    }

    public MeleeKey Key { get; }

    public MeleeMode Mode { get; }

    public MeleeExecute When { get; }
}
