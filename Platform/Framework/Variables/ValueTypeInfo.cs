using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

/// <summary>A registered value type: its id, the type of its values, how it wraps a plain value, and the plain type it converts from.</summary>
public sealed record ValueTypeInfo(IdString TypeId, Type ValueType, Func<object?, TValue> Factory, Type FromType);
