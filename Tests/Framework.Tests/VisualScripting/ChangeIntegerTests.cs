/*
 * Checks the result and display text of ChangeInteger, whose answers must stay within the int
 * range and which never fails on the zero divisors tried here.
 */
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.VisualScripting;

public class ChangeIntegerTests
{
    [Theory]
    [InlineData(ChangeOperation.Set, 1, 95, 1, "= 1")]
    [InlineData(ChangeOperation.Add, 10, 95, 105, "+ 10")]
    [InlineData(ChangeOperation.Subtract, 10, 5, -5, "- 10")]
    [InlineData(ChangeOperation.Multiply, 3, -7, -21, "* 3")]
    [InlineData(ChangeOperation.Divide, 2, -7, -3, "/ 2")]
    [InlineData(ChangeOperation.Divide, 0, 0, 0, "/ 0")]
    [InlineData(ChangeOperation.Divide, 0, 5, int.MaxValue, "/ 0")]
    [InlineData(ChangeOperation.Divide, 0, -5, int.MinValue, "/ 0")]
    [InlineData(ChangeOperation.Multiply, 2, int.MaxValue, int.MaxValue, "* 2")]
    [InlineData(ChangeOperation.Subtract, 1, int.MinValue, int.MinValue, "- 1")]
    public void ChangesComputeInDoublesAndTruncateTowardZeroWithinTheIntRange(ChangeOperation operation, int value, int from, int expected, string text)
    {
        // For example, -7 / 2 is -3.5 and truncates to -3, 5 / 0 is infinity and becomes
        // int.MaxValue, 0 / 0 is NaN and becomes 0, and int.MaxValue * 2 stays at int.MaxValue
        // instead of wrapping.
        var change = new ChangeInteger(operation, value);

        Assert.Equal(expected, change.Get(from, Args.EMPTY));
        Assert.Equal(text, change.ToString());
    }

    [Fact]
    public void AChangeOfAValueSetsIt()
    {
        // With only a value given the operation is Set, so the starting -40 has no effect.
        var change = new ChangeInteger(7);

        Assert.Equal(ChangeOperation.Set, change.Operation);
        Assert.Equal(7, change.Get(-40, Args.EMPTY));
    }
}
