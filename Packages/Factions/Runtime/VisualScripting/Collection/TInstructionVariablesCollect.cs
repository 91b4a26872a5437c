using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

/// <summary>
/// Collects, into a list variable, the members near an origin that pass the subclass's test. The proximity
/// query fills one reused buffer, so a run allocates nothing once warm.
/// </summary>
[Serializable]
public abstract class TInstructionVariablesCollect : Instruction
{
    [Serialized] protected PropertyGetPosition m_Origin = GetPositionCharacter.Create();
    [Serialized] protected PropertyGetDecimal m_MaxRadius = GetDecimalConstant.Create(5);
    [Serialized] protected PropertyGetDecimal m_MinRadius = GetDecimalConstant.Create(0.01);
    [Serialized] protected CollectorListVariable m_StoreIn = new();

    [NonSerialized] private readonly List<Member> m_Members = new();
    [NonSerialized] private readonly List<SceneObject> m_Collected = new();
    [NonSerialized] private readonly List<object?> m_Values = new();

    protected TInstructionVariablesCollect()
    {
    }

    protected TInstructionVariablesCollect(PropertyGetPosition origin, PropertyGetDecimal maxRadius, PropertyGetDecimal minRadius, CollectorListVariable storeIn)
    {
        m_Origin = origin;
        m_MaxRadius = maxRadius;
        m_MinRadius = minRadius;
        m_StoreIn = storeIn;
    }

    public override string Title => $"Collect {TitleTarget} within {m_Origin} {m_MaxRadius} units";

    protected abstract string TitleTarget { get; }

    /// <summary>The kept objects, in the proximity index's order; the list is reused by the next run.</summary>
    public abstract List<SceneObject> Collect(Args args, Vector3 origin, float maxRadius, float minRadius);

    protected override InstructionTask Run(Args args)
    {
        var collected = Collect(args, m_Origin.Get(args), (float)m_MaxRadius.Get(args), (float)m_MinRadius.Get(args));
        m_Values.Clear();
        foreach (var obj in collected) m_Values.Add(obj);
        m_StoreIn.Fill(args, m_Values);
        m_Values.Clear();
        return DefaultResult;
    }

    /// <summary>The members within the maximum radius and strictly beyond the minimum, so one standing at the origin is left out.</summary>
    protected List<Member> Nearby(Vector3 origin, float maxRadius, float minRadius)
    {
        SpatialHashFactionMembers.Find(origin, maxRadius, m_Members);
        var kept = 0;
        for (var i = 0; i < m_Members.Count; i++)
        {
            var member = m_Members[i];
            if (Vector3.Distance(member.Position, origin) > minRadius) m_Members[kept++] = member;
        }
        m_Members.RemoveRange(kept, m_Members.Count - kept);
        return m_Members;
    }

    /// <summary>The emptied list a collect fills.</summary>
    protected List<SceneObject> Results()
    {
        m_Collected.Clear();
        return m_Collected;
    }
}
