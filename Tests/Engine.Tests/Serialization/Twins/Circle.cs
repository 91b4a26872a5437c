namespace Engine.Tests.Serialization.Twins;

/// <summary>Shares its name with the other circle, so that name alone is ambiguous.</summary>
[Serializable]
public sealed class Circle : Shape
{
    public float Diameter = 2;
}
