/*
 * Covers a striker's trail from OnBegin to the end of its fade: what is submitted for drawing, how
 * the colour fades, and which settings a skill may override. MakeStriker gives a striker a trail
 * with known edges, Swing moves it and steps the rig, and SubmissionsOf picks out the draws of
 * that trail's mesh. OnBegin sets the trail running, OnStop turns it to fading, and it becomes
 * inactive once the fade is over; the tests depend on calls made in that order.
 */
using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;

namespace Melee.Tests.Trails;

public class TrailTests
{
    private const float Frame = 0.02f;

    /// <summary>
    /// Swaps the private trail for one whose edge runs from z = 0.2 to z = 1 in the striker's
    /// space, with the other settings at their defaults. Without a material the ribbon is still
    /// submitted, with a null one.
    /// </summary>
    private static Striker MakeStriker(Material? material = null, string name = "Blade")
    {
        var striker = new SceneObject(name, typeof(Striker)).GetComponent<Striker>()!;
        typeof(Striker).GetField("m_Trail", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(striker, new Trail(new Vector3(0f, 0f, 0.2f), new Vector3(0f, 0f, 1f), material: material));
        // The run-time parts are made at awake; the replaced trail needs them too.
        striker.Trail.Awake(striker);
        // Comes after Awake, which makes the parts the trail works with; the component itself was
        // enabled with its earlier trail.
        striker.Trail.OnEnable();
        return striker;
    }

    /// <summary>
    /// An alpha below 1 shows that the fade scales the material's own alpha: 0.8 at half visibility
    /// gives 0.4.
    /// </summary>
    private static Material TrailMaterial(float alpha = 0.8f)
    {
        var material = Asset.Create<Material>();
        material.Color = new Color(0f, 1f, 1f, alpha);
        return material;
    }

    // Moves the blade a little, then runs a frame: one knot per frame.
    private static void Swing(MeleeRig rig, Striker striker, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // Moved before the step, because the step records the pose. Without movement the path
            // would have no length and the ribbon nothing to span.
            striker.Transform.Position += new Vector3(0.1f, 0f, 0f);
            rig.Step(Frame);
        }
    }

    private static IEnumerable<Submission> SubmissionsOf(Striker striker) =>
        Graphics.Submitted.Where(s => s.Mesh == striker.Trail.Mesh);

    [Fact]
    public void AStrikeDrawsOneRibbonPerFrameAndFadesOutOverAFifteenthOfASecond()
    {
        using var rig = new MeleeRig();
        var material = TrailMaterial();
        var striker = MakeStriker(material);

        striker.OnBegin(rig.Character, MeleeRig.MakeSkill("Slash"));
        Swing(rig, striker, 5);
        var submission = Assert.Single(SubmissionsOf(striker));
        // The ribbon's points are recorded in world space, so the draw must not move them again.
        Assert.Equal(Matrix4x4.identity, submission.ObjectToWorld);
        Assert.Equal(0, submission.Submesh);
        Assert.Same(material, submission.Parameters.Material);
        Assert.Equal(0.8f, submission.Parameters.Properties!.GetColor(ShaderProperty.Color).a, 5);
        Assert.Equal(5, striker.Trail.KnotCount);

        striker.OnStop();
        Assert.Equal(Trail.State.Fading, striker.Trail.CurrentState);
        // Visibility falls in a straight line over 0.15 s: 0.075 s leaves 1 - 0.075 / 0.15 = 0.5,
        // and the alpha is 0.8 * 0.5 = 0.4.
        rig.Step(0.075f);
        Assert.Equal(0.5f, striker.Trail.Visibility, 3);
        Assert.Equal(0.4f, Assert.Single(SubmissionsOf(striker)).Parameters.Properties!.GetColor(ShaderProperty.Color).a, 3);

        // Brings the fade to 0.175 s, past its 0.15 s.
        rig.Step(0.1f);
        // The frame the fade ends is still drawn, at an alpha at or below 0; nothing after it.
        Assert.Equal(Trail.State.Inactive, striker.Trail.CurrentState);
        Assert.True(Assert.Single(SubmissionsOf(striker)).Parameters.Properties!.GetColor(ShaderProperty.Color).a <= 0f);
        rig.Step(Frame);
        Assert.Empty(SubmissionsOf(striker));
        // The faded colour goes into the draw's properties; the material is a shared asset and
        // keeps its own alpha.
        Assert.Equal(new Color(0f, 1f, 1f, 0.8f), material.Color);
    }

    [Theory]
    [InlineData(Trail.State.Inactive)]
    [InlineData(Trail.State.Fading)]
    public void StopOnlyFadesARunningTrail(Trail.State from)
    {
        using var rig = new MeleeRig();
        var striker = MakeStriker();
        if (from == Trail.State.Fading)
        {
            striker.OnBegin(rig.Character, MeleeRig.MakeSkill("Slash"));
            striker.OnStop();
            // 0.1 s is short of the fade's end, so about a third of the visibility is left when
            // Stop is called again.
            rig.Step(0.1f);
        }

        float before = striker.Trail.Visibility;
        striker.Trail.Stop();
        rig.Step(0.02f);

        Assert.Equal(from, striker.Trail.CurrentState);
        // A fade that began anew would stand near 0.87 after 0.02 s, above the third it had; one
        // that goes on falls to about 0.2.
        if (from == Trail.State.Fading) Assert.True(striker.Trail.Visibility < before);
    }

