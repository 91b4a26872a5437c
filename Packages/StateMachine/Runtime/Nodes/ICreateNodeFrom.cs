namespace Orvanta.StateMachine.Runtime;

/// <summary>A node kind the editor can create by dropping an object of type T on the graph.</summary>
public interface ICreateNodeFrom<in T>
{
    bool InitializeNodeFromObject(T value);
}
