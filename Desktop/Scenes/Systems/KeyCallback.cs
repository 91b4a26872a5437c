using Engine.Input;
using Engine.UI;

namespace Desktop.Scenes.Systems;

/// <summary>One row of the key table: a key and what its press runs.</summary>
[Serializable]
public sealed class KeyCallback
{
    public Key Key;
    public Callback Callback = new();
}