    [Fact]
    public void ASkillWithTheTrailOffDrawsNothingButLeavesAFadeGoingOn()
    {
        using var rig = new MeleeRig();
        var striker = MakeStriker(TrailMaterial());
        var jab = MeleeRig.MakeSkill("Jab", json: """{"m_Trail": {"m_IsActive": false}}""");

        striker.OnBegin(rig.Character, jab);
        Swing(rig, striker, 3);
        Assert.Equal(Trail.State.Inactive, striker.Trail.CurrentState);
        Assert.Empty(SubmissionsOf(striker));

        striker.OnBegin(rig.Character, MeleeRig.MakeSkill("Slash"));
        Swing(rig, striker, 3);
        striker.OnStop();
        // Arming with a trail-less skill during a fade must neither start the trail nor cut the
        // fade short.
        striker.OnBegin(rig.Character, jab);
        Swing(rig, striker);
        Assert.Equal(Trail.State.Fading, striker.Trail.CurrentState);
        Assert.Single(SubmissionsOf(striker));
        // Ten more frames add 0.2 s, enough for the 0.15 s fade to finish.
        Swing(rig, striker, 10);
        Assert.Equal(Trail.State.Inactive, striker.Trail.CurrentState);
    }

    /// <summary>
    /// Skill data, then the expected quads and length. Without an enabled override the trail's own
    /// 32 and 2 stand, even if the disabled one carries a value. Enabled values are clamped: -3
    /// quads become 0, a length of -1 becomes MIN_LENGTH and 100000000 quads become MAX_QUADS.
    /// </summary>
    public static TheoryData<string, int, float> Overrides => new()
    {
        { "{}", 32, 2f },
        { """{"m_Trail": {"m_Quads": {"IsEnabled": true, "Value": 48}, "m_Length": {"IsEnabled": true, "Value": 3.5}}}""", 48, 3.5f },
        { """{"m_Trail": {"m_Quads": {"IsEnabled": true, "Value": -3}, "m_Length": {"IsEnabled": true, "Value": -1}}}""", 0, Trail.MIN_LENGTH },
        { """{"m_Trail": {"m_Quads": {"IsEnabled": true, "Value": 100000000}}}""", Trail.MAX_QUADS, 2f },
        { """{"m_Trail": {"m_Quads": {"IsEnabled": false, "Value": 7}, "m_Length": {"IsEnabled": false, "Value": 9}}}""", 32, 2f },
    };

    [Theory, MemberData(nameof(Overrides))]
    public void ASkillOverridesTheQuadsAndLengthWithinTheirBounds(string json, int quads, float length)
    {
        using var rig = new MeleeRig();
        var striker = MakeStriker();

        striker.OnBegin(rig.Character, MeleeRig.MakeSkill("Slash", json: json));

        // Read without a Step, so OnBegin itself has to apply the overrides.
        Assert.Equal(quads, striker.Trail.Quads);
        Assert.Equal(length, striker.Trail.Length);
    }

    [Fact]
    public void TheSkillsMaterialIsTakenAtStartAndANoMaterialStrikeShowsNoStaleColour()
    {
        using var rig = new MeleeRig();
        var gold = TrailMaterial(1f);
        gold.Color = new Color(1f, 0.8f, 0f, 1f);
        var striker = MakeStriker(TrailMaterial());
        var slash3 = MeleeRig.MakeSkill("Slash 3");
        slash3.Trail.GetType().GetField("m_Material", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(slash3.Trail, new EnablerMaterial(true, gold));

        striker.OnBegin(rig.Character, slash3);
        Swing(rig, striker, 2);
        // The striker has a material of its own, but the one enabled in the skill wins.
        Assert.Same(gold, Assert.Single(SubmissionsOf(striker)).Parameters.Material);
        Assert.Equal(gold.Color, striker.Trail.Parameters.Properties!.GetColor(ShaderProperty.Color));

        var bare = MakeStriker(null, "Bare");
        bare.OnBegin(rig.Character, slash3);
        // Plants a colour that the next strike would show if it were left over. Neither the bare
        // striker nor the plain skill has a material to overwrite it, so OnBegin has to clear the
        // property.
        bare.Trail.Parameters.Properties!.SetColor(ShaderProperty.Color, Color.red);
        bare.OnBegin(rig.Character, MeleeRig.MakeSkill("Plain"));
        Swing(rig, bare);
        var plain = Assert.Single(SubmissionsOf(bare));
        Assert.Null(plain.Parameters.Material);
        Assert.False(plain.Parameters.Properties!.HasColor(ShaderProperty.Color));
    }

    [Fact]
    public void TheEdgesFollowTheStrikersOwnTransformScaleIncluded()
    {
        using var rig = new MeleeRig();
        var striker = MakeStriker();
        var section = new SceneObject("Section");
        typeof(Striker).GetField("m_Section", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(striker, GetGameObjectInstance.Create(section));
        // Far away, so an edge measured from the section instead of the striker would land near x
        // = 50.
        section.Transform.Position = new Vector3(50f, 0f, 0f);
        striker.Transform.Position = new Vector3(1f, 0f, 0f);
        striker.Transform.LocalScale = new Vector3(2f, 2f, 2f);

        // Scale 2 turns the local z of 0.2 and 1 into 0.4 and 2, and the striker's position adds x
        // = 1. No Step is needed, as the edges follow the current transform.
        Assert.Equal(new Vector3(1f, 0f, 0.4f), striker.Trail.EdgeA);
        Assert.Equal(new Vector3(1f, 0f, 2f), striker.Trail.EdgeB);
    }
}
