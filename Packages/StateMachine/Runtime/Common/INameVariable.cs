using Engine;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Change subscription to named variables; the callback receives the changed name.</summary>
public interface INameVariable
{
    void Register(Action<string> callback, SceneObject? target);

    void Unregister(Action<string> callback, SceneObject? target);

    void Register(Action<string> callback);

    void Unregister(Action<string> callback);
}
