/*
 * Covers how components are found in a tree of scene objects and the rules for adding them. Most
 * lookup tests build the same small tree inside a fresh EngineHost and compare names, so the order
 * of results is checked along with their presence. Inactive objects are skipped unless asked for,
 * whereas a disabled component is still found. The remaining tests look at StructureVersion,
 * lookups across scenes, and the limits on components and layers, where a refusal shows as an
 * unchanged state and a log entry. Small component types at the end of the class serve as markers.
 */
namespace Engine.Tests.Objects;

public class HierarchyLookupTests
{
    /// <summary>
    /// root (Mark)
    ///   first (Mark, Mark disabled)
    ///     grandchild (Mark)
    ///   off, inactive (Mark)
    ///     under-off (Mark)
    ///   last (Other)
    /// </summary>
    private static SceneObject BuildTree()
    {
        // Needs a living EngineHost. The order of creation fixes the sibling indices that the
        // tests rely on: 0 is first, 1 is off and 2 is last.
        var root = Make("root", null, typeof(Mark));
        var first = Make("first", root, typeof(Mark));
        first.AddComponent<Mark>()!.Enabled = false;
        Make("grandchild", first, typeof(Mark));
        var off = Make("off", root, typeof(Mark));
        Make("under-off", off, typeof(Mark));
        Make("last", root, typeof(Other));
        // Only this object is switched off, yet under-off becomes inactive with it, because
        // activity depends on the parents as well.
        off.SetActive(false);
        return root;
    }

    private static SceneObject Make(string name, SceneObject? parent, params Type[] components)
    {
        var made = new SceneObject(name, components);
        // The object is created as a root and attached afterwards. With keepWorldPosition false
        // its local values are kept instead of being recomputed for the parent.
        if (parent is not null) made.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        return made;
    }

    /// <summary>
    /// The suffix marks a disabled component, not an inactive object. It tells the two marks on
    /// "first" apart, which share a name.
    /// </summary>
    private static string[] Names(List<Mark> marks) => marks.Select(m => $"{m.Name}{(m.Enabled ? "" : "(off)")}").ToArray();

    /// <summary>
    /// The disabled mark appears in both rows, since only the activity of the object is filtered.
    /// The object "last" is missing from both because it carries no Mark.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "root", "first", "first(off)", "grandchild" })]
    [InlineData(true, new[] { "root", "first", "first(off)", "grandchild", "off", "under-off" })]
    public void Components_in_children_come_depth_first_parent_before_children_in_sibling_and_component_order(bool includeInactive, string[] expected)
    {
        using var host = new EngineHost(new EngineOptions());
        var root = BuildTree();
        // The null entry must be gone afterwards, which shows that the lookup clears the list
        // before filling it.
        var found = new List<Mark> { null! };
        root.GetComponentsInChildren(includeInactive, found);
        Assert.Equal(expected, Names(found));
    }

