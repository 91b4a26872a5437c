/*
 * Checks how enum fields are read from JSON, given as numbers or as names. A value the enum does
 * not define is logged once and leaves the field at its default, while flag enums also take
 * combinations of their defined bits. Each test opens a ContentHost for its log, although the JSON
 * comes from a string.
 */
using Engine.Serialization;

namespace Engine.Tests.Serialization;

public class EnumValueTests
{
    [Flags]
    public enum Marks { None = 0, Left = 1, Right = 2 }

    [Serializable]
    public sealed class Holder
    {
        /// <summary>
        /// The default differs from Calm, which is 0, so a kept default can be told from a zeroed
        /// field.
        /// </summary>
        public Mood Mood = Mood.Angry;
        public Marks Marks;
    }

    /// <summary>
    /// The quoted "7" is refused as well, though Enum.Parse would accept it as a number.
    /// </summary>
    [Theory]
    [InlineData("""{"Mood": 7}""")]
    [InlineData("""{"Mood": "7"}""")]
    [InlineData("""{"Mood": -1}""")]
    [InlineData("""{"Mood": "Sleepy"}""")]
    public void An_undefined_value_is_reported_and_the_default_kept(string json)
    {
        using var content = new ContentHost();

        var read = Json.FromJson<Holder>(json)!;

        Assert.Equal(Mood.Angry, read.Mood);
        Assert.Contains("$.Mood", Assert.Single(content.Problems).Message);
    }

    [Fact]
    public void A_name_the_enum_lacks_is_answered_with_the_names_it_has()
    {
        using var content = new ContentHost();

        var read = Json.FromJson<Holder>("""{"Mood": "Sleepy", "Marks": "Left"}""")!;

        Assert.Equal(Marks.Left, read.Marks);
        Assert.Equal("JSON text: $.Mood: expected a Mood name (Calm, Angry), found \"Sleepy\"", Assert.Single(content.Problems).Message);
    }

    /// <summary>
    /// 3 has no name of its own but is Left and Right together, 1 + 2, so the number and the list
    /// of names give the same value.
    /// </summary>
    [Theory]
    [InlineData("""{"Mood": 0, "Marks": 3}""", Mood.Calm, Marks.Left | Marks.Right)]
    [InlineData("""{"Mood": "Calm", "Marks": "Left, Right"}""", Mood.Calm, Marks.Left | Marks.Right)]
    public void Defined_values_and_flag_combinations_load(string json, Mood mood, Marks marks)
    {
        using var content = new ContentHost();

        var read = Json.FromJson<Holder>(json)!;

        Assert.Equal((mood, marks), (read.Mood, read.Marks));
        Assert.Empty(content.Problems);
    }

    [Fact]
    public void A_flag_outside_the_defined_bits_is_refused()
    {
        using var content = new ContentHost();

        // Bit 4 lies outside Left and Right, whose bits add up to 3.
        var read = Json.FromJson<Holder>("""{"Marks": 4}""")!;

        Assert.Equal(Marks.None, read.Marks);
        Assert.Single(content.Problems);
    }
}
