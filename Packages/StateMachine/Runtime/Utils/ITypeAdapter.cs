namespace Orvanta.GraphCore;

/// <summary>A conversion table: its static one-parameter operations convert their parameter type to their result type.</summary>
public abstract class ITypeAdapter
{
    public virtual IEnumerable<(Type, Type)> GetIncompatibleTypes() => [];
}
