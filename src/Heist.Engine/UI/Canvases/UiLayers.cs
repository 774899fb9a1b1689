using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.UI;

/// <summary>
/// The two UI layers of the layer table: "UI" for the screens' canvas and "UI2" for the front
/// canvas, drawn by a camera of its own over the first one (a control lifted there shows above the
/// input blocker). A layer renamed away is logged and the front canvas falls back to "UI".
/// </summary>
public static class UiLayers
{
    public const string Back = "UI";
    public const string Front = "UI2";

    public static int BackLayer(World world) => Find(world, Back, 0);

    public static int FrontLayer(World world) => Find(world, Front, BackLayer(world));

    /// <summary>A new detached object with a rectangle on the running world's screens' layer, or its front layer: the root of a UI template.</summary>
    public static GameObject CreateObject(string name, bool front = false)
    {
        var world = World.Require();
        return new GameObject(name, new RectTransform()) { Layer = front ? FrontLayer(world) : BackLayer(world) };
    }

    /// <summary>1 for an object on the front layer, 0 for any other: canvases of rank 1 are drawn and hit first.</summary>
    internal static int Rank(GameObject go, World world) => world.Layers.LayerToName(go.Layer) == Front ? 1 : 0;

    private static int Find(World world, string name, int fallback)
    {
        var index = world.Layers.NameToLayer(name);
        if (index >= 0)
        {
            return index;
        }

        Log.Error($"The layer table has no \"{name}\" layer; layer {fallback} is used.");
        return fallback;
    }
}
