/*
 * Pins down the easing curves by value: their ends, their midpoints, their behaviour outside 0 to
 * 1, the overload that maps a curve onto a range, and the refusal of unknown types. Expected
 * numbers come from the usual curve formulas and are compared to four or five decimals.
 */
using Tessaline.Runtime.Common;

namespace Framework.Tests.Services;

public class EasingTests
{
    /// <summary>
    /// Reads the types from the enum, so a newly added curve is covered by the end point test
    /// without editing it.
    /// </summary>
    public static TheoryData<Easing.Type> AllTypes()
    {
        var data = new TheoryData<Easing.Type>();
        foreach (Easing.Type type in Enum.GetValues<Easing.Type>()) data.Add(type);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllTypes))]
    public void EveryCurveRunsFromZeroToOne(Easing.Type type)
    {
        Assert.Equal(0f, Easing.Get(type, 0f), 5);
        Assert.Equal(1f, Easing.Get(type, 1f), 5);
    }

    /// <summary>
    /// An Out curve mirrors its In curve, so each pair sums to 1: CubicIn gives 0.5³ = 0.125 and
    /// CubicOut 1 − 0.125 = 0.875. Every InOut curve passes through 0.5. Back and Elastic leave the
    /// 0 to 1 range on purpose.
    /// </summary>
    [Theory]
    [InlineData(Easing.Type.Linear, 0.5f)]
    [InlineData(Easing.Type.QuadIn, 0.25f)]
    [InlineData(Easing.Type.QuadOut, 0.75f)]
    [InlineData(Easing.Type.QuadInOut, 0.5f)]
    [InlineData(Easing.Type.CubicIn, 0.125f)]
    [InlineData(Easing.Type.CubicOut, 0.875f)]
    [InlineData(Easing.Type.CubicInOut, 0.5f)]
    [InlineData(Easing.Type.QuartIn, 0.0625f)]
    [InlineData(Easing.Type.QuartOut, 0.9375f)]
    [InlineData(Easing.Type.QuartInOut, 0.5f)]
    [InlineData(Easing.Type.QuintIn, 0.03125f)]
    [InlineData(Easing.Type.QuintOut, 0.96875f)]
    [InlineData(Easing.Type.QuintInOut, 0.5f)]
    [InlineData(Easing.Type.SineIn, 0.29289f)]
    [InlineData(Easing.Type.SineOut, 0.70711f)]
    [InlineData(Easing.Type.SineInOut, 0.5f)]
    [InlineData(Easing.Type.ExpoIn, 0.03125f)]
    [InlineData(Easing.Type.ExpoOut, 0.96875f)]
    [InlineData(Easing.Type.ExpoInOut, 0.5f)]
    [InlineData(Easing.Type.CircIn, 0.13397f)]
    [InlineData(Easing.Type.CircOut, 0.86603f)]
    [InlineData(Easing.Type.CircInOut, 0.5f)]
    [InlineData(Easing.Type.BackIn, -0.0876975f)]
    [InlineData(Easing.Type.BackOut, 1.0876975f)]
    [InlineData(Easing.Type.BackInOut, 0.5f)]
    [InlineData(Easing.Type.ElasticIn, -0.015625f)]
    [InlineData(Easing.Type.ElasticOut, 1.015625f)]
    [InlineData(Easing.Type.ElasticInOut, 0.5f)]
    [InlineData(Easing.Type.BounceIn, 0.234375f)]
    [InlineData(Easing.Type.BounceOut, 0.765625f)]
    [InlineData(Easing.Type.BounceInOut, 0.5f)]
    public void HalfwayValuesAreTheStandardOnes(Easing.Type type, float expected)
    {
        Assert.Equal(expected, Easing.Get(type, 0.5f), 4);
    }

    /// <summary>
    /// The input is not clamped: QuadOut at 2 is 1 − (1 − 2)² = 0, and QuadIn at 1.05 is 1.1025.
    /// The circular curves would take the root of a negative number here, 1 − 1.5² = −1.25, so they
    /// must give 1 and 0 instead of NaN.
    /// </summary>
    [Theory]
    [InlineData(Easing.Type.Linear, -0.5f, -0.5f)]
    [InlineData(Easing.Type.QuadIn, 1.05f, 1.1025f)]
    [InlineData(Easing.Type.QuadOut, 2f, 0f)]
    [InlineData(Easing.Type.CubicIn, -1f, -1f)]
    [InlineData(Easing.Type.QuartOut, 1.5f, 0.9375f)]
    [InlineData(Easing.Type.CircIn, 1.5f, 1f)]
    [InlineData(Easing.Type.CircOut, -0.5f, 0f)]
    public void PolynomialCurvesExtrapolateAndCircularOnesStayFinite(Easing.Type type, float t, float expected)
    {
        Assert.Equal(expected, Easing.Get(type, t), 4);
    }

    [Fact]
    public void TheRangedFormScalesTheCurveBetweenItsEnds()
    {
        // The arguments after the type are start, end and time: QuadOut at 0.5 is 0.75, so going
        // from 10 to 0 gives 10 − 7.5 = 2.5.
        Assert.Equal(2.5f, Easing.Get(Easing.Type.QuadOut, 10f, 0f, 0.5f), 5);
        Assert.Equal(2.25f, Easing.Get(Easing.Type.Linear, 2f, 3f, 0.25f), 5);
    }

    [Fact]
    public void AnUndeclaredTypeIsRefused()
    {
        // A cast can produce a value outside the enum, which must throw rather than fall back to
        // some curve.
        Assert.Throws<ArgumentOutOfRangeException>(() => Easing.Get((Easing.Type)999, 0.5f));
    }
}
