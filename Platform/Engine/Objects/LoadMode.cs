namespace Engine;

/// <summary>Whether loading a scene replaces the loaded scenes or joins them.</summary>
public enum LoadMode { Single, Additive }
