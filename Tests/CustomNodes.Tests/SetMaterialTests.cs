/*
 * Checks that the material instruction repaints a whole object tree and nothing beyond it.
 * Renderer builds objects with a chosen number of material slots, the instruction runs with a way
 * to get its target and a material, and the slots are then compared. A second test leaves out the
 * target or the material and expects no change.
 */
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using Tests.Common;

namespace CustomNodes.Tests;

public class SetMaterialTests
{
    private static MeshRenderer Renderer(string name, Transform? parent, int slots)
    {
        var renderer = new SceneObject(name).AddComponent<MeshRenderer>()!;
        if (parent is not null) renderer.Transform.SetParent(parent);
        // Every slot starts with a material of its own, so a slot that was skipped shows up; 0
        // slots gives an empty array.
        renderer.SharedMaterials = Enumerable.Range(0, slots).Select(_ => new Material()).ToArray();
        return renderer;
    }

    [Fact]
    public void EveryRendererOfTheTargetAndItsDescendantsInactiveOnesIncludedGetsTheMaterialInEverySlot()
    {
        using var world = new RayWorld(camera: false);
        MeshRenderer root = Renderer("Crate", null, 3);
        MeshRenderer child = Renderer("Lid", root.Transform, 1);
        MeshRenderer hidden = Renderer("Hinge", child.Transform, 2);
        // The object sits two levels below the root and is inactive, so the search has to go past
        // direct children and include inactive objects.
        hidden.SceneObject.SetActive(false);
        MeshRenderer empty = Renderer("Socket", root.Transform, 0);
        MeshRenderer outside = Renderer("Floor", null, 1);
        Material before = outside.SharedMaterials[0];
        var paint = new Material();

        RunNode.Now(new InstructionSetMaterialRecursive(GetGameObjectSelf.Create(), paint), new Args(root.SceneObject));

        Assert.Equal([paint, paint, paint], root.SharedMaterials);
        Assert.Equal([paint], child.SharedMaterials);
        Assert.Equal([paint, paint], hidden.SharedMaterials);
        // The number of slots is kept: a renderer without any gains none.
        Assert.Empty(empty.SharedMaterials);
        Assert.Same(before, outside.SharedMaterials.Single());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void WithoutATargetOrAMaterialNothingChanges(bool target, bool material)
    {
        using var world = new RayWorld(camera: false);
        MeshRenderer crate = Renderer("Crate", null, 2);
        Material[] before = crate.SharedMaterials;

        // The crate is still the self of the arguments, so the row without a target also shows
        // that self does not stand in for it.
        RunNode.Now(new InstructionSetMaterialRecursive(GetGameObjectInstance.Create(target ? crate.SceneObject : null), material ? new Material() : null),
            new Args(crate.SceneObject));

        Assert.Equal(before, crate.SharedMaterials);
    }
}
