namespace Tessaline.Runtime.Common;

/// <summary>A stored value with a switch saying whether it applies.</summary>
[Serializable]
public class Enabler<T>
{
    public bool IsEnabled;
    public T Value;

    public Enabler() : this(false, default!) { }

    public Enabler(bool isEnabled, T value)
    {
        IsEnabled = isEnabled;
        Value = value;
    }
}
