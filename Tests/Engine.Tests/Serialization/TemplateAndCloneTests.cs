/*
 * Checks what happens to references, hooks and values when a template is loaded from JSON and when
 * an object is copied with SceneObject.Instantiate. The tests put content files into a
 * ContentHost, load them by asset id through Assets, copy them, and compare the copy with its
 * source. Assets and Scenes are reached statically, so the host has to exist before the first
 * load. Comparisons go by reference identity, because a copy and its source look alike by name and
 * values. The later tests build live objects instead, and cover copies placed inside their own
 * source and hooks that copy again.
 */
using Engine.Animation;

namespace Engine.Tests.Serialization;

public class TemplateAndCloneTests
{
    /// <summary>
    /// Type name as stored under "$type". The doubled braces in the raw strings below insert it,
    /// while single braces stay plain JSON.
    /// </summary>
    private const string ProbeType = "Engine.Tests.Serialization.Probe, Engine.Tests";

    [Fact]
    public void TemplatesLoadOutsideTheActiveSceneAndGetNoHooks()
    {
        using var content = Content();

        var enemy = Assets.Load<SceneObject>("Enemies/Enemy")!;
        // Running a frame gives a deferred hook its chance, so the zero awakes below are not
        // merely a matter of timing.
        content.Host.Step(0.02f);

        // Enemy.json gives its root no name, so "Enemy" has to come from the last part of the
        // asset id.
        Assert.Equal("Enemy", enemy.Name);
        Assert.NotSame(Scenes.Active, enemy.Scene);
        // A second load must return the same instance. The Template check two lines down and the
        // copy tests rely on this to compare references.
        Assert.Same(enemy, Assets.Load<SceneObject>("Enemies/Enemy"));
        Assert.Equal(0, enemy.GetComponent<Probe>()!.Awakes);
        Assert.Same(Assets.Load<SceneObject>("Bullet"), enemy.GetComponent<Probe>()!.Template);
        Assert.Empty(content.Problems);
    }

    [Fact]
    public void InstancesRemapReferencesInsideTheHierarchyAndKeepThoseOutside()
    {
        using var content = Content();
        var enemy = Assets.Load<SceneObject>("Enemies/Enemy")!;

        var copy = SceneObject.Instantiate(enemy);

        var rootProbe = copy.GetComponent<Probe>()!;
        var eye = copy.Transform.GetChild(0).SceneObject;
        Assert.Same(Scenes.Active, copy.Scene);
        Assert.Equal(7f, rootProbe.Speed);
        // The template's Target is {"$ref": 11}, the Eye child. In the copy it must be the copied
        // Eye, or moving one enemy's target would touch the shared template.
        Assert.Same(eye, rootProbe.Target);
        Assert.Same(rootProbe, eye.GetComponent<Probe>()!.Partner);
        // Clip and Template are assets outside the copied hierarchy, so the copy shares them with
        // the template instead of duplicating them.
        Assert.Same(Assets.Load<AnimationClip>("Clips/Hit"), rootProbe.Clip);
        Assert.Same(Assets.Load<SceneObject>("Bullet"), rootProbe.Template);
        Assert.Equal(1, rootProbe.Awakes);
        // The eye's Partner refers back up to the root, so it can be in place at awake only if
        // references are remapped before hooks run.
        Assert.True(eye.GetComponent<Probe>()!.PartnerKnownAtAwake);
        Assert.Equal(0, enemy.GetComponent<Probe>()!.Awakes);
    }

    [Fact]
    public void ATemplateThatRefersToItselfLoadsOnceAndItsInstancesReferToThemselves()
    {
        // The template names itself as an asset, so while it loads, the inner reference has to
        // resolve to the object already being built. Loading it afresh would recurse.
        using var content = new ContentHost()
            .With("Templates/Spawner.json", $$"""{ "components": [ { "$type": "{{ProbeType}}", "Template": {"$asset": "Spawner"} } ] }""");

        var spawner = Assets.Load<SceneObject>("Spawner")!;
        var copy = SceneObject.Instantiate(spawner);

        Assert.Same(spawner, spawner.GetComponent<Probe>()!.Template);
        // A reference to the template's own root counts as inside the hierarchy, although it was
        // stored as an asset reference, and so it moves to the copy.
        Assert.Same(copy, copy.GetComponent<Probe>()!.Template);
        Assert.Empty(content.Problems);
    }

    [Fact]
    public void CopiesOfLiveObjectsAreIndependentAndKeepTheirPlaceUnderTheParent()
    {
        using var content = new ContentHost();
        var outside = new SceneObject("Outside");
        var root = new SceneObject("Root", typeof(Probe));
        root.Transform.LocalPosition = new Vector3(0, 0, 5);
        var child = new SceneObject("Child", typeof(Probe));
        child.Transform.SetParent(root.Transform);
        child.SetActive(false);
        var probe = root.GetComponent<Probe>()!;
        probe.Speed = 4;
        probe.Target = outside;
        probe.Anchor = child.Transform;
        probe.Partner = child.GetComponent<Probe>();
        // Circle is a plain object held inline, not a scene object or asset, so the copy needs a
        // Circle of its own.
        probe.Shapes.Add(new Circle { Radius = 3 });
        var holder = new SceneObject("Holder");
        holder.Transform.LocalPosition = new Vector3(10, 0, 0);

        var copy = SceneObject.Instantiate(root, holder.Transform);
        // The source is changed after copying so that shared state would show: the copy must still
        // hold speed 4 and radius 3, not 99 and 0.
        probe.Speed = 99;
        ((Circle)probe.Shapes[0]!).Radius = 0;

        var copiedProbe = copy.GetComponent<Probe>()!;
        var copiedChild = copy.Transform.GetChild(0).SceneObject;
        Assert.Same(holder.Transform, copy.Transform.Parent);
        // The copy keeps its local position (0, 0, 5) under the holder at (10, 0, 0), which makes
        // (10, 0, 5) in the world.
        Assert.True(new Vector3(10, 0, 5) == copy.Transform.Position, $"copy at {copy.Transform.Position}");
        Assert.Same(outside, copiedProbe.Target);
        Assert.Same(copiedChild.Transform, copiedProbe.Anchor);
        Assert.Same(copiedChild.GetComponent<Probe>(), copiedProbe.Partner);
        Assert.False(copiedChild.ActiveSelf);
        Assert.Equal(4f, copiedProbe.Speed);
        Assert.Equal(3f, ((Circle)copiedProbe.Shapes[0]!).Radius);
    }

