using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Engine.UI;

/// <summary>
/// Builds screens in code from the theme's looks: canvases, rectangles, images, labels, buttons,
/// toggles, sliders, scroll views, input fields, carousels, recycling lists and layout groups. Each
/// method makes one element under <c>parent</c> (on the parent's layer), sized from the theme, and
/// returns its main component; place it with <see cref="UiPlacement"/>.
/// </summary>
public sealed class UiBuilder
{
    public UiBuilder(UiTheme? theme = null) => Theme = theme ?? UiTheme.Default;

    public UiTheme Theme { get; }

    /// <summary>A root canvas in the active scene, scaled from 1920x1080, on the "UI" layer or the front "UI2" one.</summary>
    public Canvas Canvas(string name, Camera? camera = null, int sortingOrder = 0, bool front = false, float matchWidthOrHeight = 0f)
    {
        var world = World.Require();
        var go = new GameObject(name, new RectTransform())
        {
            Layer = front ? UiLayers.FrontLayer(world) : UiLayers.BackLayer(world),
        };
        go.AddComponent(new CanvasScaler { MatchWidthOrHeight = matchWidthOrHeight });
        var canvas = go.AddComponent(new Canvas { WorldCamera = camera, SortingOrder = sortingOrder });
        world.Scenes.ActiveScene.Add(go);
        return canvas;
    }

    /// <summary>The scene's event system, which feeds pointers and typing to the UI.</summary>
    public EventSystem EventSystem()
    {
        var go = new GameObject("EventSystem");
        var system = go.AddComponent<EventSystem>();
        World.Require().Scenes.ActiveScene.Add(go);
        return system;
    }

    /// <summary>An empty rectangle, 100 units square, at the parent's centre.</summary>
    public RectTransform Rect(Component parent, string name = "Rect")
    {
        var go = new GameObject(name, new RectTransform()) { Layer = parent.GameObject.Layer };
        go.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return (RectTransform)go.Transform;
    }

    public Image Image(Component parent, string? sprite, Color? color = null, string name = "Image")
        => Rect(parent, name).GameObject.AddComponent(new Image { Sprite = sprite, Color = color ?? Color.White });

    /// <summary>A sliced panel that also stops pointers from reaching what lies behind it.</summary>
    public Image Panel(Component parent, string? sprite = null, string name = "Panel")
        => Rect(parent, name).GameObject.AddComponent(new Image { Sprite = sprite ?? Theme.Sprites.Panel, Type = ImageType.Sliced });

    /// <summary>A dim layer over the whole parent that catches every pointer.</summary>
    public Image Blocker(Component parent, string name = "Blocker")
        => Image(parent, null, Theme.Colors.Blocker, name).Fill();

    public Label Label(Component parent, string text, float? size = null, Color? color = null, Alignment alignment = Alignment.MiddleCenter, string name = "Label")
        => Rect(parent, name).GameObject.AddComponent(new Label
        {
            Text = text,
            FontSize = size ?? Theme.FontSizes.Body,
            Color = color ?? Theme.Colors.Text,
            Alignment = alignment,
            StyleName = Theme.TextStyle,
            RaycastTarget = false,
        });

    public Button Button(Component parent, string text, Action? onClick = null, string? sprite = null, string name = "Button")
    {
        var image = Panel(parent, sprite ?? Theme.Sprites.ButtonPrimary, name).Sized(Theme.ButtonSize.X, Theme.ButtonSize.Y);
        Label(image, text, Theme.FontSizes.Button).Fill(16f, 8f, 16f, 16f);
        return AddButton(image, onClick);
    }

    /// <summary>A round button showing an icon, such as the theme's close icon.</summary>
    public Button IconButton(Component parent, string icon, Action? onClick = null, string name = "IconButton")
    {
        var image = Image(parent, Theme.Sprites.ButtonRound, name: name).Sized(Theme.IconButtonSize.X, Theme.IconButtonSize.Y);
        var glyph = Image(image, icon, name: "Icon").Fill(14f, 14f, 14f, 14f);
        glyph.RaycastTarget = false;
        return AddButton(image, onClick);
    }

