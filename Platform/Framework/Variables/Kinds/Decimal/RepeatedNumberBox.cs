namespace Tessaline.Runtime.Variables;

/// <summary>
/// The boxed form of the last number written, handed out again while the same number is written, so a setter
/// that writes every frame allocates only when the number changes. Boxes are never changed, so sharing is safe.
/// </summary>
internal struct RepeatedNumberBox
{
    private object? _box;

    public object For(double value)
    {
        if (_box is double last && BitConverter.DoubleToInt64Bits(last) == BitConverter.DoubleToInt64Bits(value)) return _box;
        return _box = value;
    }
}
