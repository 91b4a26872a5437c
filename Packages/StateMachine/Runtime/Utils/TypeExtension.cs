using System.Reflection;
using Engine.Serialization;

namespace Orvanta.StateMachine.Runtime;

public static class TypeExtension
{
    /// <summary>Either type is assignable from the other, or an explicit user conversion turns otherType into type.</summary>
    public static bool IsReallyAssignableFrom(this Type type, Type otherType)
    {
        if (type.IsAssignableFrom(otherType) || otherType.IsAssignableFrom(type))
            return true;
        return HasExplicitOperator(type, otherType, type) || HasExplicitOperator(otherType, otherType, type);
    }

    /// <summary>A deep copy of the stored fields; run-time state starts fresh in the copy.</summary>
    public static T Clone<T>(T value) => Json.Clone(value);

    private static bool HasExplicitOperator(Type declaring, Type from, Type to) =>
        declaring.GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Any(m => m.Name == "op_Explicit" && m.ReturnType == to
                && m.GetParameters() is [var p] && p.ParameterType == from);
}
