/*
 * Checks how JSON numbers, enum names and flags are read into fields and arrays of each integer
 * width. The two theories build a one-field object text, read it as Widths and use reflection to
 * fetch the field named by the row. A value that fits is stored without a problem, while one that
 * does not leaves the field's default and adds one problem to the ContentHost. The last two tests
 * cover whole arrays, where a bad element cannot fall back on a field default.
 */
using Engine.Serialization;

namespace Engine.Tests.Serialization;

public class NumberFieldTests
{
    /// <summary>
    /// Small and Little share the value 1, so a field read from "Little" compares equal to
    /// Size.Small.
    /// </summary>
    public enum Size : byte { Small = 1, Little = 1, Big = 200 }

    public enum Reach : long { Near = -3, Far = long.MaxValue }

    [Serializable]
    public sealed class Widths
    {
        public sbyte Tiny = 9;
        public byte Octet = 9;
        public short Small = 9;
        public ushort Port = 9;
        public int Count = 9;
        public uint Mask = 9;
        public long Big = 9;
        public ulong Huge = 9;
        public Size Size = Size.Big;
        public Reach Reach = Reach.Near;
    }

    /// <summary>
    /// The integer rows sit at an end of each type's range. The enum rows show that a name is
    /// accepted with a leading space, and that a plain number works as well.
    /// </summary>
    [Theory]
    [InlineData("Tiny", "-128", (sbyte)-128)]
    [InlineData("Octet", "255", (byte)255)]
    [InlineData("Small", "-32768", (short)-32768)]
    [InlineData("Port", "65535", (ushort)65535)]
    [InlineData("Count", "-2147483648", int.MinValue)]
    [InlineData("Mask", "4294967295", uint.MaxValue)]
    [InlineData("Big", "-9223372036854775808", long.MinValue)]
    [InlineData("Huge", "18446744073709551615", ulong.MaxValue)]
    [InlineData("Size", "\"Little\"", Size.Small)]
    [InlineData("Size", "\"Big\"", Size.Big)]
    [InlineData("Size", "\" Little\"", Size.Small)]
    [InlineData("Reach", "\"Far\"", Reach.Far)]
    [InlineData("Reach", "-3", Reach.Near)]
    public void A_value_in_range_loads_into_a_field_of_its_width(string field, string json, object expected)
    {
        using var content = new ContentHost();

        var read = Json.FromJson<Widths>($$"""{"{{field}}": {{json}}}""")!;

        // GetField returns a boxed value of the field's own type, which is why the rows cast their
        // expected values.
        Assert.Equal(expected, typeof(Widths).GetField(field)!.GetValue(read));
        Assert.Empty(content.Problems);
    }

    /// <summary>
    /// Most rows are one step outside the range, such as 128 for an sbyte that ends at 127. A
    /// fraction is refused, not cut to 1, and "big" fails because enum names are matched by case.
    /// </summary>
    [Theory]
    [InlineData("Tiny", "128")]
    [InlineData("Octet", "-1")]
    [InlineData("Small", "32768")]
    [InlineData("Port", "65536")]
    [InlineData("Count", "2147483648")]
    [InlineData("Mask", "-1")]
    [InlineData("Huge", "-1")]
    [InlineData("Count", "1.5")]
    [InlineData("Size", "\"big\"")]
    public void A_value_the_field_cannot_hold_is_reported_and_the_default_kept(string field, string json)
    {
        using var content = new ContentHost();

        var read = Json.FromJson<Widths>($$"""{"{{field}}": {{json}}}""")!;

        Assert.Equal(typeof(Widths).GetField(field)!.GetValue(new Widths()), typeof(Widths).GetField(field)!.GetValue(read));
        Assert.Contains($"$.{field}", Assert.Single(content.Problems).Message);
    }

    [Fact]
    public void Flags_read_twice_keep_their_own_values()
    {
        using var content = new ContentHost();

        var read = Json.FromJson<List<bool>>("[true, false, true]")!;
        var again = Json.FromJson<bool[]>("[false, true]")!;

        // Both results are compared only after the second read, so a first list that shared its
        // storage with the second would show up here.
        Assert.Equal([true, false, true], read);
        Assert.Equal([false, true], again);
    }

    [Fact]
    public void A_bad_number_in_an_array_loads_as_zero_in_its_place()
    {
        using var content = new ContentHost();

        var read = Json.FromJson<int[]>("[1, \"x\", 2147483648, 4]")!;

        // Bad elements keep their place so that later ones do not shift: "x" and 2147483648, one
        // more than an int holds, both become 0, with one problem each.
        Assert.Equal([1, 0, 0, 4], read);
        Assert.Equal(2, content.Problems.Count);
    }
}
