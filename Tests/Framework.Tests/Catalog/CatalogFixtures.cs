/*
 * Sample types whose attributes and shapes CatalogTests reads back; titles, categories and values
 * here are repeated in its assertions, so change both together.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Catalog;

public abstract class SampleNode;

[Title("Strike Harder")]
[Category("Melee/Attacks/Strike Harder")]
[Description("Hits with more force")]
[Image(typeof(IconBullsEye), 8, typeof(IconOverlayBolt))]
[Keywords("Hit", "Force")]
[Keywords("Attack")]
[Parameter("Power", "How hard the hit lands")]
[Parameter("Target", "Who is hit")]
[Version(0, 1, 1)]
[Example("Use it on bosses")]
[Dependency("melee", 1, 2, 3)]
[HideLabelsInEditor]
public sealed class SampleStrikeNode : SampleNode;

/// <summary>
/// Has no attributes, so its title must come from the type name.
/// </summary>
public sealed class SampleUntitledHeavySlash : SampleNode;

[Category("Melee/Attacks/Alpha")]
public sealed class SampleAlphaNode : SampleNode;

[Title("Zed")]
[Category("Combat/Zed")]
public sealed class SampleZedNode : SampleNode;

[Title("Never Listed")]
public abstract class SampleAbstractNode : SampleNode;

/// <summary>
/// An open generic type: not abstract, yet listing by the base type leaves it out.
/// </summary>
public sealed class SampleGenericNode<T> : SampleNode;

[ComponentMenu("Tessaline/Tests/Sample Component")]
public sealed class SampleMenuComponent : Component;

[AssetMenu("Tessaline/Tests/Sample Asset", FileName = "Sample", Order = 7)]
public sealed class SampleMenuAsset : Asset;
