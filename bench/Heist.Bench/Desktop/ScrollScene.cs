using System.Globalization;
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Scenes;
using Heist.Engine.UI;

namespace Heist.Bench.Desktop;

/// <summary>
/// A scroll view of many rows, each a panel with a label, scrolled from end to end and back without
/// pause: every row built in the view's content, or a recycling list that fills a few cells.
/// </summary>
internal static class ScrollScene
{
    public enum Kind
    {
        Plain,
        Recycling,
    }

    private const float RowHeight = 52f;
    private const float SecondsPerSweep = 2f;

    public static string Name(Kind kind, int rows)
        => string.Create(CultureInfo.InvariantCulture, $"{(kind == Kind.Plain ? "scroll" : "recycling")}-{rows}");

    public static void Build(Scene scene, Kind kind, int rows)
    {
        var world = scene.World;
        var camera = scene.Create("UI Camera").AddComponent(new Camera { ClearFlags = CameraClearFlags.SolidColor, CullingMask = 1 << UiLayers.BackLayer(world) });
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var ui = new UiBuilder();
        var canvas = ui.Canvas("Bench", camera);
        ScrollView view;
        if (kind == Kind.Plain)
        {
            view = ui.ScrollView(canvas, name: "Rows");
            for (var i = 0; i < rows; i++)
            {
                Label(ui, ui.Panel(view.Content!, ui.Theme.Sprites.PanelLight, "Row")).Text = Text(i);
            }
        }
        else
        {
            var cell = new Template("Row", () => Label(ui, CellPanel(ui)).Transform.Parent!.GameObject);
            var list = ui.RecyclingList(canvas, cell, RowHeight, new Rows(rows), "Rows");
            view = list.ScrollView!;
            list.GameObject.AddComponent(new ReloadFirst(list));
        }

        view.Anchor(AnchorPreset.Center).Sized(600f, 900f);
        view.GameObject.AddComponent(new Sweep(view));
    }

    private static Label Label(UiBuilder ui, Image panel)
    {
        panel.Sized(560f, RowHeight);
        return ui.Label(panel, string.Empty, 26f, ui.Theme.Colors.TextDark).Fill(12f, 0f, 12f, 0f);
    }

    private static Image CellPanel(UiBuilder ui)
    {
        var go = UiLayers.CreateObject("Row");
        return go.AddComponent(new Image { Sprite = ui.Theme.Sprites.PanelLight, Type = ImageType.Sliced, RaycastTarget = false });
    }

    private static string Text(int row) => string.Create(CultureInfo.InvariantCulture, $"Row {row + 1} of the list");

    /// <summary>The rows a recycling list shows, with their texts made once.</summary>
    private sealed class Rows(int count) : IRecyclingListSource
    {
        private readonly string[] _texts = Enumerable.Range(0, count).Select(Text).ToArray();

        public int ItemCount => count;

        public void FillCell(GameObject cell, int index) => cell.GetComponentInChildren<Label>()!.Text = _texts[index];
    }

    private sealed class ReloadFirst(RecyclingList list) : Component
    {
        protected override void Start() => list.Reload();
    }

    /// <summary>Moves the view from its top to its bottom and back, once every two seconds each way.</summary>
    private sealed class Sweep(ScrollView view) : Component
    {
        protected override void Update()
        {
            var phase = (float)(Heist.Engine.Timing.Time.UnscaledTime / SecondsPerSweep % 2.0);
            view.VerticalNormalizedPosition = phase < 1f ? 1f - phase : phase - 1f;
        }
    }
}
