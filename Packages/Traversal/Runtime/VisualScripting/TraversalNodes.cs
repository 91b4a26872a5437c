using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>What the traversal nodes share: finding the character and its stance, and walking an object's traverses.</summary>
internal static class TraversalNodes
{
    public static Character? CharacterOf(PropertyGetGameObject getter, Args args) => getter.Get(args).Get<Character>();

    public static TraversalStance StanceOf(Character character) => character.Combat.RequestStance<TraversalStance>();

    /// <summary>The stance's current traverse when it is an interactive the character is not blending into.</summary>
    public static TraverseInteractive? SettledInteractive(TraversalStance stance) =>
        stance.Traverse.IsPresent() && !stance.InInteractiveTransition ? stance.Traverse as TraverseInteractive : null;

    /// <summary>
    /// The first component of the object and its active descendants, in hierarchy order, that is active and
    /// enabled and passes <paramref name="usable"/>.
    /// </summary>
    public static T? FirstUsable<T>(SceneObject? root, Func<T, bool> usable) where T : Component
    {
        if (!root.IsPresent()) return null;
        var found = new List<T>();
        root.GetComponentsInChildren(false, found);
        foreach (T component in found)
        {
            if (component.IsActiveAndEnabled && usable(component)) return component;
        }

        return null;
    }

    /// <summary>The first traverse whose motion may be used with self set to the traverse's own object.</summary>
    public static T? FirstUsableMotion<T>(SceneObject? root, Args args) where T : Traverse =>
        FirstUsable<T>(root, traverse =>
        {
            args.ChangeSelf(traverse.SceneObject);
            return traverse.Motion?.CanUse(args) ?? false;
        });

    public static string Wait(bool waitUntilFinish) => waitUntilFinish ? " and wait" : "";
}
