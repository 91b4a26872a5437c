using Engine.Serialization;

namespace Engine.UI;

/// <summary>A selectable that runs its callback on a click or a submit press.</summary>
public sealed class Button : Selectable, ISubmit
{
    [Serialized] private Callback _onClick = new();

    public Callback OnClick => _onClick ??= new Callback();

    public void OnSubmit()
    {
        if (Interactable) OnClick.Invoke();
    }
}
