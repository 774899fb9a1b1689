using System.Numerics;

namespace Heist.Engine.Core;

/// <summary>
/// Position, rotation and scale of an object, and its place in the tree (parent, ordered children).
/// The world is 2D: rotation about z turns the object; rotation about x and y (for props that spin in
/// depth) is drawn as a squash of the y and x axes by the angle's cosine. z orders drawing and is
/// added up the tree, unscaled.
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Vector3 _localEuler;
    private Vector3 _localScale = Vector3.One;
    private Matrix3x2 _world = Matrix3x2.Identity;
    private float _worldZ;
    private bool _dirty = true;

    // Every transform below is dirty, so marking this one need not walk them: rows never read are not visited when their list scrolls.
    private bool _allBelowDirty;

    public Transform? Parent { get; private set; }

    /// <summary>Counts changes below this transform (a child moved, woke, slept, came, went or changed place, a rectangle or component changed), so caches of the subtree know when they are stale.</summary>
    public int SubtreeVersion { get; private set; }

    public int ChildCount => _children.Count;

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent is not null)
            {
                t = t.Parent;
            }

            return t;
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkDirty();
            Parent?.TouchSubtree();
        }
    }

    /// <summary>Local rotation in degrees about x, y and z.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEuler;
        set
        {
            _localEuler = value;
            MarkDirty();
            Parent?.TouchSubtree();
        }
    }

    /// <summary>Local rotation about z, in degrees.</summary>
    public float LocalRotation
    {
        get => _localEuler.Z;
        set => LocalEulerAngles = _localEuler with { Z = value };
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkDirty();
            Parent?.TouchSubtree();
        }
    }

    public Vector3 Position
    {
        get
        {
            Refresh();
            return new Vector3(_world.Translation, _worldZ);
        }
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }

            Parent.Refresh();
            Matrix3x2.Invert(Parent._world, out var inverse);
            var local = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            LocalPosition = new Vector3(local, value.Z - Parent._worldZ);
        }
    }

    /// <summary>World rotation about z, in degrees.</summary>
    public float Rotation
    {
        get => _localEuler.Z + (Parent?.Rotation ?? 0f);
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    /// <summary>World rotation in degrees: x and y are this object's own, z is added up the tree.</summary>
    public Vector3 EulerAngles => _localEuler with { Z = Rotation };

    /// <summary>The scale in world space, as the product of the scales up the tree.</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : _localScale * Parent.LossyScale;

    /// <summary>The world transform of the x-y plane, including the depth squash of x and y rotations.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            Refresh();
            return _world;
        }
    }

    public Vector2 Right
    {
        get
        {
            var r = Rotation * MathF.PI / 180f;
            return new Vector2(MathF.Cos(r), MathF.Sin(r));
        }
    }

    public Vector2 Up
    {
        get
        {
            var r = Rotation * MathF.PI / 180f;
            return new Vector2(-MathF.Sin(r), MathF.Cos(r));
        }
    }

    public Transform GetChild(int index) => _children[index];

    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in t._children)
            {
                if (child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            t = next;
        }

        return t;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.Parent)
        {
            if (t == other)
            {
                return true;
            }
        }

        return false;
    }

    public int GetSiblingIndex()
    {
        if (Parent is not null)
        {
            return Parent._children.IndexOf(this);
        }

        return GameObject.RootScene?.IndexOfRoot(GameObject) ?? 0;
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            GameObject.RootScene?.MoveRoot(GameObject, index);
            return;
        }

        var siblings = Parent._children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Parent.TouchSubtree();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public Vector3 TransformPoint(Vector3 local)
    {
        Refresh();
        return new Vector3(Vector2.Transform(new Vector2(local.X, local.Y), _world), _worldZ + local.Z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Refresh();
        Matrix3x2.Invert(_world, out var inverse);
        return new Vector3(Vector2.Transform(new Vector2(world.X, world.Y), inverse), world.Z - _worldZ);
    }

    public Vector2 TransformDirection(Vector2 local)
    {
        Refresh();
        return Vector2.Normalize(Vector2.TransformNormal(local, _world));
    }

    public void Translate(Vector3 delta) => LocalPosition += delta;

    /// <summary>
    /// Moves this transform under <paramref name="parent"/> (none: the root of its scene). With
    /// <paramref name="keepWorldPose"/> the world position, rotation and scale stay as they were.
    /// Moving under a live parent brings the object to life; under an inactive one puts it to sleep.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"{GameObject.Name} cannot become a child of its own descendant {parent.GameObject.Name}.");
        }

        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var oldScene = GameObject.Scene;

        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent.TouchSubtree();
        }
        else
        {
            GameObject.RootScene?.RemoveRoot(GameObject);
        }

        Parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
            parent.TouchSubtree();
        }
        else
        {
            oldScene?.AddRootInternal(GameObject);
        }

        MarkDirty();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Divide(scale.X, parentScale.X), Divide(scale.Y, parentScale.Y), Divide(scale.Z, parentScale.Z));
        }

        var world = GameObject.Scene?.World ?? oldScene?.World;
        world?.Lifecycle.RefreshHierarchy(GameObject);
    }

    internal void RemoveChildInternal(Transform child)
    {
        _children.Remove(child);
        TouchSubtree();
    }

    internal void DetachFromParentInternal()
    {
        Parent?._children.Remove(this);
        Parent?.TouchSubtree();
        Parent = null;
        MarkDirty();
    }

    /// <summary>Marks this subtree, and those above it, changed.</summary>
    internal void TouchSubtree()
    {
        for (var t = this; t is not null; t = t.Parent)
        {
            t.SubtreeVersion++;
        }
    }

    private static float Divide(float a, float b) => b == 0f ? a : a / b;

    private void MarkDirty()
    {
        if (_dirty)
        {
            return;
        }

        _dirty = true;
        if (_allBelowDirty)
        {
            return;
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkDirty();
        }

        _allBelowDirty = true;
    }

    private void Refresh()
    {
        if (!_dirty)
        {
            return;
        }

        const float degrees = MathF.PI / 180f;
        var squashX = MathF.Cos(_localEuler.Y * degrees);
        var squashY = MathF.Cos(_localEuler.X * degrees);
        var local = Matrix3x2.CreateScale(_localScale.X * squashX, _localScale.Y * squashY)
            * Matrix3x2.CreateRotation(_localEuler.Z * degrees)
            * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);

        if (Parent is null)
        {
            _world = local;
            _worldZ = _localPosition.Z;
        }
        else
        {
            Parent.Refresh();
            _world = local * Parent._world;
            _worldZ = Parent._worldZ + _localPosition.Z;
        }

        _dirty = false;
        for (var t = Parent; t is { _allBelowDirty: true }; t = t.Parent)
        {
            t._allBelowDirty = false;
        }
    }
}
