namespace Tessaline.Runtime.Common;

/// <summary>A getter kind: the source a designer chose for a value.</summary>
[Serializable]
public abstract class TPropertyTypeGet<TValue> : TPropertyType<TValue>
{
}
