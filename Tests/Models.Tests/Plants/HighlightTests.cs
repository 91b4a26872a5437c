/*
 * Checks the highlight that canTaken puts on a plant's buds. On a step with the flag set, a bud's
 * material slots are replaced by copies of the plant's highlight material, named after the
 * material they replace with "_highlight" added. Later steps must recognise their own copies and
 * leave them alone, yet still handle a slot that has since received another material. The tests
 * compare material references as well as names, since a fresh copy could carry the same name.
 */
using Engine;
using Engine.Rendering;

namespace Models.Tests.Plants;

public class HighlightTests
{
    /// <summary>
    /// Two equal slots and one different slot, so sharing a copy within a name and separating
    /// copies between names can be seen on one bud.
    /// </summary>
    private const string ThreeSlots = """[ { "$asset": "Leaf" }, { "$asset": "Leaf" }, { "$asset": "Bark" } ]""";

    /// <summary>
    /// The flag is set before the first frame, so the buds are made and highlighted within that one
    /// frame.
    /// </summary>
    [Fact]
    public void Each_slot_gets_a_copy_of_the_highlight_named_after_its_material_one_copy_per_name()
    {
        using var garden = new Garden(ThreeSlots);
        var plant = garden.Plant();
        plant.canTaken = true;

        garden.Frames(1);

        foreach (var bud in plant.budList)
        {
            var shown = bud.GetComponent<MeshRenderer>()!.SharedMaterials;
            Assert.Equal(["Leaf_highlight", "Leaf_highlight", "Bark_highlight"], shown.Select(m => m.Name));
            // Both Leaf slots share one copy, while Bark gets its own because the name differs.
            Assert.Same(shown[0], shown[1]);
            Assert.NotSame(shown[0], shown[2]);
            Assert.All(shown, m => Assert.NotSame(garden.Highlight, m));
            Assert.All(shown, m => Assert.Equal(Color.yellow, m.Color));
        }
        // The copies are renamed, not the source material or the loaded Leaf asset. A change to
        // either would spread to other users of that material.
        Assert.Equal("Glow", garden.Highlight.Name);
        var leaf = Assets.Load<Material>("Leaf")!;
        Assert.Equal("Leaf", leaf.Name);
        Assert.NotEqual(Color.yellow, leaf.Color);
    }

    /// <summary>
    /// A hundred steps would expose a highlight applied to its own result, which would lengthen the
    /// name each time or put a new instance in the slot.
    /// </summary>
    [Fact]
    public void Later_steps_show_the_same_highlight_without_growing_names_or_making_materials()
    {
        using var garden = new Garden(ThreeSlots);
        var plant = garden.Plant();
        plant.canTaken = true;
        garden.Frames(1);
        var first = plant.budList.Select(b => b.GetComponent<MeshRenderer>()!.SharedMaterials).ToList();

        garden.Frames(100);

        for (var i = 0; i < first.Count; i++)
        {
            var now = plant.budList[i].GetComponent<MeshRenderer>()!.SharedMaterials;
            Assert.Equal(first[i].Length, now.Length);
            for (var slot = 0; slot < now.Length; slot++) Assert.Same(first[i][slot], now[slot]);
        }
    }

    /// <summary>
    /// Hiding a bud must not make it lose its highlight or receive a new instance: the reference is
    /// compared, not just the name.
    /// </summary>
    [Fact]
    public void A_bud_shown_again_after_being_inactive_gets_the_same_highlight_back()
    {
        using var garden = new Garden();
        var plant = garden.Plant();
        plant.canTaken = true;
        garden.Frames(1);
        var bud = plant.budList[0];
        var first = bud.GetComponent<MeshRenderer>()!.SharedMaterial;

        bud.SetActive(false);
        garden.Frames(2);
        bud.SetActive(true);
        garden.Frames(2);

        Assert.Same(first, bud.GetComponent<MeshRenderer>()!.SharedMaterial);
        Assert.Equal("Leaf_highlight", first!.Name);
    }

    /// <summary>
    /// The replacement has two slots where the bud had one, so the highlight must follow the
    /// current slot count.
    /// </summary>
    [Fact]
    public void A_bud_whose_materials_were_replaced_is_highlighted_once_more_from_what_it_now_shows()
    {
        using var garden = new Garden();
        var plant = garden.Plant();
        plant.canTaken = true;
        garden.Frames(1);
        var renderer = plant.budList[1].GetComponent<MeshRenderer>()!;
        var bark = Assets.Load<Material>("Bark")!;

        renderer.SharedMaterials = [bark, bark];
        garden.Frames(1);
        var rebuilt = renderer.SharedMaterials;
        garden.Frames(5);

        Assert.Equal(["Bark_highlight", "Bark_highlight"], rebuilt.Select(m => m.Name));
        // Five more steps leave the rebuilt copy in place, so the replacement is handled once and
        // then counts as highlighted.
        Assert.Same(rebuilt[0], renderer.SharedMaterials[0]);
        Assert.Equal("Leaf_highlight", plant.budList[0].GetComponent<MeshRenderer>()!.SharedMaterial!.Name);
    }

    /// <summary>
    /// A mixed bud: slot 0 already shows a highlight and slot 1 a plain material. Treating the bud
    /// as a whole would either highlight slot 0 twice or leave Bark untouched.
    /// </summary>
    [Fact]
    public void A_bud_whose_second_slot_alone_was_replaced_keeps_its_first_highlight_and_highlights_the_new_one()
    {
        using var garden = new Garden("""[ { "$asset": "Leaf" }, { "$asset": "Leaf" } ]""");
        var plant = garden.Plant();
        plant.canTaken = true;
        garden.Frames(1);
        var renderer = plant.budList[1].GetComponent<MeshRenderer>()!;
        var first = renderer.SharedMaterials[0];
        var bark = Assets.Load<Material>("Bark")!;

        var slots = renderer.SharedMaterials;
        slots[1] = bark;
        // The edited array is assigned back so that the change goes through the renderer's setter.
        renderer.SharedMaterials = slots;
        garden.Frames(5);

        Assert.Same(first, renderer.SharedMaterials[0]);
        Assert.Equal("Bark_highlight", renderer.SharedMaterials[1].Name);
    }

    /// <summary>
    /// Clearing canTaken only stops further highlighting; nothing puts the earlier materials back.
    /// </summary>
    [Fact]
    public void Turning_the_highlight_off_leaves_it_on()
    {
        using var garden = new Garden();
        var plant = garden.Plant();
        plant.canTaken = true;
        garden.Frames(1);

        plant.canTaken = false;
        garden.Frames(3);

        Assert.All(plant.budList, b => Assert.Equal("Leaf_highlight", b.GetComponent<MeshRenderer>()!.SharedMaterial!.Name));
    }
}
