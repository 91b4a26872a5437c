namespace Tessaline.Runtime.Characters;

/// <summary>What a weapon carries as ammunition; each equip gets its own copy.</summary>
[Serializable]
public abstract class TMunitionValue
{
    public abstract TMunitionValue Clone();

    public abstract override string ToString();
}
