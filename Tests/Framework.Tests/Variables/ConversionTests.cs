/*
 * Pins what a typed read of a variable gives: fractions are cut toward zero for whole-number
 * targets, and a value that does not fit the target type reads as that type's default instead of
 * throwing.
 */
using Engine;
using Tessaline.Runtime.Variables;

namespace Framework.Tests.Variables;

public class ConversionTests
{
    public static TheoryData<object?, Type, object?> Table() => new()
    {
        { 3.7, typeof(int), 3 },
        { -3.7, typeof(int), -3 },
        { 2.9, typeof(long), 2L },
        { 5, typeof(double), 5.0 },
        { 1.5, typeof(float), 1.5f },
        { 7.0, typeof(double), 7.0 },
        { 2.5, typeof(string), "2.5" },
        { true, typeof(string), "True" },
        { null, typeof(string), null },
        { null, typeof(double), 0.0 },
        { "12", typeof(int), 0 },
        { "text", typeof(string), "text" },
        { true, typeof(double), 0.0 },
        { double.NaN, typeof(int), 0 },
        { 3.0, typeof(bool), false },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void TypedReadsFollowTheConversionRules(object? value, Type type, object? expected)
    {
        // The target type is known only at run time, so the generic method is closed by
        // reflection. Looking it up by name alone requires To to have a single public overload; a
        // second one would make GetMethod throw.
        object? actual = typeof(VariableConversion).GetMethod(nameof(VariableConversion.To))!
            .MakeGenericMethod(type).Invoke(null, new[] { value });

        Assert.Equal(expected, actual);
    }

    [Fact]
    public void ValuesOfOtherTypesReadAsDefault()
    {
        Assert.Equal(Vector3.zero, VariableConversion.To<Vector3>(Color.red));
        Assert.Equal(new Vector3(1, 2, 3), VariableConversion.To<Vector3>(new Vector3(1, 2, 3)));
        Assert.Null(VariableConversion.To<SceneObject>(4.0));
    }
}