    public Toggle Toggle(Component parent, bool isOn, Action<bool>? changed = null, string name = "Toggle")
    {
        var background = Image(parent, Theme.Sprites.ToggleOff, name: name).Sized(120f, 64f);
        var mark = Image(background, Theme.Sprites.ToggleOn, name: "On").Fill();
        mark.RaycastTarget = false;
        var toggle = background.GameObject.AddComponent(new Toggle { TargetGraphic = background, Checkmark = mark });
        toggle.SetIsOnWithoutNotify(isOn);
        if (changed is not null)
        {
            toggle.ValueChanged.Add(changed);
        }

        return toggle;
    }

    /// <summary>A horizontal slider from 0 to 1: a sliced track, a fill and a round handle.</summary>
    public Slider Slider(Component parent, float value = 0f, Action<float>? changed = null, string name = "Slider")
    {
        var root = Rect(parent, name).Sized(520f, 56f);
        var track = Image(root, Theme.Sprites.SliderTrack, name: "Track").Fill(0f, 14f, 0f, 14f);
        track.Type = ImageType.Sliced;
        var fillArea = Rect(root, "FillArea").Fill(0f, 14f, 0f, 14f);
        var fill = Image(fillArea, Theme.Sprites.SliderFill, Theme.Colors.Accent, "Fill");
        fill.Type = ImageType.Sliced;
        fill.RaycastTarget = false;
        fill.RectTransform.SizeDelta = Vector2.Zero;
        var handleArea = Rect(root, "HandleArea").Fill(28f, 0f, 28f, 0f);
        var handle = Image(handleArea, Theme.Sprites.SliderHandle, name: "Handle");
        handle.RectTransform.SizeDelta = new Vector2(56f, 0f);
        var slider = root.GameObject.AddComponent(new Slider { FillRect = fill.RectTransform, HandleRect = handle.RectTransform, TargetGraphic = handle });
        slider.SetValueWithoutNotify(value);
        if (changed is not null)
        {
            slider.ValueChanged.Add(changed);
        }

        return slider;
    }

    /// <summary>A bar filled from the left by <paramref name="amount"/>; returns the fill, whose fill amount shows the progress.</summary>
    public Image ProgressBar(Component parent, float amount, string name = "Progress")
    {
        var background = Panel(parent, Theme.Sprites.ProgressBackground, name).Sized(520f, 40f);
        background.RaycastTarget = false;
        var fill = Image(background, Theme.Sprites.ProgressFill, name: "Fill").Fill();
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = amount;
        fill.RaycastTarget = false;
        return fill;
    }

    /// <summary>A list that scrolls one way; its content lays its children out in a column (or a row) and grows with them.</summary>
    public ScrollView ScrollView(Component parent, bool vertical = true, string name = "ScrollView")
    {
        var view = ScrollShell(parent, vertical, name);
        var content = view.Content!;
        LinearLayoutGroup group = vertical ? content.GameObject.AddComponent<VerticalLayoutGroup>() : content.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = Theme.Spacing;
        group.Padding = Padding.All(Theme.Spacing);
        group.ChildAlignment = vertical ? Alignment.UpperCenter : Alignment.MiddleLeft;
        content.GameObject.AddComponent(new ContentSizeFitter
        {
            VerticalFit = vertical ? FitMode.PreferredSize : FitMode.Unconstrained,
            HorizontalFit = vertical ? FitMode.Unconstrained : FitMode.PreferredSize,
        });
        return view;
    }

    /// <summary>A vertical list of <paramref name="cell"/> rows drawn with a few recycled cells; call its <see cref="RecyclingList.Reload"/> when the data is in.</summary>
    public RecyclingList RecyclingList(Component parent, Template cell, float cellHeight, IRecyclingListSource source, string name = "List")
    {
        var view = ScrollShell(parent, vertical: true, name);
        return view.GameObject.AddComponent(new RecyclingList
        {
            ScrollView = view,
            CellTemplate = cell,
            CellHeight = cellHeight,
            Spacing = Theme.Spacing / 2f,
            DataSource = source,
        });
    }

