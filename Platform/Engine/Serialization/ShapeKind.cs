namespace Engine.Serialization;

/// <summary>How a declared type is written to JSON.</summary>
internal enum ShapeKind
{
    Unsupported,
    Boolean,
    Integer,
    Real,
    Char,
    String,
    Enum,
    Nullable,
    Array,
    List,
    Composite,
    Reference,
}
