namespace Tessaline.Runtime.Melee;

/// <summary>Whether a root combo node may also start while another combo runs.</summary>
public enum MeleeExecute
{
    InOrder = 0,
    AnyTime = 1,
}
