using Engine.Animation;
using Engine.Serialization;

namespace Tessaline.Runtime.Characters;

/// <summary>
/// An animation state that plays a controller with some of its clips replaced by key. Kinds fill the
/// overrides in their before-serialization hook; since nothing is serialized at run time, that hook also runs
/// once right after loading, so a loaded asset carries its overrides.
/// </summary>
public class AnimationStateOverride : AnimationStateAsset, ISerializationHooks
{
    [Serialized] protected ClipOverrideSet? m_Controller;

    /// <summary>The first state of the controller, with the override stored under that state's name when there is one.</summary>
    public override AnimationClip? StateClip
    {
        get
        {
            if (m_Controller?.Controller is not { Layers: [{ States: [{ } state, ..] }, ..] }) return null;
            return (state.Name is { } name ? m_Controller[name] : null) ?? state.Clip;
        }
    }

    public virtual void OnBeforeSerialize() { }

    public virtual void OnAfterDeserialize() { }

    /// <summary>Sets the clip under <paramref name="key"/>; none removes the override.</summary>
    protected void SetOverride(string key, AnimationClip? clip)
    {
        if (m_Controller is not null) m_Controller[key] = clip;
    }

    void ISerializationHooks.OnBeforeSerialize() => OnBeforeSerialize();

    void ISerializationHooks.OnAfterDeserialize()
    {
        OnAfterDeserialize();
        OnBeforeSerialize();
    }
}
