/*
 * Turns untyped variable values into the type a caller asks for, giving the default on a mismatch.
 * To tries an exact match, null, text and then numbers, which TryNumber widens to double and
 * FromNumber narrows to T.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Typed reads of variable values: the value when it is a T, numbers between number types (integers truncate
/// toward zero), any value to its text, otherwise the default.
/// </summary>
public static class VariableConversion
{
    public static T? To<T>(object? value)
    {
        if (value is T same) return same;
        // The default is null for string, which ValueString.Set relies on to store empty text, and
        // 0 for number types.
        if (value is null) return default;
        if (typeof(T) == typeof(string)) return (T)(object)(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
        if (TryNumber(value, out double number)) return FromNumber<T>(number);
        return default;
    }

    /// <summary>
    /// Text, bool, char and enum values are not numbers here, so To&lt;int&gt;("5") gives 0.
    /// Integers stay exact only up to 2^53, because they pass through a double.
    /// </summary>
    public static bool TryNumber(object? value, out double number)
    {
        switch (value)
        {
            case double d: number = d; return true;
            case float f: number = f; return true;
            case int i: number = i; return true;
            case long l: number = l; return true;
            case short s: number = s; return true;
            case byte b: number = b; return true;
            case sbyte sb: number = sb; return true;
            case ushort us: number = us; return true;
            case uint ui: number = ui; return true;
            case ulong ul: number = ul; return true;
            case decimal m: number = (double)m; return true;
            default: number = 0; return false;
        }
    }

    private static T? FromNumber<T>(double number)
    {
        if (typeof(T) == typeof(double)) return As<double, T>(number);
        if (typeof(T) == typeof(float)) return As<float, T>((float)number);
        if (typeof(T) == typeof(int)) return As<int, T>((int)number);
        if (typeof(T) == typeof(long)) return As<long, T>((long)number);
        // Saturates instead of wrapping: 40000.7 truncates to 40000 and becomes 32767.
        if (typeof(T) == typeof(short)) return As<short, T>((short)Math.Clamp(Math.Truncate(number), short.MinValue, short.MaxValue));
        if (typeof(T) == typeof(byte)) return As<byte, T>((byte)Math.Clamp(Math.Truncate(number), byte.MinValue, byte.MaxValue));
        if (typeof(T) == typeof(uint)) return As<uint, T>((uint)number);
        if (typeof(T) == typeof(ulong)) return As<ulong, T>((ulong)number);
        // The cast throws beyond decimal's range, so larger magnitudes, infinities and NaN, which
        // fails the comparison, give 0.
        if (typeof(T) == typeof(decimal)) return Math.Abs(number) < 7.9e28 ? As<decimal, T>((decimal)number) : default;
        return default;
    }

    /// <summary>
    /// Reinterprets the value without boxing; valid only when T is exactly TFrom, which FromNumber
    /// checks before each call.
    /// </summary>
    private static T As<TFrom, T>(TFrom value) => Unsafe.As<TFrom, T>(ref value);
}
