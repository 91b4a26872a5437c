using System.Runtime.CompilerServices;
using Engine.Serialization;

namespace Engine;

/// <summary>An object's place in its parent's space and in the world. World values are cached and recomputed
/// only after a change up the parent chain, so reading them every frame is cheap.</summary>
public class Transform : Component
{
    [Serialized] private Vector3 _localPosition;
    [Serialized] private Quaternion _localRotation = Quaternion.identity;
    [Serialized] private Vector3 _localScale = Vector3.one;

    private Transform? _parent;
    // Most transforms are leaves: their list is made with their first child. The shared empty one is never added to.
    private static readonly List<Transform> NoChildren = new(0);
    private List<Transform>? _children;

    private bool _worldDirty = true;
    private bool _inverseDirty = true;
    // The world position is this matrix's translation, so it is not kept twice.
    private Matrix4x4 _localToWorld;
    // Few transforms are ever asked for their inverse, so its room is made with the first ask.
    private StrongBox<Matrix4x4>? _worldToLocal;
    private Quaternion _rotation;
    private Vector3 _lossyScale;

    /// <summary>How many colliders on this object the physics world tracks; it hears of moves while above 0.</summary>
    internal int TrackedColliders;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkWorldDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; MarkWorldDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkWorldDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get { EnsureWorld(); return new Vector3(_localToWorld.m03, _localToWorld.m13, _localToWorld.m23); }
        set => MoveTo(value);
    }

    /// <summary>A world-position write; a transform that places itself by other data turns it into that data.</summary>
    private protected virtual void MoveTo(Vector3 position) =>
        LocalPosition = _parent is null ? position : _parent.WorldToLocal.MultiplyPoint3x4(position);

    public Quaternion Rotation
    {
        get { EnsureWorld(); return _rotation; }
        set => LocalRotation = _parent is null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales along the parent chain, component by component.</summary>
    public Vector3 LossyScale
    {
        get { EnsureWorld(); return _lossyScale; }
    }

    public Vector3 Forward => Rotation * Vector3.forward;
    public Vector3 Right => Rotation * Vector3.right;
    public Vector3 Up => Rotation * Vector3.up;

    public Matrix4x4 LocalToWorld
    {
        get { EnsureWorld(); return _localToWorld; }
    }

    public Matrix4x4 WorldToLocal
    {
        get
        {
            EnsureWorld();
            if (_inverseDirty)
            {
                (_worldToLocal ??= new()).Value = _localToWorld.Inverse;
                _inverseDirty = false;
            }
            return _worldToLocal!.Value;
        }
    }

    public Transform? Parent => _parent;

    public Transform Root
    {
        get
        {
            var at = this;
            while (at._parent is not null) at = at._parent;
            return at;
        }
    }

    public int ChildCount => Children.Count;
    public Transform GetChild(int index) => Children[index];

    internal List<Transform> Children => _children ?? NoChildren;

    /// <summary>Makes room for more children at once: a loader knows how many an entry brings.</summary>
    internal void ReserveChildren(int more)
    {
        if (more <= 0) return;
        if (_children is null) _children = new List<Transform>(more);
        else _children.EnsureCapacity(_children.Count + more);
    }

    /// <summary>The place among the parent's children, or among the scene's roots for a root.</summary>
    public int SiblingIndex
    {
        get => _parent is null ? SceneObject.Scene.Roots.IndexOf(SceneObject) : _parent.Children.IndexOf(this);
        set
        {
            if (_parent is null) Move(SceneObject.Scene.Roots, SceneObject, value);
            else
            {
                Move(_parent.Children, this, value);
                _parent.SceneObject.MarkStructureChanged();
            }
        }
    }

    /// <summary>True for the ancestor itself and for every transform below it.</summary>
    public bool IsChildOf(Transform ancestor)
    {
        for (var at = this; at is not null; at = at._parent)
        {
            if (at == ancestor) return true;
        }
        return false;
    }

    /// <summary>Puts this transform under a parent (none: a root of its scene), last among the siblings;
    /// by default its world position, rotation and scale stay as they were.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        if (parent == _parent || IsDestroyed) return;
        if (parent is not null)
        {
            if (parent.IsDestroyed)
            {
                Log.Error($"{Name} cannot be put under destroyed {parent.Name}", this);
                return;
            }
            if (parent.IsChildOf(this))
            {
                Log.Error($"{Name} cannot be put under its own descendant {parent.Name}", this);
                return;
            }
        }
        // The world values are only needed to keep them; a move still reaches the physics world either way.
        Vector3 position = default, scale = default;
        Quaternion rotation = default;
        if (keepWorldPosition)
        {
            position = Position;
            rotation = Rotation;
            scale = LossyScale;
        }
        else if (_worldDirty && TrackedColliders > 0)
        {
            Physics.PhysicsWorld.TransformMoved(this);
        }

        if (_parent is null) SceneObject.Scene.Roots.Remove(SceneObject);
        else
        {
            _parent.Children.Remove(this);
            _parent.SceneObject.MarkStructureChanged();
        }
        _parent = parent;
        SceneObject.MarkStructureChanged();
        if (parent is null)
        {
            SceneObject.Scene.Roots.Add(SceneObject);
        }
        else
        {
            (parent._children ??= new()).Add(this);
            if (parent.SceneObject.Scene != SceneObject.Scene) SceneObject.MoveToScene(parent.SceneObject.Scene);
        }

        if (keepWorldPosition)
        {
            if (parent is null)
            {
                _localPosition = position;
                _localRotation = rotation;
                _localScale = scale;
            }
            else
            {
                _localPosition = parent.WorldToLocal.MultiplyPoint3x4(position);
                _localRotation = Quaternion.Inverse(parent.Rotation) * rotation;
                _localScale = Divide(scale, parent.LossyScale);
            }
        }
        MarkWorldDirty(force: true);
        SceneObject.RefreshActiveInHierarchy();
        OnParentChanged(keepWorldPosition, position);
    }

    /// <summary>After a reparenting; a transform that places itself by other data brings that data in line.</summary>
    private protected virtual void OnParentChanged(bool keptWorldPosition, Vector3 worldPosition)
    {
    }

    /// <summary>Local point to world: scale, rotation, then translation along the parent chain.</summary>
    public Vector3 TransformPoint(Vector3 local) => LocalToWorld.MultiplyPoint3x4(local);
    public Vector3 InverseTransformPoint(Vector3 world) => WorldToLocal.MultiplyPoint3x4(world);

    /// <summary>Local direction to world: rotation only, length kept.</summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation * local;
    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Inverse(Rotation) * world;

    /// <summary>Local vector to world: scale and rotation, no translation.</summary>
    public Vector3 TransformVector(Vector3 local) => LocalToWorld.MultiplyVector(local);
    public Vector3 InverseTransformVector(Vector3 world) => WorldToLocal.MultiplyVector(world);

    /// <summary>Turns forward toward a world point with up as near the given up as it can; a point at the
    /// transform's own position leaves the rotation as it is.</summary>
    public void LookAt(Vector3 worldPoint, Vector3 worldUp)
    {
        var direction = worldPoint - Position;
        if (direction.SqrMagnitude < 1e-12f) return;
        Rotation = Quaternion.LookRotation(direction, worldUp);
    }

    public void LookAt(Vector3 worldPoint) => LookAt(worldPoint, Vector3.up);

    /// <summary>Leaves the parent (or the scene's roots) at once; used when the object is destroyed.</summary>
    internal void DetachForDestroy()
    {
        if (_parent is null)
        {
            SceneObject.Scene.Roots.Remove(SceneObject);
            return;
        }
        _parent.Children.Remove(this);
        _parent.SceneObject.MarkStructureChanged();
        _parent = null;
        MarkWorldDirty(force: true);
    }

    private void EnsureWorld()
    {
        if (!_worldDirty) return;
        var local = Matrix4x4.TRS(_localPosition, _localRotation, _localScale);
        if (_parent is null)
        {
            _localToWorld = local;
            _rotation = _localRotation;
            _lossyScale = _localScale;
        }
        else
        {
            _parent.EnsureWorld();
            _localToWorld = _parent._localToWorld * local;
            _rotation = _parent._rotation * _localRotation;
            _lossyScale = Vector3.Scale(_parent._lossyScale, _localScale);
        }
        _worldDirty = false;
    }

    // A dirty transform always has dirty descendants, so marking stops at the first one already dirty.
    private void MarkWorldDirty(bool force = false)
    {
        if (_worldDirty && !force) return;
        // Physics refits a collider after its first move since the world values were read.
        if (!_worldDirty && TrackedColliders > 0) Physics.PhysicsWorld.TransformMoved(this);
        _worldDirty = true;
        _inverseDirty = true;
        var children = Children;
        for (var i = 0; i < children.Count; i++) children[i].MarkWorldDirty();
    }

    private static Vector3 Divide(Vector3 scale, Vector3 by) => new(
        by.x != 0f ? scale.x / by.x : scale.x,
        by.y != 0f ? scale.y / by.y : scale.y,
        by.z != 0f ? scale.z / by.z : scale.z);

    private static void Move<T>(List<T> list, T item, int index)
    {
        var from = list.IndexOf(item);
        if (from < 0) return;
        list.RemoveAt(from);
        list.Insert(Math.Clamp(index, 0, list.Count), item);
    }
}
