using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>
/// The self and target objects handed to every instruction, condition, getter and setter.
/// Callers may reuse one instance and change its objects in place.
/// </summary>
public sealed class Args
{
    private readonly bool m_ReadOnly;

    public Args() { }

    public Args(SceneObject? self) : this(self, self) { }

    public Args(SceneObject? self, SceneObject? target)
    {
        Self = self;
        Target = target;
    }

    public Args(Component self) : this(self.SceneObject) { }

    public Args(Component self, Component? target) : this(self.SceneObject, target?.SceneObject) { }

    private Args(bool readOnly)
    {
        m_ReadOnly = readOnly;
    }

    /// <summary>Shared arguments with neither object; they never change.</summary>
    public static Args EMPTY { get; } = new(readOnly: true);

    public SceneObject? Self { get; private set; }

    public SceneObject? Target { get; private set; }

    /// <summary>A new, changeable copy holding the same objects.</summary>
    public Args Clone => new(Self, Target);

    public void ChangeSelf(SceneObject? self)
    {
        ThrowIfReadOnly();
        Self = self;
    }

    public void ChangeTarget(SceneObject? target)
    {
        ThrowIfReadOnly();
        Target = target;
    }

    public T? ComponentFromSelf<T>() where T : class => Self.Get<T>();

    public T? ComponentFromTarget<T>() where T : class => Target.Get<T>();

    private void ThrowIfReadOnly()
    {
        if (m_ReadOnly) throw new InvalidOperationException("The shared empty arguments cannot be changed.");
    }
}
