/*
 * Checks that a short type name and its assembly-qualified form lead to one and the same type once
 * the host knows the game's assemblies.
 */
using Engine;
using Engine.Serialization;

namespace Desktop.Tests.Check;

/// <summary>The short type names the content guide teaches resolve among the game's assemblies to the type they name in full.</summary>
public sealed class ShortTypeNameTests
{
    [Theory]
    [InlineData("GetDecimalConstant", "Tessaline.Runtime.Common.GetDecimalConstant, Framework")]
    [InlineData("GetDecimalInteger", "Tessaline.Runtime.Common.GetDecimalInteger, Framework")]
    [InlineData("GetDecimalPercent", "Tessaline.Runtime.Common.GetDecimalPercent, Framework")]
    [InlineData("GetStringString", "Tessaline.Runtime.Common.GetStringString, Framework")]
    [InlineData("GetColorValue", "Tessaline.Runtime.Common.GetColorValue, Framework")]
    [InlineData("GetPositionVector3", "Tessaline.Runtime.Common.GetPositionVector3, Framework")]
    [InlineData("GetGameObjectSelf", "Tessaline.Runtime.Common.GetGameObjectSelf, Framework")]
    [InlineData("GetGameObjectPlayer", "Tessaline.Runtime.Common.GetGameObjectPlayer, Framework")]
    [InlineData("GetGameObjectInstance", "Tessaline.Runtime.Common.GetGameObjectInstance, Framework")]
    [InlineData("SetStringLocalName", "Tessaline.Runtime.Variables.SetStringLocalName, Framework")]
    [InlineData("SetNumberNone", "Tessaline.Runtime.Common.SetNumberNone, Framework")]
    [InlineData("Skill", "Tessaline.Runtime.Melee.Skill, Tessaline.Melee.Runtime")]
    public void A_short_name_of_the_guide_is_the_type_it_names_in_full(string shortName, string fullName)
    {
        // Resolve is static and is passed no assembly list, so the host holding the assemblies is
        // made before the first lookup and kept until the test ends.
        using var host = new EngineHost(new EngineOptions { Assemblies = GameAssemblies.Load() });

        var full = TypeNames.Resolve(fullName, typeof(object));
        // Without this check two failed lookups would both give null, and the comparison below
        // would pass.
        Assert.NotNull(full);
        // The reference comparison also fails when the short name finds a type of the same name in
        // another namespace or assembly.
        Assert.Same(full, TypeNames.Resolve(shortName, typeof(object)));
    }
}
