/*
 * Checks the jointed figure that hangs as a child named "Figure" under each character: its parts,
 * colours, height, carried shield, arm reach and walk cycle. Every test loads a scene into its own
 * DemoHost, finds a root object by name and walks down its transforms with the helpers at the end.
 * The animation tests set a key, step the host and measure the pose frame by frame. The clip test
 * draws its cases from the content folders, so a clip added there is checked without a change
 * here.
 */
using Desktop.Figures;
using Engine;
using Engine.Animation;
using Engine.Rendering;

namespace Desktop.Tests.Figures;

/// <summary>The demo's figures: one mannequin template under every character, coloured per character, its arms
/// reaching the hands the clips pose, and every clip's tracks naming parts it has.</summary>
public sealed class MannequinTests
{
    /// <summary>
    /// Each name must be found somewhere below the figure; renaming a part in the template means
    /// renaming it here too.
    /// </summary>
    private static readonly string[] Parts =
    [
        "Hips", "Spine", "Chest", "Head", "Visor", "LeftUpperArm", "LeftLowerArm", "RightUpperArm", "RightLowerArm",
        "LeftUpperLeg", "LeftLowerLeg", "LeftFoot", "RightUpperLeg", "RightLowerLeg", "RightFoot", "LeftHand", "RightHand",
    ];

    [Theory]
    [InlineData("Scenes/Arena.json", "Player", "Demo/Materials/Red")]
    [InlineData("Scenes/Arena.json", "Guard", "Demo/Materials/Purple")]
    [InlineData("Scenes/Arena.json", "Grunt", "Melee/Materials/Dummy")]
    [InlineData("Scenes/Course.json", "Patrol", "Demo/Materials/Blue")]
    [InlineData("Scenes/Square.json", "Raiders 2", "Demo/Materials/Purple")]
    [InlineData("Scenes/TouchField.json", "Player", "Demo/Materials/Red")]
    public void Each_character_is_drawn_as_a_mannequin_in_its_own_colour(string scene, string character, string body)
    {
        using var demo = new DemoHost(scene, 1f / 60f);
        demo.Step(2);
        var owner = Object(character);
        var figure = Child(owner.Transform, "Figure");
        foreach (var part in Parts) Assert.NotNull(Descendant(figure, part));
        // Only the figure is drawn: the owner's collider and controller stay, its capsule is gone.
        var drawn = new List<Renderer>();
        owner.GetComponents(drawn);
        Assert.DoesNotContain(drawn, r => r.IsActiveAndEnabled);
        Assert.Equal(Assets.Load<Material>(body)!.Color, Renderer(figure, "Chest Mesh").SharedMaterial!.Color);
        Assert.Equal("Figures/Materials/Skin", Renderer(figure, "Head Mesh").SharedMaterial!.AssetId);
        // Feet on the ground, crown at about 1.8 m, whatever the owner's own scale.
        Assert.InRange(Descendant(figure, "LeftFoot")!.Position.y - Ground(owner), -0.1f, 0.15f);
        // The head mesh's position plus 0.13, scaled with the figure, gives the crown. At scale 1
        // the mesh must therefore sit between 1.57 and 1.77 above the ground to land in the range
        // below.
        var crown = Descendant(figure, "Head Mesh")!.Position.y + 0.13f * figure.LossyScale.y - Ground(owner);
        Assert.InRange(crown, 1.7f, 1.9f);
        Assert.DoesNotContain(Log.Entries, e => e.Level is LogLevel.Error or LogLevel.Warning);
    }

    [Theory]
    [InlineData("Guard", "Tower Shield")]
    [InlineData("Player", "Buckler")]
    public void A_carried_shield_rides_the_left_hand(string character, string shield)
    {
        using var demo = new DemoHost("Scenes/Arena.json", 1f / 60f);
        demo.Step(2);
        var hand = Descendant(Child(Object(character).Transform, "Figure"), "LeftHand")!;
        var carried = Descendant(hand, shield);
        // The shield must be a direct child of the hand; one found deeper in the hand's hierarchy
        // fails.
        Assert.True(carried is not null && carried.Parent == hand, $"{shield} is not on {character}'s left hand");
    }

    [Fact]
    public void A_yard_guards_figure_takes_the_colour_its_graph_paints_on_the_guard()
    {
        using var demo = new DemoHost("Scenes/GuardYard.json", 1f / 60f);
        // The colour is painted by the guard's graph while the scene runs, so the test lets 1.2 s
        // pass before comparing.
        demo.Seconds(1.2f);
        var guard = Object("Guard 1");
        var painted = guard.GetComponent<Renderer>()!;
        // The guard's own renderer is switched off but still holds the painted material, which is
        // what the figure's chest is compared with.
        Assert.False(painted.Enabled);
        Assert.Equal(painted.SharedMaterial!.Color, Renderer(Child(guard.Transform, "Figure"), "Chest Mesh").SharedMaterial!.Color);
    }

