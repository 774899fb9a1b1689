using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The screens' rig: the two UI cameras (the front one drawing over the other), the screens' canvas with
/// the input blocker and the counters, the front canvas, the event system and the popup controller that
/// fills the canvas with the configured screens at its first frame. Built detached, for a scene to add;
/// without a registry of its own the controller finds the screens among the game's templates.
/// </summary>
public static class PopupControllerLayout
{
    public const float CameraDepth = 10f;

    /// <summary>Canvas units per world unit on the screens' canvases, on a 16:9 screen of any size.</summary>
    public const float CanvasUnitsPerWorldUnit = 1080f / (2f * Camera.DefaultOrthographicSize);

    public static GameObject Build(TemplateRegistry? templates = null, PopupConfig? popupConfig = null)
    {
        var world = World.Require();
        var ui = new UiBuilder();
        var root = new GameObject("PopupController");
        var back = UiLayers.BackLayer(world);
        var front = UiLayers.FrontLayer(world);
        var camera = AddCamera(root, "UI Camera", back, CameraDepth);
        camera.GameObject.AddComponent(new CameraUIController { cameraUI = camera });
        var camera2 = AddCamera(root, "UI Camera 2", front, CameraDepth + 1f);
        var canvas = AddCanvas(root, "Canvas", camera, back);
        var canvas2 = AddCanvas(root, "Canvas2", camera2, front);
        var block = BlockUILayout.Build(canvas.RectTransform, canvas2.RectTransform, camera, ui);
        AddCounters(ui, canvas);
        root.AddComponent(new PopupController
        {
            uiCamera = camera,
            canvasTransform = canvas.RectTransform,
            uiCamera2 = camera2,
            canvasTransform2 = canvas2.RectTransform,
            blockUI = block,
            notifyTagItemPrefab = NotifyTagLayout.Template,
            touchPrefab = TouchLayout.Template,
            popupConfig = popupConfig ?? ConfigLibrary.Current.Popups,
            templates = templates,
        });
        var events = new GameObject("EventSystem");
        events.AddComponent<EventSystem>();
        events.Transform.SetParent(root.Transform, keepWorldPose: false);
        return root;
    }

    private static Camera AddCamera(GameObject root, string name, int layer, float depth)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        return go.AddComponent(new Camera { Depth = depth, ClearFlags = CameraClearFlags.Nothing, CullingMask = 1 << layer });
    }

    private static Canvas AddCanvas(GameObject root, string name, Camera camera, int layer)
    {
        var go = new GameObject(name, new RectTransform()) { Layer = layer };
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        var scaler = go.AddComponent(new CanvasScaler());
        go.AddComponent(new CanvasScaleHandler { canvasScaler = scaler });
        return go.AddComponent(new Canvas { WorldCamera = camera });
    }

    private static void AddCounters(UiBuilder ui, Canvas canvas)
    {
        var go = ui.Rect(canvas, "Counters").GameObject;
        go.AddComponent(new ResourceHandler
        {
            numberObject = 5,
            delay = 40,
            durationNear = 0.35f,
            durationTarget = 0.6f,
            scale = 1f,
            goldPrefab = CounterIconLayout.Gold,
            diamondPrefab = CounterIconLayout.Diamond,
        });
        go.AddComponent(new EnergyHandler
        {
            numberObject = 5,
            delay = 40,
            durationNear = 0.35f,
            durationTarget = 0.6f,
            energyPrefab = CounterIconLayout.Energy,
        });
    }
}
