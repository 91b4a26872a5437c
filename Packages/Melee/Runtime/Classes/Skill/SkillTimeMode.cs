namespace Tessaline.Runtime.Melee;

public sealed partial class SkillEffects
{
    /// <summary>The clock a skill's sounds play in.</summary>
    public enum SkillTimeMode
    {
        Unscaled,
        CasterTime,
    }
}
