using Engine;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>A named trigger command with an optional target object.</summary>
public readonly record struct CommandArgs(PropertyName Command, SceneObject? Target);
