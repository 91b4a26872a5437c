/*
 * Pins what the catalog reports for four instruction types, so that a changed title, category,
 * icon, version, parameter, keyword or description fails here. A table of expected rows feeds one
 * theory that looks each type up through Catalog.Get; two facts cover texts checked for only some
 * of the types. The last theory reads Title from a live instance instead of the catalog, since one
 * type carries two different titles.
 */
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace CustomNodes.Tests;

public class CatalogTests
{
    /// <summary>
    /// Each row follows the parameter order of the theory below. A null version means the entry
    /// must have none.
    /// </summary>
    public static TheoryData<Type, string, string, Type, int, string?> Entries => new()
    {
        { typeof(InstructionRaycastStoreHitObject), "Raycast Store Hit Object", "Physics 3D/Raycast Store Hit Object", typeof(IconString), 9, "1.0.0" },
        { typeof(InstructionRaycastToBuildPoint), "Raycast To Build Point", "Custom/Raycast To Build Point", typeof(IconTarget), 10, null },
        { typeof(InstructionRaycastTriggerAction), "Raycast Trigger Action on Hit", "Physics 3D/Raycast Trigger Action", typeof(IconString), 9, "1.0.0" },
        { typeof(InstructionSetMaterialRecursive), "Set Material Recursively", "Custom/Set Material", typeof(IconMaterial), 9, null },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void EachInstructionCarriesItsCatalogData(Type type, string title, string category, Type icon, int theme, string? version)
    {
        CatalogEntry entry = Catalog.Get(type);
        Assert.Equal(title, entry.Title);
        Assert.Equal(category, entry.Category);
        // The expected image is built here, so the comparison rests on ImageInfo having value
        // equality.
        Assert.Equal(new ImageInfo(icon, theme, null), entry.Image);
        Assert.Equal(version, entry.Version);
        // Type.Namespace is null only for a type in the global namespace, so moving an instruction
        // into a namespace fails here.
        Assert.Null(type.Namespace);
    }

    [Fact]
    public void TheRayInstructionsDocumentTheirFieldsAndKeywords()
    {
        CatalogEntry store = Catalog.Get(typeof(InstructionRaycastStoreHitObject));
        Assert.Equal(["Layer Mask", "Variable"], store.Parameters.Select(p => p.Name));
        // Single also demands that the keywords form exactly one group, and the order inside it
        // counts.
        Assert.Equal(["Ray", "Raycast", "Store", "Object", "Local Variable"], store.Keywords.Single());

        CatalogEntry action = Catalog.Get(typeof(InstructionRaycastTriggerAction));
        Assert.Equal(["Layer Mask", "Instruction List"], action.Parameters.Select(p => p.Name));
        Assert.Equal(["Ray", "Raycast", "Trigger", "Action", "Execute", "Instruction List"], action.Keywords.Single());
    }

    [Fact]
    public void TheVietnameseDescriptionsAreKeptAsWritten()
    {
        Assert.Equal("Raycast từ tâm màn hình tới Layer. Nếu không trúng, dùng điểm cách camera một khoảng PreviewDistance theo hướng nhìn.",
            Catalog.Get(typeof(InstructionRaycastToBuildPoint)).Description);
        Assert.Equal("Thay toàn bộ material của object và tất cả con bằng 1 material mới",
            Catalog.Get(typeof(InstructionSetMaterialRecursive)).Description);
    }

    /// <summary>
    /// These differ from the catalog titles: "Instruction Set Material Recursive" here, "Set
    /// Material Recursively" there. Creating the instance needs a parameterless constructor on each
    /// type.
    /// </summary>
    [Theory]
    [InlineData(typeof(InstructionRaycastStoreHitObject), "Instruction Raycast Store Hit Object")]
    [InlineData(typeof(InstructionRaycastTriggerAction), "Instruction Raycast Trigger Action")]
    [InlineData(typeof(InstructionRaycastToBuildPoint), "Instruction Raycast To Build Point")]
    [InlineData(typeof(InstructionSetMaterialRecursive), "Instruction Set Material Recursive")]
    public void ListTitlesAreTheHumanizedTypeName(Type type, string title) =>
        Assert.Equal(title, ((Instruction)Activator.CreateInstance(type)!).Title);
}
