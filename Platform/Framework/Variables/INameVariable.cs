namespace Tessaline.Runtime.Variables;

/// <summary>An owner of name variables that reports changes by variable name.</summary>
public interface INameVariable
{
    bool Exists(string name);

    object? Get(string name);

    void Set(string name, object? value);

    void Register(Action<string> callback);

    void Unregister(Action<string> callback);
}