    public InputField InputField(Component parent, string placeholder = "", bool multiLine = false, string name = "InputField")
    {
        var background = Panel(parent, Theme.Sprites.Slot, name).Sized(640f, multiLine ? 400f : 90f);
        var area = Rect(background, "TextArea").Fill(24f, 12f, 24f, 12f);
        area.GameObject.AddComponent<RectMask>();
        var alignment = multiLine ? Alignment.UpperLeft : Alignment.MiddleLeft;
        var hint = Label(area, placeholder, color: Theme.Colors.Placeholder, alignment: alignment, name: "Placeholder").Fill();
        var text = Label(area, string.Empty, alignment: alignment, name: "Text").Fill();
        return background.GameObject.AddComponent(new InputField { MultiLine = multiLine, TextLabel = text, Placeholder = hint, TargetGraphic = background });
    }

    /// <summary>A snapping row of panels; add panels under its <see cref="Carousel.Content"/>, then rebuild it.</summary>
    public Carousel Carousel(Component parent, float panelSpacing = 0f, string name = "Carousel")
    {
        var catcher = Image(parent, null, Color.Clear, name);
        var content = Rect(catcher, "Content").Fill();
        return catcher.GameObject.AddComponent(new Carousel { Content = content, PanelSpacing = panelSpacing });
    }

    public VerticalLayoutGroup Column(Component parent, float? spacing = null, Padding padding = default, Alignment alignment = Alignment.UpperCenter, string name = "Column")
        => Linear<VerticalLayoutGroup>(parent, spacing, padding, alignment, name);

    public HorizontalLayoutGroup Row(Component parent, float? spacing = null, Padding padding = default, Alignment alignment = Alignment.MiddleLeft, string name = "Row")
        => Linear<HorizontalLayoutGroup>(parent, spacing, padding, alignment, name);

    public GridLayoutGroup Grid(Component parent, Vector2 cellSize, GridConstraint constraint = GridConstraint.Flexible, int constraintCount = 2, string name = "Grid")
        => Rect(parent, name).GameObject.AddComponent(new GridLayoutGroup
        {
            CellSize = cellSize,
            Spacing = new Vector2(Theme.Spacing),
            Constraint = constraint,
            ConstraintCount = constraintCount,
            ChildAlignment = Alignment.UpperCenter,
        });

    /// <summary>Makes an element size itself to its content along the chosen axes.</summary>
    public ContentSizeFitter FitContent(Component element, FitMode horizontal, FitMode vertical)
        => element.GameObject.AddComponent(new ContentSizeFitter { HorizontalFit = horizontal, VerticalFit = vertical });

    private static Button AddButton(Image image, Action? onClick)
    {
        var button = image.GameObject.AddComponent(new Button { TargetGraphic = image });
        if (onClick is not null)
        {
            button.Clicked.Add(onClick);
        }

        return button;
    }

    private T Linear<T>(Component parent, float? spacing, Padding padding, Alignment alignment, string name)
        where T : LinearLayoutGroup, new()
    {
        var group = Rect(parent, name).GameObject.AddComponent(new T());
        group.Spacing = spacing ?? Theme.Spacing;
        group.Padding = padding;
        group.ChildAlignment = alignment;
        return group;
    }

    /// <summary>A panel that catches drags, a masked viewport inside its padding and a content rectangle at the viewport's start.</summary>
    private ScrollView ScrollShell(Component parent, bool vertical, string name)
    {
        var panel = Panel(parent, name: name).Sized(720f, 600f);
        var viewport = Rect(panel, "Viewport").Fill(Theme.Padding / 2f, Theme.Padding / 2f, Theme.Padding / 2f, Theme.Padding / 2f);
        viewport.GameObject.AddComponent<RectMask>();
        var content = Rect(viewport, "Content").Anchor(vertical ? AnchorPreset.TopStretch : AnchorPreset.LeftStretch);
        content.SizeDelta = Vector2.Zero;
        return panel.GameObject.AddComponent(new ScrollView { Content = content, Viewport = viewport, Horizontal = !vertical, Vertical = vertical });
    }
}