    [Fact]
    public void The_arms_end_at_the_hands_through_a_swing()
    {
        using var demo = new DemoHost("Scenes/Arena.json", 1f / 60f);
        demo.Step(2);
        var figure = Child(Object("Player").Transform, "Figure");
        // Space is down for exactly one step, which makes a single press; the 70 frames that
        // follow cover about 1.2 s of the swing.
        demo.Input.SetKey(Engine.Input.Key.Space, true);
        demo.Step();
        demo.Input.SetKey(Engine.Input.Key.Space, false);
        for (var frame = 0; frame < 70; frame++)
        {
            demo.Step();
            foreach (var side in new[] { "Left", "Right" })
            {
                var lower = Descendant(figure, side + "LowerArm")!;
                var upper = Descendant(figure, side + "UpperArm")!;
                var hand = Descendant(figure, side + "Hand")!.Position;
                // The forearm is taken as 0.95 of the distance between the shoulder and elbow
                // joints, so 0.30 m gives 0.285 m. It runs from the elbow against the lower arm's
                // up axis, and its tip must come within 2 cm of the hand.
                var forearm = (lower.Position - upper.Position).Magnitude * 0.95f;
                var tip = lower.Position - lower.Up * forearm;
                Assert.True((tip - hand).Magnitude < 0.02f, $"frame {frame}: the {side.ToLowerInvariant()} forearm ends {(tip - hand).Magnitude:0.000} m from its hand");
            }
        }
    }

    [Fact]
    public void The_walk_cycle_follows_the_speed_and_stops_with_the_figure()
    {
        using var demo = new DemoHost("Scenes/Arena.json", 1f / 60f);
        demo.Step(2);
        var figure = Child(Object("Player").Transform, "Figure");
        var locomotion = figure.SceneObject.GetComponent<FigureLocomotion>()!;
        var leg = Descendant(figure, "LeftUpperLeg")!;
        Assert.Equal(0f, locomotion.WalkWeight);

        // The key stays down for 60 frames, one second. Only the last 30 are judged for the swing,
        // which leaves the first half second for getting up to speed.
        demo.Input.SetKey(Engine.Input.Key.D, true);
        var swing = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            demo.Step();
            swing.Add(leg.LocalEulerAngles.x);
        }
        Assert.InRange(locomotion.Speed, 2.7f, 3.3f);
        Assert.Equal(1f, locomotion.WalkWeight);
        // The leg swings both ways within the last half second's strides.
        Assert.True(swing.Skip(30).Any(x => x is > 10f and < 90f) && swing.Skip(30).Any(x => x is > 270f and < 350f),
            string.Join(" ", swing.Skip(30).Select(x => x.ToString("0"))));

        demo.Input.SetKey(Engine.Input.Key.D, false);
        // One second is allowed for the walk to fade out; the weight must then be exactly 0, while
        // the leg may be up to 1 degree off rest.
        demo.Seconds(1f);
        Assert.Equal(0f, locomotion.WalkWeight);
        Assert.True(Quaternion.Angle(leg.LocalRotation, Quaternion.identity) < 1f, "the legs are back at rest");
    }

    /// <summary>
    /// Supplies one case per JSON file lying directly in the clip folders. A file X.json in
    /// Melee/Clips becomes the asset id "Melee/Clips/X". Missing folders are skipped, and sorting
    /// keeps the case order independent of the file system.
    /// </summary>
    public static TheoryData<string> Clips()
    {
        var data = new TheoryData<string>();
        var assets = Path.Combine(RepositoryPaths.Content, "Assets");
        foreach (var folder in new[] { "Melee/Clips", "Traversal/Clips", "Figures/Clips" })
        {
            var path = Path.Combine(assets, folder);
            if (!Directory.Exists(path)) continue;
            foreach (var file in Directory.GetFiles(path, "*.json").Order())
                data.Add(folder + "/" + Path.GetFileNameWithoutExtension(file));
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_track_of_a_clip_names_a_part_of_the_figure(string clipId)
    {
        using var demo = new DemoHost("Scenes/Arena.json", 1f / 60f);
        Transform? player = Object("Player").Transform;
        var clip = Assets.Load<AnimationClip>(clipId);
        Assert.NotNull(clip);
        foreach (var track in clip!.Tracks)
        {
            // The path is walked from the player itself, one direct child per segment. A segment
            // that is not found leaves null for the rest of the walk, and the assertion then names
            // the whole path.
            var found = player;
            foreach (var name in track.Path.Split('/', StringSplitOptions.RemoveEmptyEntries))
                found = found is null ? null : ChildOrNone(found, name);
            Assert.True(found is not null, $"{clipId} poses \"{track.Path}\", which the figure lacks");
        }
    }

    /// <summary>
    /// An owner with a CharacterController has its origin on the ground; any other has it 0.6
    /// above, so an owner at y 0.6 stands on ground 0.
    /// </summary>
    private static float Ground(SceneObject owner) =>
        owner.GetComponent<Engine.Physics.CharacterController>() is null ? owner.Transform.Position.y - 0.6f : owner.Transform.Position.y;

    /// <summary>
    /// Only root objects count, and there must be exactly one of that name: none or two fails the
    /// test.
    /// </summary>
    private static SceneObject Object(string name)
    {
        var found = new List<Transform>();
        Engine.Scenes.FindAll(true, found);
        return Assert.Single(found, t => t.SceneObject.Name == name && t.Parent is null).SceneObject;
    }

    private static Renderer Renderer(Transform figure, string part) => Descendant(figure, part)!.SceneObject.GetComponent<Renderer>()!;

    /// <summary>
    /// Fails with both names in the message, where a plain null would only surface later as a null
    /// reference.
    /// </summary>
    private static Transform Child(Transform parent, string name) =>
        ChildOrNone(parent, name) ?? throw new Xunit.Sdk.XunitException($"\"{parent.SceneObject.Name}\" has no child \"{name}\"");

    /// <summary>
    /// Looks at direct children only and returns the first match, or null when there is none.
    /// </summary>
    private static Transform? ChildOrNone(Transform parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i).SceneObject.Name == name) return parent.GetChild(i);
        return null;
    }

    private static Transform? Descendant(Transform parent, string name) => FigureParts.Find(parent, name);
}
