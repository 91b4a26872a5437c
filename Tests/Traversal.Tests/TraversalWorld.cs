using Engine;
using Engine.Animation;
using Engine.Physics;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Traversal;

namespace Traversal.Tests;

/// <summary>A booted host with builders for characters, clips, motions and links; frames may be as long as a test needs.</summary>
public sealed class TraversalWorld : IDisposable
{
    public TraversalWorld()
    {
        Host = new EngineHost(new EngineOptions { MaximumDeltaTime = 100f });
        Host.Boot();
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

    /// <summary>The JSON of a constant number getter.</summary>
    public static string Constant(double value) =>
        $$$"""{"m_Property": {"$type": "Tessaline.Runtime.Common.GetDecimalConstant, Framework", "m_Value": {{{Number(value)}}}}}""";

    public static string Number(double value) =>
        double.IsNaN(value) ? "\"NaN\"" : value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static TraversalStance Stance(Character character) => character.Combat.RequestStance<TraversalStance>();

    public void Dispose() => Host.Dispose();
}
