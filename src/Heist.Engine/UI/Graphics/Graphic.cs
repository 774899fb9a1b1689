using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.UI;

/// <summary>
/// Something a canvas draws in its object's rectangle. Its drawn colour is <see cref="Color"/>
/// times <see cref="Tint"/> (which controls write for their state looks) times the alpha of the
/// canvas groups above it. With <see cref="RaycastTarget"/> it catches pointers, whatever its
/// alpha: a clear image is an invisible blocker.
///
/// Life cycle: enabling and disabling it marks its canvas's layout for a rebuild.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A multiplier kept apart from <see cref="Color"/> so a control's state look does not overwrite the colour the game set.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => UiObjects.RectOf(this);

    /// <summary>The nearest enabled canvas above the graphic.</summary>
    public Canvas? Canvas => UiObjects.CanvasAbove(Transform);

    /// <summary>The colour to draw with under groups whose alpha multiplies to <paramref name="groupAlpha"/>.</summary>
    public Color DrawColor(float groupAlpha)
        => new(Color.R * Tint.R, Color.G * Tint.G, Color.B * Tint.B, Color.A * Tint.A * groupAlpha);

    /// <summary>The screen point falls inside the rectangle and inside every rect mask above it.</summary>
    public bool IsRaycastHit(Vector2 screen, UiView view)
    {
        if (!RectTransform.ContainsScreenPoint(screen, view))
        {
            return false;
        }

        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<RectMask>() is { IsActiveAndEnabled: true } mask && !mask.RectTransform.ContainsScreenPoint(screen, view))
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnEnable() => MarkLayoutDirty();

    protected override void OnDisable() => MarkLayoutDirty();

    /// <summary>Sets a field to a new value; false, and nothing set, when it already holds it.</summary>
    protected static bool Update<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        return true;
    }

    /// <summary>Tells those who keep where this graphic draws that it may draw elsewhere now.</summary>
    protected void MarkLookChanged() => GameObject?.Transform.TouchSubtree();

    /// <summary>Tells the layout that this graphic's preferred size may have changed.</summary>
    protected void MarkLayoutDirty()
    {
        if (GameObject?.Transform is RectTransform rect)
        {
            rect.TouchSubtree();
            LayoutRebuilder.MarkForRebuild(rect);
        }
    }
}
