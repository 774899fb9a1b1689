using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.UI;

/// <summary>
/// The two UI layers: "UI" for the screens' canvas and "UI2" for the front canvas, drawn by a
/// camera of its own over the first one (a control lifted there shows above the input blocker).
/// The front layer is named at index 6 the first time it is asked for, unless a layer already has the name.
/// </summary>
public static class UiLayers
{
    public const string Back = "UI";
    public const string Front = "UI2";
    private const int PreferredFrontIndex = 6;

    public static int BackLayer(World world) => Math.Max(0, world.Layers.NameToLayer(Back));

    public static int FrontLayer(World world)
    {
        var layers = world.Layers;
        var index = layers.NameToLayer(Front);
        if (index >= 0)
        {
            return index;
        }

        for (var i = PreferredFrontIndex; i < LayerTable.Size; i++)
        {
            if (layers.LayerToName(i).Length == 0)
            {
                layers.Define(i, Front);
                return i;
            }
        }

        Log.Error($"No free layer is left for \"{Front}\"; the front canvas shares the \"{Back}\" layer.");
        return BackLayer(world);
    }

    /// <summary>1 for an object on the front layer, 0 for any other: canvases of rank 1 are drawn and hit first.</summary>
    internal static int Rank(GameObject go, World world) => world.Layers.LayerToName(go.Layer) == Front ? 1 : 0;
}
