namespace Tessaline.Runtime.Melee;

/// <summary>One optional key slot; unsetting keeps the last value.</summary>
public sealed class Key
{
    public bool HasKey { get; private set; }

    public MeleeKey Value { get; private set; }

    public void Set(MeleeKey key)
    {
        Value = key;
        HasKey = true;
    }

    public void Unset() => HasKey = false;
}
