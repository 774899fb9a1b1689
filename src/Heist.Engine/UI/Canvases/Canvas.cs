using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Engine.UI;

/// <summary>
/// A surface of UI. A root canvas (no canvas above it) is camera-space: it covers its camera's
/// view at depth <see cref="PlaneDistance"/>, sized in canvas units by its <see cref="CanvasScaler"/>
/// (one unit per pixel without one), so its elements have world positions in the camera's units.
/// A nested canvas draws inline with its parent unless it overrides the sorting order.
/// Draw and hit order: canvases of a camera of higher depth over the others, then those on the
/// front layer ("UI2"), then higher sorting order, then the root canvas enabled later (a nested
/// one later in the tree); inside a canvas, later siblings over earlier ones.
///
/// Life cycle: enabling it makes it known to its world's UI and disabling it forgets it; on enable
/// and at each late step (run after other components' late steps) a root
/// canvas places itself on the screen, reads back rectangles moved from outside and rebuilds its
/// layout when something marked it or its tree changed shape.
/// </summary>
[ExecutionOrder(1000)]
public sealed class Canvas : Component
{
    private int _treeShape;

    /// <summary>The camera that draws a root canvas; none stands for the default UI camera at (0, 0).</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>The world depth of a root canvas.</summary>
    public float PlaneDistance { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>A nested canvas sorts by its own <see cref="SortingOrder"/> instead of drawing inline.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Screen pixels per canvas unit, from the root's scaler.</summary>
    public float ScaleFactor => IsRootCanvas ? RootScaleFactor : RootCanvas.ScaleFactor;

    public RectTransform RectTransform => UiObjects.RectOf(this);

    public Canvas? ParentCanvas => UiObjects.CanvasAbove(Transform.Parent);

    public bool IsRootCanvas => ParentCanvas is null;

    public Canvas RootCanvas
    {
        get
        {
            var canvas = this;
            while (canvas.ParentCanvas is { } parent)
            {
                canvas = parent;
            }

            return canvas;
        }
    }

    /// <summary>The view of the root canvas's camera on the current screen.</summary>
    public UiView View => UiView.Of(RootCanvas.WorldCamera, UiContext.For(this).ScreenSize);

    internal bool LayoutDirty { get; set; } = true;

    internal bool IsRebuildingLayout { get; private set; }

    private float RootScaleFactor { get; set; } = 1f;

    /// <summary>Places the root canvas, reads back moved rectangles and rebuilds the layout if needed, now.</summary>
    public void Refresh()
    {
        var root = RootCanvas;
        if (root != this)
        {
            root.Refresh();
            return;
        }

        PlaceOnScreen();
        var shape = UiTree.Sync(RectTransform);
        if (shape != _treeShape)
        {
            _treeShape = shape;
            LayoutDirty = true;
        }

        if (!LayoutDirty)
        {
            return;
        }

        IsRebuildingLayout = true;
        try
        {
            LayoutRebuilder.Rebuild(RectTransform);
        }
        finally
        {
            IsRebuildingLayout = false;
            LayoutDirty = false;
        }
    }

    protected override void OnEnable()
    {
        UiContext.For(this).Canvases.Add(this);
        LayoutDirty = true;
        if (IsRootCanvas)
        {
            Refresh();
        }
    }

    protected override void OnDisable() => UiContext.For(this).Canvases.Remove(this);

    protected override void LateUpdate()
    {
        if (IsRootCanvas)
        {
            Refresh();
        }
    }

    private void PlaceOnScreen()
    {
        var screen = UiContext.For(this).ScreenSize;
        var scale = GetComponent<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFactorFor(screen) : 1f;
        RootScaleFactor = float.IsFinite(scale) && scale > 0f ? scale : 1f;
        var view = View;
        var rect = RectTransform;
        var half = new Vector2(0.5f);
        var size = screen / RootScaleFactor;
        if (rect.AnchorMin != half || rect.AnchorMax != half || rect.Pivot != half || rect.SizeDelta != size)
        {
            rect.SetShape(half, half, half, size, rect.AnchoredPosition);
        }

        rect.AnchoredPosition3D = new Vector3(view.Centre, PlaneDistance);
        var unit = RootScaleFactor / view.PixelsPerUnit;
        var worldScale = new Vector3(unit, unit, 1f);
        if (rect.LocalScale != worldScale)
        {
            rect.LocalScale = worldScale;
        }

        if (rect.LocalEulerAngles != Vector3.Zero)
        {
            rect.LocalEulerAngles = Vector3.Zero;
        }
    }
}
