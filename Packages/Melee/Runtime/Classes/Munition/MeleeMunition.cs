using Tessaline.Runtime.Characters;

namespace Tessaline.Runtime.Melee;

/// <summary>A melee weapon uses up nothing.</summary>
[Serializable]
public sealed class MeleeMunition : TMunitionValue
{
    public override TMunitionValue Clone() => new MeleeMunition();

    public override string ToString() => string.Empty;
}
