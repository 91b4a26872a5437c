/*
 * Uses reflection to find the concrete property kinds, value types and list picks in the framework
 * assembly and demands catalog attributes on them. Roots names the base types, DerivesFrom matches
 * against them, and a new kind is picked up without editing the test.
 */
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Framework.Tests.Properties;

public class KindCatalogTests
{
    private static readonly Type[] Roots =
    {
        typeof(TPropertyTypeGet<>), typeof(TPropertyTypeSet<>), typeof(TValue), typeof(TListGetPick),
    };

    /// <summary>
    /// Compares generic bases by their definition, because a closed base never equals the open
    /// root. The walk starts at the base type, so a root does not count as deriving from itself.
    /// </summary>
    private static bool DerivesFrom(Type type, Type root)
    {
        for (Type? t = type.BaseType; t is not null; t = t.BaseType)
        {
            if (t == root || (t.IsGenericType && t.GetGenericTypeDefinition() == root)) return true;
        }
        return false;
    }

    [Fact]
    public void EveryFrameworkKindAndValueTypeCarriesCatalogMetadataAndAPreset()
    {
        Type[] kinds = typeof(TValue).Assembly.GetTypes()
            .Where(t => !t.IsAbstract && Roots.Any(root => DerivesFrom(t, root)))
            .ToArray();
        // Without this, an empty scan would let the loop pass unnoticed.
        Assert.NotEmpty(kinds);

        foreach (Type kind in kinds)
        {
            // Passing false ignores inherited attributes, so a kind must carry its own.
            Assert.True(kind.IsDefined(typeof(TitleAttribute), false), $"{kind.Name} has no title");
            Assert.True(kind.IsDefined(typeof(CategoryAttribute), false), $"{kind.Name} has no category");
            Assert.True(kind.IsDefined(typeof(DescriptionAttribute), false), $"{kind.Name} has no description");
            Assert.True(kind.IsDefined(typeof(ImageAttribute), false), $"{kind.Name} has no image");
            bool isPropertyKind = DerivesFrom(kind, typeof(TPropertyTypeGet<>)) || DerivesFrom(kind, typeof(TPropertyTypeSet<>));
            // GetMethods returns public methods and leaves out static ones from base classes, so
            // Create must be public and declared on the kind itself.
            if (isPropertyKind) Assert.True(kind.GetMethods().Any(m => m.IsStatic && m.Name == "Create"), $"{kind.Name} has no Create");
        }
    }
}
