/*
 * Checks the position a motion gives a character for each anchor, lowered by the 0.08 skin width,
 * and that an undefined anchor throws.
 */
using System.Reflection;
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Traversal;
using static Traversal.Tests.TraversalWorld;

namespace Traversal.Tests;

public class AnchorTests
{
    /// <summary>
    /// The field is not public and is found by name; if it is renamed, this is null and SetValue
    /// cannot be called.
    /// </summary>
    private static readonly FieldInfo AnchorField = typeof(MotionBase).GetField("m_Anchor", BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>
    /// The character's feet stand at y = 2, so Center expects 3 - 0.08 = 2.92.
    /// </summary>
    [Theory]
    [InlineData(Anchor.Crown, 4f)]
    [InlineData(Anchor.Center, 3f)]
    [InlineData(Anchor.Feet, 2f)]
    public void Every_anchor_is_lowered_by_the_skin_width(Anchor anchor, float height)
    {
        using var world = new TraversalWorld();
        Character character = Character(new Vector3(1f, 2f, 3f));
        MotionLink motion = Motion($$"""{"m_Anchor": "{{anchor}}"}""");

        Assert.Equal(new Vector3(1f, height - 0.08f, 3f), motion.CharacterPosition(character));
    }

    [Fact]
    public void An_anchor_outside_the_enumeration_throws()
    {
        using var world = new TraversalWorld();
        MotionLink motion = Motion();
        AnchorField.SetValue(motion, (Anchor)7);

        Assert.Throws<ArgumentOutOfRangeException>(() => motion.CharacterPosition(Character(Vector3.zero)));
    }
}
