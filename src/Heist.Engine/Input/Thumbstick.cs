using System.Numerics;

namespace Heist.Engine.Input;

/// <summary>
/// The logic of an on-screen thumbstick: a finger that goes down inside its area takes it, and the
/// stick's offset from the centre, over the radius, gives a horizontal value in [-1, 1]. Other
/// fingers and the hover finger are ignored; the stick rests at 0 when its finger lifts.
/// </summary>
public sealed class Thumbstick
{
    private Finger? _finger;

    /// <summary>Tells whether a screen point lies where the stick can be grabbed.</summary>
    public Func<Vector2, bool> Contains { get; set; } = _ => true;

    /// <summary>The stick's centre in screen pixels.</summary>
    public Vector2 Centre { get; set; }

    /// <summary>How far the stick travels, in screen pixels.</summary>
    public float Radius { get; set; } = 100f;

    public float Horizontal { get; private set; }

    public Vector2 Value { get; private set; }

    public bool IsHeld => _finger is not null;

    public void Attach(InputState input)
    {
        input.FingerDown += OnDown;
        input.FingerUpdate += OnUpdate;
        input.FingerUp += OnUp;
    }

    public void Detach(InputState input)
    {
        input.FingerDown -= OnDown;
        input.FingerUpdate -= OnUpdate;
        input.FingerUp -= OnUp;
        Release();
    }

    private void OnDown(Finger finger)
    {
        if (_finger is null && Contains(finger.ScreenPosition))
        {
            _finger = finger;
            OnUpdate(finger);
        }
    }

    private void OnUpdate(Finger finger)
    {
        if (finger != _finger || Radius <= 0f)
        {
            return;
        }

        // Screen y grows downwards; the stick's y grows upwards.
        var offset = (finger.ScreenPosition - Centre) / Radius;
        offset.Y = -offset.Y;
        if (offset.LengthSquared() > 1f)
        {
            offset = Vector2.Normalize(offset);
        }

        Value = offset;
        Horizontal = offset.X;
    }

    private void OnUp(Finger finger)
    {
        if (finger == _finger)
        {
            Release();
        }
    }

    private void Release()
    {
        _finger = null;
        Value = Vector2.Zero;
        Horizontal = 0f;
    }
}
