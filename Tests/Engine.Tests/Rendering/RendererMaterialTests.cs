/*
 * Checks when a renderer draws with shared materials and when it gets copies of its own. Reading
 * Materials or Material replaces the shared entries with copies, while SharedMaterials shows
 * whatever the slots currently hold. The last test covers the Material copy constructor by itself.
 * Colours are the probe throughout: a change that shows up on the source material means that
 * something is still shared.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class RendererMaterialTests
{
    [Fact]
    public void Changing_the_per_object_materials_leaves_the_shared_ones_alone()
    {
        using var host = new EngineHost(new EngineOptions());
        var red = MakeMaterial("Red", Color.red);
        var blue = MakeMaterial("Blue", Color.blue);
        var renderer = new SceneObject("Box", typeof(MeshRenderer)).GetComponent<MeshRenderer>()!;
        var other = new SceneObject("Other", typeof(MeshRenderer)).GetComponent<MeshRenderer>()!;
        renderer.SharedMaterials = [red, blue];
        // A second renderer on the same red material shows that the copying stays within one
        // renderer.
        other.SharedMaterial = red;

        // This read is what makes the copies and puts them into the slots; the edits below then
        // reach only this renderer.
        var own = renderer.Materials;
        own[0].Color = Color.green;
        // Color and the "_Color" property are the same value, so the yellow set here is read back
        // through Color at the end.
        own[1].SetColor(ShaderProperty.Id("_Color"), Color.yellow);

        Assert.Equal(Color.red, red.Color);
        Assert.Equal(Color.blue, blue.Color);
        Assert.Same(red, other.SharedMaterial);
        Assert.Equal(["Red", "Blue"], own.Select(m => m.Name));
        Assert.NotSame(red, own[0]);
        // The copies are made once and are what the renderer now draws with.
        Assert.Same(own[0], renderer.Materials[0]);
        Assert.Same(own[0], renderer.Material);
        Assert.Same(own[1], renderer.SharedMaterials[1]);
        Assert.Equal(Color.yellow, renderer.SharedMaterials[1].Color);
    }

    [Fact]
    public void The_single_material_copies_only_the_first_slot_and_an_assigned_one_is_not_copied_again()
    {
        using var host = new EngineHost(new EngineOptions());
        var red = MakeMaterial("Red", Color.red);
        var blue = MakeMaterial("Blue", Color.blue);
        var renderer = new SceneObject("Box", typeof(MeshRenderer)).GetComponent<MeshRenderer>()!;
        renderer.SharedMaterials = [red, blue];

        // Reading Material copies slot 0 alone; slot 1 must still be the very same blue instance.
        renderer.Material!.Color = Color.gray;
        Assert.Equal(Color.red, red.Color);
        Assert.Same(blue, renderer.SharedMaterials[1]);

        var mine = MakeMaterial("Mine", Color.white);
        // An assigned material already counts as the renderer's own, so the next read returns that
        // instance and not a copy of it.
        renderer.Material = mine;
        Assert.Same(mine, renderer.Material);
    }

    [Fact]
    public void A_material_copy_keeps_every_colour_and_the_name_but_shares_nothing()
    {
        using var host = new EngineHost(new EngineOptions());
        int tint = ShaderProperty.Id("_Tint");
        var source = MakeMaterial("Source", Color.red);
        source.SetColor(tint, Color.yellow);

        // Changing the tint on the copy after construction shows that the two do not share one
        // property table.
        var copy = new Material(source);
        copy.SetColor(tint, Color.black);

        Assert.Equal("Source", copy.Name);
        Assert.Equal(Color.red, copy.Color);
        Assert.Equal(Color.yellow, source.GetColor(tint));
        // Color was set through its own member, yet it is listed under its property id like any
        // other.
        Assert.True(copy.HasProperty(ShaderProperty.Id("_Color")));
        Assert.False(copy.HasProperty(ShaderProperty.Id("_Missing")));
    }

    private static Material MakeMaterial(string name, Color color)
    {
        var material = Asset.Create<Material>();
        material.Name = name;
        material.Color = color;
        return material;
    }
}
