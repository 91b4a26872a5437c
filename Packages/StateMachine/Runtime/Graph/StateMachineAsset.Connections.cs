using Orvanta.GraphCore;

namespace Orvanta.StateMachine.Runtime;

public partial class StateMachineAsset
{
    /// <summary>Whether a port of type t1 (the existing or output side) may be joined to one of type t2.</summary>
    public static bool TypesAreConnectable(Type? t1, Type? t2)
    {
        if (t1 is null || t2 is null)
            return false;
        // Incompatible pairs come from the tables; without loading them first the answer would depend on
        // whether anything had converted yet.
        TypeAdapter.EnsureLoaded();
        if (TypeAdapter.AreIncompatible(t1, t2))
            return false;
        if (CustomPortIO.IsAssignable(t1, t2))
            return true;
        if (t2.IsReallyAssignableFrom(t1))
            return true;
        return TypeAdapter.AreAssignable(t1, t2);
    }
}
