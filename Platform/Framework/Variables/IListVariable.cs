namespace Tessaline.Runtime.Variables;

/// <summary>An owner of a list variable: its values by index.</summary>
public interface IListVariable
{
    int Count { get; }

    object? Get(int index);

    void Set(int index, object? value);

    void Fill(IReadOnlyList<object?> values);
}
