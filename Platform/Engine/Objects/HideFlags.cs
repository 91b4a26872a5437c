namespace Engine;

/// <summary>How editors, the overlay and scene writers treat an object.</summary>
[Flags]
public enum HideFlags
{
    None = 0,
    HiddenInTree = 1,
    HiddenInInspector = 2,
    NotSavedInEditor = 4,
    ReadOnly = 8,
    NotSavedInBuild = 16,
    KeptLoaded = 32,
}
