/*
 * Checks that variables of one value type share an icon within a host, that a variable without a
 * value has none, and that another host makes its own.
 */
using Engine;
using Tessaline.Runtime.Variables;

namespace Framework.Tests.Variables;

public class ValueIconTests
{
    [Fact]
    public void A_variable_shows_its_value_types_image_made_once_per_type_and_host()
    {
        // Outlives the first host, so the second host's image can be compared with it.
        Texture? earlier;
        using (var first = new VariablesHost())
        {
            earlier = new NameVariable("a", new ValueNumber(1)).Icon;
            Assert.NotNull(earlier);
            Assert.Same(earlier, new NameVariable("b", new ValueNumber(2)).Icon);
            Assert.NotSame(earlier, new NameVariable("c", new ValueString("x")).Icon);
            Assert.Null(new NameVariable("d", null).Icon);
        }
        using var second = new VariablesHost();

        Assert.NotSame(earlier, new NameVariable("a", new ValueNumber(1)).Icon);
    }
}
