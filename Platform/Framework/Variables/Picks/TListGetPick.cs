using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>Chooses an element of a list: its index, or −1 when there is none to choose.</summary>
[Serializable]
public abstract class TListGetPick
{
    public abstract int GetIndex(int count, Args args);

    public abstract override string ToString();
}