    /// <summary>
    /// The rows marked true change which components a lookup finds or in which order. Disabling a
    /// component, moving an object or changing another tree affects neither, so the version has to
    /// stay.
    /// </summary>
    [Theory]
    [InlineData("a component added deep down", true)]
    [InlineData("a component destroyed deep down", true)]
    [InlineData("an object deactivated deep down", true)]
    [InlineData("a child reordered", true)]
    [InlineData("a child taken off", true)]
    [InlineData("an object brought in", true)]
    [InlineData("an object destroyed deep down", true)]
    [InlineData("a component disabled", false)]
    [InlineData("an object moved", false)]
    [InlineData("another root changed", false)]
    public void The_structure_version_changes_with_what_a_lookup_below_could_find(string change, bool changes)
    {
        using var host = new EngineHost(new EngineOptions());
        var root = BuildTree();
        var first = root.Transform.GetChild(0).SceneObject;
        var grandchild = first.Transform.GetChild(0).SceneObject;
        // A separate root, used either as the object brought in or as the unrelated tree that
        // changes.
        var other = Make("other", null, typeof(Mark));
        // Read after the whole tree is built, so that building it does not count as a change.
        int before = root.StructureVersion;

        // A text that matches no case changes nothing, so a mistyped row that expects a change
        // would fail.
        switch (change)
        {
            case "a component added deep down": grandchild.AddComponent<Other>(); break;
            case "a component destroyed deep down": EngineObject.Destroy(grandchild.GetComponent<Mark>()); break;
            case "an object deactivated deep down": grandchild.SetActive(false); break;
            // Child 2 is "last", which moves to the front. No component comes or goes, but the
            // order of results may differ.
            case "a child reordered": root.Transform.GetChild(2).SiblingIndex = 0; break;
            case "a child taken off": first.Transform.SetParent(null); break;
            case "an object brought in": other.Transform.SetParent(grandchild.Transform); break;
            case "an object destroyed deep down": EngineObject.Destroy(grandchild); break;
            case "a component disabled": grandchild.GetComponent<Mark>()!.Enabled = false; break;
            case "an object moved": grandchild.Transform.Position = new Vector3(1, 2, 3); break;
            case "another root changed": other.AddComponent<Other>(); other.SetActive(false); break;
        }

        // Only a difference counts. How far the version moves for one change is left open.
        Assert.Equal(changes, root.StructureVersion != before);
    }

    [Fact]
    public void Sibling_index_changes_the_lookup_order()
    {
        using var host = new EngineHost(new EngineOptions());
        var root = BuildTree();
        // This moves "off" in front of "first", and under-off travels with its parent in the
        // results.
        root.Transform.GetChild(1).SiblingIndex = 0;
        var found = new List<Mark>();
        root.GetComponentsInChildren(true, found);
        Assert.Equal(["root", "off", "under-off", "first", "first(off)", "grandchild"], Names(found));
    }

    [Fact]
    public void Single_lookups_search_self_first_and_skip_inactive_objects_unless_asked()
    {
        using var host = new EngineHost(new EngineOptions());
        var root = BuildTree();
        var off = root.Transform.GetChild(1).SceneObject;
        var underOff = off.Transform.GetChild(0).SceneObject;
        var grandchild = root.Transform.GetChild(0).GetChild(0).SceneObject;

        Assert.Equal("root", root.GetComponentInChildren<Mark>()!.Name);
        // The object the search starts from is filtered too: off is inactive, so neither it nor
        // its child is returned.
        Assert.Null(off.GetComponentInChildren<Mark>());
        Assert.Equal("off", off.GetComponentInChildren<Mark>(includeInactive: true)!.Name);
        // The search passes the whole branches of first and off before it reaches the last child.
        Assert.Equal("last", root.GetComponentInChildren<Other>()!.Name);

        Assert.Equal("grandchild", grandchild.GetComponentInParent<Mark>()!.Name);
        // Other sits on a sibling of the grandchild's parent, and a search upwards looks only at
        // the object and its ancestors.
        Assert.Null(grandchild.GetComponentInParent<Other>());
        // Both under-off and off are inactive and are skipped, but the search goes on upwards and
        // finds the active root.
        Assert.Equal("root", underOff.GetComponentInParent<Mark>()!.Name);
        Assert.Equal("under-off", underOff.GetComponentInParent<Mark>(includeInactive: true)!.Name);
    }

    [Fact]
    public void Own_components_come_in_component_order_and_interfaces_are_found()
    {
        using var host = new EngineHost(new EngineOptions());
        var owner = new SceneObject("o", typeof(Other), typeof(Mark), typeof(Mark));
        var marks = new List<Mark>();
        owner.GetComponents(marks);
        Assert.Equal(2, marks.Count);
        // Instance ids grow with creation here, so the smaller id first means the list follows the
        // order in which the components were added.
        Assert.True(marks[0].InstanceId < marks[1].InstanceId);
        // Other comes first on this object but does not implement the interface, so the lookup
        // must go past it to a Mark.
        Assert.True(owner.TryGetComponent<IMarked>(out var marked));
        Assert.IsType<Mark>(marked);
        Assert.Same(owner.Transform, owner.GetComponent<Transform>());
    }