    [Theory]
    [InlineData("Root")]
    [InlineData("Hand")]
    [InlineData("Finger")]
    public void ACopyPlacedInsideItsSourceCopiesTheSourceOnce(string parentName)
    {
        using var content = new ContentHost();
        var root = new SceneObject("Root", typeof(Probe));
        var arm = new SceneObject("Arm");
        arm.Transform.SetParent(root.Transform);
        var hand = new SceneObject("Hand", typeof(Probe));
        hand.Transform.SetParent(arm.Transform);
        var finger = new SceneObject("Finger");
        finger.Transform.SetParent(hand.Transform);
        new SceneObject("Side").Transform.SetParent(root.Transform);
        root.GetComponent<Probe>()!.Anchor = hand.Transform;
        // The new parent is the source's root, a middle object or a leaf, so the copy is attached
        // inside the very hierarchy being copied.
        var parent = new[] { root, hand, finger }.Single(o => o.Name == parentName);

        var copy = SceneObject.Instantiate(root, parent.Transform);

        Assert.Same(parent.Transform, copy.Transform.Parent);
        // The copy must have the source's shape from before the call. If the walk saw the new
        // object among the source's children, it would appear again inside itself.
        Assert.Equal("Root(Arm(Hand(Finger)),Side)", Outline(copy.Transform));
        var copiedHand = copy.Transform.GetChild(0).GetChild(0);
        Assert.Same(copiedHand, copy.GetComponent<Probe>()!.Anchor);
        var probes = new List<Probe>();
        Scenes.FindAll(includeInactive: true, probes);
        // Root and Hand carry a probe in the source and again in the copy: 2 + 2 = 4.
        Assert.Equal(4, probes.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_whose_hooks_copy_it_again_stops_at_a_bounded_depth_with_one_error(bool fromTemplate)
    {
        using var content = new ContentHost()
            .With("Templates/Echo.json", """{ "components": [ { "$type": "Engine.Tests.Serialization.CopiesItselfOnEnable, Engine.Tests" } ] }""");

        // Loaded templates get no hooks; an object built in the scene wakes at once.
        if (fromTemplate) SceneObject.Instantiate(Assets.Load<SceneObject>("Echo")!);
        else new SceneObject("Echo", typeof(CopiesItselfOnEnable));

        var copies = new List<CopiesItselfOnEnable>();
        Scenes.FindAll(includeInactive: true, copies);
        // Both cases expect the same count, so a loaded template, which lives outside the active
        // scene, does not add to it.
        Assert.Equal(ObjectLifecycle.MaxWakeDepth, copies.Count);
        var error = Assert.Single(Log.Entries, e => e.Level >= LogLevel.Warning);
        Assert.Contains("Echo was not copied", error.Message);
        Assert.DoesNotContain("Exception", error.Message);
        // The refused copy leaves an inactive root object of the same name behind, with a single
        // component.
        var standIn = Assert.Single(Scenes.Active.Roots, o => o.Name == "Echo" && !o.ActiveSelf);
        Assert.Single(standIn.Components);
        // The depth counter must unwind to zero, or later wakes would start with part of the limit
        // used up.
        Assert.Equal(0, EngineHost.Require().Lifecycle.WakeDepth);
    }

    /// <summary>
    /// Renders a hierarchy as text by recursion, children in sibling order. A leaf gives "Finger",
    /// its parent "Hand(Finger)", and siblings are joined by commas, so one string comparison
    /// covers names, nesting and order.
    /// </summary>
    private static string Outline(Transform transform)
    {
        var children = Enumerable.Range(0, transform.ChildCount).Select(i => Outline(transform.GetChild(i))).ToArray();
        return children.Length == 0 ? transform.SceneObject.Name : $"{transform.SceneObject.Name}({string.Join(",", children)})";
    }

    /// <summary>
    /// The enemy's root (id 10) and its Eye (id 11) refer to each other, which gives the tests a
    /// forward and a backward reference. Asset ids leave out the Templates or Assets folder and the
    /// extension, so "Bullet" means Templates/Bullet.json.
    /// </summary>
    private static ContentHost Content() => new ContentHost()
        .With("Templates/Enemies/Enemy.json", $$"""
            {
              "id": 10,
              "components": [ { "$type": "{{ProbeType}}", "Speed": 7, "Target": {"$ref": 11},
                                "Template": {"$asset": "Bullet"}, "Clip": {"$asset": "Clips/Hit"} } ],
              "children": [ { "id": 11, "name": "Eye", "components": [ { "$type": "{{ProbeType}}", "Partner": {"$ref": 10} } ] } ]
            }
            """)
        .With("Templates/Bullet.json", """{ "name": "Bullet" }""")
        .With("Assets/Clips/Hit.json", """{ "$type": "Engine.Animation.AnimationClip, Engine", "Length": 0.5 }""");
}
