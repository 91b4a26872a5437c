using Engine.Serialization;

namespace Engine.Animation;

/// <summary>Clips that replace a controller's clips, by key.</summary>
public sealed class ClipOverrideSet : Asset, ISerializationHooks
{
    public AnimatorController? Controller;

    // Stored side by side; the dictionary is the run-time form.
    [Serialized] private string[] m_Keys = [];
    [Serialized] private AnimationClip?[] m_Clips = [];

    private readonly Dictionary<string, AnimationClip> _overrides = new(StringComparer.Ordinal);

    /// <summary>The override for the key; setting none removes it.</summary>
    public AnimationClip? this[string key]
    {
        get => _overrides.GetValueOrDefault(key);
        set
        {
            if (value is null) _overrides.Remove(key);
            else _overrides[key] = value;
        }
    }

    public IReadOnlyDictionary<string, AnimationClip> Overrides => _overrides;

    void ISerializationHooks.OnBeforeSerialize()
    {
        m_Keys = _overrides.Keys.ToArray();
        m_Clips = _overrides.Values.ToArray();
    }

    void ISerializationHooks.OnAfterDeserialize()
    {
        _overrides.Clear();
        for (var i = 0; i < m_Keys.Length && i < m_Clips.Length; i++)
        {
            // A clip that failed to load was already reported; its key keeps no override.
            if (m_Keys[i] is { } key && m_Clips[i] is { } clip)
                _overrides[key] = clip;
        }
    }
}
