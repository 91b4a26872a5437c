using Engine;
using Tessaline.Runtime.Variables;

namespace Orvanta.Runtime.Factions;

/// <summary>
/// The typed value of a faction variable read, shared by every getter and setter kind: the value when it is
/// of the type (objects only while present), numbers from any number type, text from any value's text form,
/// otherwise the type's empty value. It never throws.
/// </summary>
internal static class FactionNameValue
{
    public static T As<T>(object? value, T empty)
    {
        switch (value)
        {
            case null:
                return empty;
            case EngineObject obj when !obj.IsPresent():
                return empty;
            case T same:
                return same;
        }

        var convertible = typeof(T) == typeof(string) || (typeof(T) == typeof(double) && VariableConversion.TryNumber(value, out _));
        return convertible ? VariableConversion.To<T>(value) ?? empty : empty;
    }
}
