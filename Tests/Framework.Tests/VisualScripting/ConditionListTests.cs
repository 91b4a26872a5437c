/*
 * Checks how ConditionList.Check combines its conditions under And and Or, and how the list is
 * shown as text. Parse turns a compact string into conditions, and every condition that is
 * evaluated writes its position to the journal, so a row proves both the answer and where checking
 * stopped.
 */
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.VisualScripting;

public class ConditionListTests
{
    // Each token is one entry: "t"/"f" a test answering true/false, "!" clears the sign flag,
    // "-" disables the condition, "_" is a missing entry. Tests are named by their position.
    [Theory]
    [InlineData("", CheckMode.And, true, "")]
    [InlineData("", CheckMode.Or, true, "")]
    [InlineData("_ _", CheckMode.Or, true, "")]
    [InlineData("t t", CheckMode.And, true, "0 1")]
    [InlineData("t f t", CheckMode.And, false, "0 1")]
    [InlineData("f t f", CheckMode.Or, true, "0 1")]
    [InlineData("f f", CheckMode.Or, false, "0 1")]
    [InlineData("!f t", CheckMode.And, true, "0 1")]
    [InlineData("!t", CheckMode.Or, false, "0")]
    [InlineData("-f", CheckMode.And, true, "")]
    [InlineData("-!t t", CheckMode.And, false, "")]
    [InlineData("-!t t", CheckMode.Or, true, "1")]
    [InlineData("-t f", CheckMode.Or, true, "")]
    [InlineData("_ f t", CheckMode.And, false, "1")]
    [InlineData("_ f t", CheckMode.Or, true, "1 2")]
    public void ChecksInOrderUntilTheResultIsDecided(string entries, CheckMode mode, bool expected, string evaluated)
    {
        var journal = new Journal();
        var list = new ConditionList(Parse(entries, journal));

        // A list without usable entries passes even under Or. A disabled condition is not
        // evaluated and counts as true before its sign is applied: "-!t" therefore counts as
        // false, which settles And at once but lets Or go on to entry 1.
        Assert.Equal(expected, list.Check(new Args(), mode));
        Assert.Equal(evaluated, journal.ToString());
    }

    [Fact]
    public void TitlesReadIfOrNotBeforeTheSummary()
    {
        var journal = new Journal();
        var list = new ConditionList(new FixedTest(journal, "Ready", true), new FixedTest(journal, "Busy", true) { Sign = false });

        Assert.Equal("If Ready, Not Busy", list.ToString());
        Assert.Equal("(none)", new ConditionList().ToString());
    }

    /// <summary>
    /// An empty string gives an empty array, because empty tokens are removed.
    /// </summary>
    private static Condition[] Parse(string entries, Journal journal)
    {
        string[] tokens = entries.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var conditions = new Condition[tokens.Length];
        for (int i = 0; i < tokens.Length; i++)
        {
            string token = tokens[i];
            // The slot stays null but still uses up its position, so in "_ f t" the first
            // condition is named 1.
            if (token == "_") continue;
            // The last letter sets the raw answer, and the marks before it may be combined, as in
            // "-!t".
            conditions[i] = new FixedTest(journal, i.ToString(), token.EndsWith('t'))
            {
                Sign = !token.Contains('!'),
                IsEnabled = !token.Contains('-'),
            };
        }

        return conditions;
    }
}
