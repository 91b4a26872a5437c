using Engine;
using Engine.Animation;
using Engine.Physics;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;

namespace Traversal.Tests;

/// <summary>A booted host with builders for characters, clips, motions and links; frames may be as long as a test needs.</summary>
public sealed class TraversalWorld : IDisposable
{
    public TraversalWorld()
    {
        Host = new EngineHost(new EngineOptions { MaximumDeltaTime = 100f });
        Host.Boot();
        Journal.Lines.Clear();
    }

    public EngineHost Host { get; }

    public void Step(float deltaTime, int frames = 1) => Host.Step(frames, deltaTime);

    public static Character Character(Vector3 position, string name = "Character")
    {
        var made = new SceneObject(name, typeof(CharacterController), typeof(Character));
        made.Transform.Position = position;
        return made.GetComponent<Character>()!;
    }

    public static AnimationClip Clip(string id, float length)
    {
        var clip = Asset.Create<AnimationClip>();
        clip.Length = length;
        Assets.Register(clip, id);
        return clip;
    }

    /// <summary>A motion with its fields given as stored JSON, the way authored assets set them.</summary>
    public static MotionLink Motion(string json = "{}")
    {
        var motion = Asset.Create<MotionLink>();
        motion.Name = "Test Motion";
        Json.FromJsonOverwrite(json, motion);
        return motion;
    }

    public static TraverseLink Link(Vector3 position, MotionLink? motion, TraverseLinkType? type = null, string name = "Link")
    {
        var link = new SceneObject(name).AddComponent<TraverseLink>()!;
        link.Transform.Position = position;
        link.MotionLink = motion;
        link.Type = type ?? new TraverseLinkTypePointToPoint();
        return link;
    }

    /// <summary>An interactive motion with its fields given as stored JSON, steered by a constant input.</summary>
    public static MotionInteractive Interactive(string json = "{}", Vector3 input = default)
    {
        var motion = Asset.Create<MotionInteractive>();
        motion.Name = "Test Interactive";
        Json.FromJsonOverwrite(json, motion);
        motion.InputDirection = GetDirectionVector.Create(input);
        return motion;
    }

    /// <summary>A strip from A to B along the local z of a transform placed at <paramref name="position"/>.</summary>
    public static TraverseInteractive Strip(Vector3 position, MotionInteractive? motion, Quaternion? rotation = null,
        float a = -2f, float b = 2f, float width = 0f, string name = "Strip")
    {
        var strip = new SceneObject(name).AddComponent<TraverseInteractive>()!;
        strip.Transform.Position = position;
        strip.Transform.Rotation = rotation ?? Quaternion.identity;
        strip.MotionInteractive = motion;
        strip.PositionA = a;
        strip.PositionB = b;
        strip.Width = width;
        return strip;
    }

    /// <summary>A clip registered under Clips/<paramref name="name"/>, and the JSON reference to it.</summary>
    public static string ClipRef(string name, float length)
    {
        Clip("Clips/" + name, length);
        return $$"""{"$asset": "Clips/{{name}}"}""";
    }

    /// <summary>The JSON of a set of six directional clips, each slot holding <paramref name="clipRef"/>.</summary>
    public static string EverySlot(string clipRef) =>
        "{" + string.Join(", ", new[] { "m_Forward", "m_Backward", "m_Left", "m_Right", "m_Upward", "m_Downward" }
            .Select(slot => $"\"{slot}\": {clipRef}")) + "}";

    /// <summary>The JSON of a constant number getter.</summary>
    public static string Constant(double value) =>
        $$$"""{"m_Property": {"$type": "Tessaline.Runtime.Common.GetDecimalConstant, Framework", "m_Value": {{{Number(value)}}}}}""";

    public static string Number(double value) =>
        double.IsNaN(value) ? "\"NaN\"" : value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static TraversalStance Stance(Character character) => character.Combat.RequestStance<TraversalStance>();

    public void Dispose() => Host.Dispose();
}
