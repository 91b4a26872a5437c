using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using LoadMode = Tessaline.Runtime.Common.LoadMode;

namespace Tessaline.Runtime.Variables;

/// <summary>Base of the variable components of scene objects: each is a lazy save participant.</summary>
public abstract class TLocalVariables : Component, IGameSave
{
    [Serialized] protected SaveUniqueID m_SaveUniqueID = new();

    public string SaveID => m_SaveUniqueID.String;

    public bool IsShared => false;

    public abstract Type SaveType { get; }

    public abstract object? GetSaveData(bool includeNonSavable);

    public LoadMode LoadMode => LoadMode.Lazy;

    public abstract Task<bool> OnLoad(object value);

    /// <summary>Derived types prepare their variables first, then call this.</summary>
    protected override void OnAwake() => SaveSystem.Subscribe(this, 0);

    protected override void OnDestroy() => SaveSystem.Unsubscribe(this);
}
