/*
 * Applies a ChangeDecimal operation to a starting number and checks both the result and the
 * display text.
 */
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.VisualScripting;

public class ChangeDecimalTests
{
    [Theory]
    [InlineData(ChangeOperation.Set, 0.5, 2.0, 0.5, "= 0.5")]
    [InlineData(ChangeOperation.Add, 10, 2.0, 12.0, "+ 10")]
    [InlineData(ChangeOperation.Subtract, 0.25, 2.0, 1.75, "- 0.25")]
    [InlineData(ChangeOperation.Multiply, 3, 2.5, 7.5, "* 3")]
    [InlineData(ChangeOperation.Divide, 4, 3.0, 0.75, "/ 4")]
    [InlineData(ChangeOperation.Divide, 0, 3.0, double.PositiveInfinity, "/ 0")]
    [InlineData(ChangeOperation.Divide, 0, 0.0, double.NaN, "/ 0")]
    public void AChangeKeepsItsFractionAndDividesByZeroWithoutFailing(ChangeOperation operation, double value, double from, double result, string text)
    {
        // Division follows floating-point rules: 3 / 0 gives positive infinity and 0 / 0 gives
        // NaN. Assert.Equal accepts NaN against NaN, although the == operator would not.
        var change = new ChangeDecimal(operation, value);
        Assert.Equal(result, change.Get(from, new Args()));
        Assert.Equal(text, change.ToString());
    }
}
