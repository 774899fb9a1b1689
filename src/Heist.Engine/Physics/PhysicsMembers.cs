using Xna = Microsoft.Xna.Framework;

namespace Heist.Engine.Physics;

/// <summary>
/// The live bodies, colliders and joints of one physics world. Colliders wait in a queue until the
/// next step or query attaches them, so that the order in which an object's components wake does not
/// matter: a collider always finds the body that ends up carrying it.
/// </summary>
internal sealed class PhysicsMembers
{
    private readonly List<Rigidbody2D> _bodies = new();
    private readonly List<Collider2D> _colliders = new();
    private readonly List<DistanceJoint2D> _joints = new();
    private readonly List<Collider2D> _pending = new();
    private readonly List<Collider2D> _buffer = new();

    public void Add(Collider2D collider)
    {
        _colliders.Add(collider);
        MarkPending(collider);
    }

    public void Remove(Collider2D collider)
    {
        _colliders.Remove(collider);
        collider.Detach();
    }

    /// <summary>A new body takes over the colliders below it that it is now the nearest body of.</summary>
    public void Add(Rigidbody2D body)
    {
        _bodies.Add(body);
        _buffer.Clear();
        body.GameObject.GetComponentsInChildren(_buffer);
        foreach (var collider in _buffer)
        {
            if (collider.IsActiveAndEnabled && collider.AttachedRigidbody != body && collider.FindRigidbody() == body)
            {
                collider.Detach();
                MarkPending(collider);
            }
        }

        _buffer.Clear();
    }

    /// <summary>A body leaving takes its colliders out; they come back with it, or stay static if it is gone for good.</summary>
    public void Remove(Rigidbody2D body)
    {
        _bodies.Remove(body);
        _buffer.Clear();
        _buffer.AddRange(body.Colliders);
        foreach (var collider in _buffer)
        {
            collider.Detach();
            MarkPending(collider);
        }

        _buffer.Clear();
    }

    public void Add(DistanceJoint2D joint) => _joints.Add(joint);

    public void Remove(DistanceJoint2D joint) => _joints.Remove(joint);

    public void MarkPending(Collider2D collider)
    {
        if (!collider.PendingAttach)
        {
            collider.PendingAttach = true;
            _pending.Add(collider);
        }
    }

    /// <summary>Attaches queued colliders and rebuilds changed ones.</summary>
    public void Resolve()
    {
        for (var i = 0; i < _pending.Count; i++)
        {
            var collider = _pending[i];
            collider.PendingAttach = false;
            if (collider.IsActiveAndEnabled)
            {
                collider.Refresh();
            }
        }

        _pending.Clear();
    }

    /// <summary>Game moves and changes reach the simulation: colliders first, then bodies, then joints (which read body poses).</summary>
    public void BeforeStep(float deltaSeconds, Xna.Vector2 gravity)
    {
        Resolve();
        foreach (var collider in _colliders)
        {
            collider.SyncBeforeStep();
        }

        foreach (var body in _bodies)
        {
            body.BeforeStep(deltaSeconds, gravity);
        }

        foreach (var joint in _joints)
        {
            joint.BeforeStep();
        }
    }

    public void AfterStep()
    {
        foreach (var body in _bodies)
        {
            body.AfterStep();
        }
    }

    /// <summary>Every attached collider filters its contacts again, after the layer matrix changed.</summary>
    public void RefreshFilters()
    {
        foreach (var collider in _colliders)
        {
            if (collider.IsAttached)
            {
                collider.RefreshFilter();
            }
        }
    }
}
