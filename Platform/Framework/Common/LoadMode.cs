namespace Tessaline.Runtime.Common;

/// <summary>When a save participant receives its stored record.</summary>
public enum LoadMode
{
    /// <summary>When it subscribes while a game is loaded, and at every later slot load.</summary>
    Lazy = 0,

    /// <summary>At every slot load, after its reset record.</summary>
    Greedy = 1,
}
