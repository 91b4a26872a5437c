using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A memory kind of the remember component: what of its object it stores, and how it restores it.</summary>
[Serializable]
public abstract class TMemory
{
    public bool IsEnabled = true;

    public abstract string Title { get; }

    /// <summary>A new token holding the target's state now; none when there is nothing to remember.</summary>
    public abstract Token? GetToken(SceneObject target);

    public abstract void OnRemember(SceneObject target, Token token);
}