    [Fact]
    public void Finding_across_scenes_goes_scene_by_scene_in_hierarchy_order()
    {
        using var host = new EngineHost(new EngineOptions());
        var firstRoot = BuildTree();
        var second = Scenes.Create("second");
        // Has to happen before the next objects are made, because a new object joins the active
        // scene.
        Scenes.Active = second;
        var inSecond = new SceneObject("second-root", typeof(Mark));
        var persistent = new SceneObject("kept", typeof(Mark));
        // Takes the object out of the second scene, and persistent objects are listed after the
        // loaded scenes.
        Scenes.MakePersistent(persistent);

        var found = new List<Mark>();
        Scenes.FindAll(false, found);
        Assert.Equal(["root", "first", "first(off)", "grandchild", "second-root", "kept"], Names(found));
        Assert.Same(second, inSecond.Scene);
        Assert.Same(firstRoot.Scene, firstRoot.Transform.GetChild(0).SceneObject.Scene);
    }

    [Fact]
    public void One_per_object_refuses_a_second_and_requires_adds_the_needed_component_first()
    {
        using var host = new EngineHost(new EngineOptions());
        var owner = new SceneObject("o");
        Assert.NotNull(owner.AddComponent<Single>());
        // A refused add returns null and logs a warning instead of throwing, so callers have to
        // check the result.
        Assert.Null(owner.AddComponent<Single>());
        Assert.Contains("only one", Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning).Message);

        var needing = owner.AddComponent<Needing>()!;
        var all = new List<Component>();
        owner.GetComponents(all);
        // The needed Other is added by itself and before Needing, so it is already there when
        // Needing arrives.
        Assert.Equal([typeof(Transform), typeof(Single), typeof(Other), typeof(Needing)], all.Select(c => c.GetType()));
        Assert.Same(needing, all[^1]);
    }

    [Fact]
    public void One_per_object_on_an_abstract_base_counts_every_derived_type()
    {
        using var host = new EngineHost(new EngineOptions());
        var owner = new SceneObject("o");
        Assert.NotNull(owner.AddComponent<SingleKindA>());
        // The attribute stands on the shared abstract base, so A blocks B as well as a second A.
        // The two refusals make the two warnings counted below.
        Assert.Null(owner.AddComponent<SingleKindB>());
        Assert.Null(owner.AddComponent<SingleKindA>());
        Assert.Equal(2, Log.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void Layers_outside_0_to_31_are_refused()
    {
        using var host = new EngineHost(new EngineOptions());
        var owner = new SceneObject("o") { Layer = 31 };
        // 31 is the highest layer. Each value outside the range is dropped with an error in the
        // log and the old layer stays.
        owner.Layer = 32;
        owner.Layer = -1;
        Assert.Equal(31, owner.Layer);
        Assert.Equal(2, Log.Entries.Count(e => e.Level == LogLevel.Error));
    }

    [Fact]
    public void A_transform_subtype_given_to_the_constructor_replaces_the_plain_transform()
    {
        using var host = new EngineHost(new EngineOptions());
        // The transform type is given second but takes the first slot, in place of the default
        // transform and not beside it.
        var owner = new SceneObject("o", typeof(Mark), typeof(SpecialTransform));
        Assert.IsType<SpecialTransform>(owner.Transform);
        var all = new List<Component>();
        owner.GetComponents(all);
        Assert.Equal([typeof(SpecialTransform), typeof(Mark)], all.Select(c => c.GetType()));
    }

    public interface IMarked;

    public sealed class Mark : Component, IMarked;

    public sealed class Other : Component;

    [OnePerObject]
    public sealed class Single : Component;

    [Requires(typeof(Other))]
    public sealed class Needing : Component;

    /// <summary>
    /// Carries the limit for both derived kinds, which have no attribute of their own.
    /// </summary>
    [OnePerObject]
    public abstract class SingleKind : Component;

    public sealed class SingleKindA : SingleKind;

    public sealed class SingleKindB : SingleKind;

    public sealed class SpecialTransform : Transform;
}
