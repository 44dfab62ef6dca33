using System.Numerics;
using System.Runtime.CompilerServices;

namespace Arena.Engine.Scenes;

/// <summary>
/// Placement of a scene object: local position, rotation and scale relative to its parent.
/// World values are cached and recomputed on read after a change to this transform or an ancestor.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // World values are cached: a change marks this transform and its subtree stale, and a read
    // recomputes only the stale ones on its parent chain. A stale transform has stale descendants.
    // The rotation has its own flag: turning actors read it every frame, and it needs no matrices.
    private bool _worldStale = true;
    private bool _rotationStale = true;
    private bool _inverseStale = true;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;

    // Only parents of objects placed in world space need the inverse: most transforms never make one.
    private StrongBox<Matrix4x4>? _worldToLocal;

    internal Transform(SceneObject owner) => SceneObject = owner;

    /// <summary>The object this transform places.</summary>
    public SceneObject SceneObject { get; }

    /// <summary>The parent transform, or null at the root of a scene.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>Children in the order they were attached.</summary>
    public IReadOnlyList<Transform> Children => _children;

    /// <summary>Number of children.</summary>
    public int ChildCount => _children.Count;

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            // Writing what is there already (an agent held at a wall, a settled turn) keeps the subtree's caches.
            if (_localPosition != value)
            {
                _localPosition = value;
                MarkMatricesStale();
            }
        }
    }

    /// <summary>Rotation relative to the parent; kept normalised.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            var normalised = Normalise(value);
            if (_localRotation != normalised)
            {
                _localRotation = normalised;
                MarkWorldStale();
            }
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale != value)
            {
                _localScale = value;
                MarkMatricesStale();
            }
        }
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get
        {
            if (Parent is not { } parent)
            {
                return _localPosition;
            }

            parent.Refresh();
            return Vector3.Transform(_localPosition, parent._localToWorld);
        }

        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>World rotation.</summary>
    public Quaternion Rotation
    {
        get => _rotationStale ? RefreshRotation() : _rotation;

        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>World scale, ignoring any skew of rotated parents.</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    /// <summary>World +Z axis.</summary>
    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = LookRotationFor(value);
    }

    /// <summary>World +X axis.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>World +Y axis.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Local-to-world matrix (row vectors, as System.Numerics multiplies).</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    /// <summary>Converts a local point to world space.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    /// <summary>Converts a world point to local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Refresh();
        _worldToLocal ??= new StrongBox<Matrix4x4>();
        if (_inverseStale)
        {
            // A singular matrix leaves points as they are.
            _worldToLocal.Value = Matrix4x4.Invert(_localToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
            _inverseStale = false;
        }

        return Vector3.Transform(world, _worldToLocal.Value);
    }

    /// <summary>Converts a local direction to world space (rotation only).</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>Sets world position and rotation at once.</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Attaches to a new parent; keeps the local placement unless asked to keep the world one.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = false)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
            {
                throw new InvalidOperationException($"Cannot parent '{SceneObject.Name}' under its own child.");
            }
        }

        // A reused copy must keep the make-up its build gave it; only its root moves.
        if (SceneObject.Copy is { } copy && copy.Root != SceneObject)
        {
            copy.MarkChanged();
        }

        parent?.SceneObject.Copy?.MarkChanged();
        var position = Position;
        var rotation = Rotation;
        var formerScene = SceneObject.Scene;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        MarkWorldStale();
        SceneObject.OnParentChanged(formerScene);
        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
        }
    }

    /// <summary>The child at <paramref name="index"/>.</summary>
    public Transform GetChild(int index) => _children[index];

    /// <summary>The first direct child with that name, or null.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in _children)
        {
            if (child.SceneObject.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>Puts back a local placement exactly as it was read, for a reused template copy.</summary>
    internal void RestoreLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        _localPosition = position;
        _localRotation = rotation;
        _localScale = scale;
        MarkWorldStale();
    }

    // A move or a scale leaves every world rotation below as it was. The marks test inline, as most
    // changes land on a subtree already marked.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void MarkMatricesStale()
    {
        if (!_worldStale)
        {
            MarkMatricesStaleBelow();
        }
    }

    private void MarkMatricesStaleBelow()
    {
        _worldStale = true;
        _inverseStale = true;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkMatricesStale();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void MarkWorldStale()
    {
        if (!_worldStale || !_rotationStale)
        {
            MarkWorldStaleBelow();
        }
    }

    private void MarkWorldStaleBelow()
    {
        _worldStale = true;
        _rotationStale = true;
        _inverseStale = true;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkWorldStale();
        }
    }

    // Every world read asks this; only a stale transform pays for the call that rebuilds it.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Refresh()
    {
        if (_worldStale)
        {
            Rebuild();
        }
    }

    private Quaternion RefreshRotation()
    {
        _rotation = Parent is null ? _localRotation : Normalise(Parent.Rotation * _localRotation);
        _rotationStale = false;
        return _rotation;
    }

    private void Rebuild()
    {
        var local = Matrix4x4.CreateScale(_localScale)
            * Matrix4x4.CreateFromQuaternion(_localRotation)
            * Matrix4x4.CreateTranslation(_localPosition);
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorldMatrix;
        _worldStale = false;
    }

    private static Quaternion LookRotationFor(Vector3 forward)
    {
        if (forward.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }

        var f = Vector3.Normalize(forward);
        var yaw = MathF.Atan2(f.X, f.Z);
        var pitch = -MathF.Asin(Math.Clamp(f.Y, -1f, 1f));
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f);
    }

    private static Quaternion Normalise(Quaternion q)
    {
        var lengthSquared = q.LengthSquared();
        return lengthSquared > 1e-12f ? Quaternion.Normalize(q) : Quaternion.Identity;
    }
}
