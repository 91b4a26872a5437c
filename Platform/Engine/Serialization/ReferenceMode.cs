namespace Engine.Serialization;

/// <summary>How references to engine objects are written and read.</summary>
internal enum ReferenceMode
{
    /// <summary>Records and asset files: assets and templates by id, scene objects and components as null.</summary>
    Record,

    /// <summary>In-memory copies: every engine object is kept as the same live object (or its mapped copy).</summary>
    Live,

    /// <summary>Scene and template files: scene objects and components by the object ids of the file.</summary>
    Scene,
}
