using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>True while less than a time has passed since the last defence of one kind; never true before the first.</summary>
[Serializable]
public abstract class ConditionMeleeCompareTimeBase : ConditionMeleeCharacterBase
{
    [Serialized] private PropertyGetDecimal m_Time = GetDecimalConstant.Create(1);

    protected ConditionMeleeCompareTimeBase() : base(GetGameObjectSelf.Create()) { }

    protected ConditionMeleeCompareTimeBase(PropertyGetGameObject character, double time) : base(character)
    {
        m_Time = GetDecimalConstant.Create(time);
    }

    /// <summary>The kind's word in the summary, such as "Block".</summary>
    protected abstract string Kind { get; }

    protected abstract float LastTime(CombatSystem combat);

    public override string Summary => $"{Kind} Time of {m_Character} < {m_Time}";

    protected override bool Test(Character character, Args args) =>
        m_Time.Get(args) > (double)character.Time.Now - LastTime(character.Combat);
}
