/*
 * Reads an origin and two radii with the run's arguments, lets the subclass search, and stores the
 * objects found in a list variable. Subclasses supply Collect for the search and TitleTarget for
 * the words naming what is gathered.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>Base of instructions that gather objects around a point into a list variable.</summary>
[Serializable]
public abstract class TInstructionCollect : Instruction
{
    [Serialized] protected PropertyGetPosition m_Origin = GetPositionCharacter.Create();
    [Serialized] protected PropertyGetDecimal m_MaxRadius = GetDecimalConstant.Create(10);
    [Serialized] protected PropertyGetDecimal m_MinRadius = GetDecimalConstant.Create(0);
    [Serialized] protected CollectorListVariable m_StoreIn = new();

    protected TInstructionCollect()
    {
    }

    protected TInstructionCollect(PropertyGetPosition origin, PropertyGetDecimal maxRadius, PropertyGetDecimal minRadius, CollectorListVariable storeIn)
    {
        m_Origin = origin;
        m_MaxRadius = maxRadius;
        m_MinRadius = minRadius;
        m_StoreIn = storeIn;
    }

    /// <summary>
    /// The minimum radius is left out, so two instructions differing only in it show the same
    /// title.
    /// </summary>
    public override string Title => $"Collect {TitleTarget} within {m_Origin} {m_MaxRadius} units";

    protected abstract string TitleTarget { get; }

    /// <summary>The objects found; the list may be reused by the next run, since the run copies it.</summary>
    protected abstract List<SceneObject> Collect(Vector3 origin, float maxRadius, float minRadius);

    protected override InstructionTask Run(Args args)
    {
        Vector3 origin = m_Origin.Get(args);
        // Both radii are narrowed to float and passed on as given, so Collect must cope with a
        // minimum above the maximum.
        float maxRadius = (float)m_MaxRadius.Get(args);
        float minRadius = (float)m_MinRadius.Get(args);
        // The variable is filled before Run returns, without waiting a frame.
        m_StoreIn.Fill(args, Collect(origin, maxRadius, minRadius));
        return DefaultResult;
    }
}
