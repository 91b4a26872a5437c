using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>
/// Saves the state of its object through its memory kinds. It joins the save system once every component
/// of its object has woken, and a loaded game restores the object as soon as it joins.
/// </summary>
[ComponentMenu("Tessaline/Save/Remember")]
public sealed class Remember : Component, IGameSave
{
    [Serialized] private SaveUniqueID m_SaveUniqueID = new();
    [Polymorphic] private TMemory?[] m_Memories = [];

    public Remember()
    {
    }

    public string SaveID => m_SaveUniqueID.String;

    public bool IsShared => false;

    public Type SaveType => typeof(RememberRecord);

    public LoadMode LoadMode => LoadMode.Lazy;

    public void Configure(SaveUniqueID id, params TMemory?[] memories)
    {
        m_SaveUniqueID = id;
        m_Memories = memories;
    }

    public object? GetSaveData(bool includeNonSavable)
    {
        if (!includeNonSavable && !m_SaveUniqueID.SaveValue) return null;

        var tokens = new Token?[m_Memories?.Length ?? 0];
        for (var i = 0; i < tokens.Length; i++)
        {
            if (m_Memories![i] is { IsEnabled: true } memory) tokens[i] = memory.GetToken(SceneObject);
        }
        return new RememberRecord(tokens);
    }

    public Task<bool> OnLoad(object value)
    {
        if (value is not RememberRecord record || IsDestroyed) return Task.FromResult(false);

        var count = Math.Min(record.Count, m_Memories?.Length ?? 0);
        for (var i = 0; i < count; i++)
        {
            if (m_Memories![i] is { IsEnabled: true } memory && record.Get(i) is { } token) memory.OnRemember(SceneObject, token);
        }
        return Task.FromResult(true);
    }

    protected override void OnStart() => SaveSystem.Subscribe(this);

    protected override void OnDestroy() => SaveSystem.Unsubscribe(this);
}
