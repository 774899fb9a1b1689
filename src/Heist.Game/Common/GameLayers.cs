using Heist.Engine;
using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>The object layers that gameplay relies on, named in each world's layer table on first use.</summary>
public static class GameLayers
{
    public const string Ground = "Ground";
    public const string Object = "Object";
    public const string Player = "Player";
    public const string CarGround = "CarGround";
    public const string Car = "Car";
    public const string TutorialObject = "TutorialObject";

    private const int FirstIndex = 8;
    private static readonly string[] s_names = [Ground, Object, Player, CarGround, Car, TutorialObject];

    /// <summary>Names the game's layers that the table does not have yet.</summary>
    public static void Define(LayerTable layers)
    {
        for (var i = 0; i < s_names.Length; i++)
        {
            if (layers.NameToLayer(s_names[i]) < 0)
            {
                layers.Define(FirstIndex + i, s_names[i]);
            }
        }
    }

    /// <summary>The index of a game layer in the current world.</summary>
    public static int Index(string name) => Table().NameToLayer(name);

    /// <summary>A mask of game layers in the current world.</summary>
    public static int Mask(params string[] names) => Table().GetMask(names);

    private static LayerTable Table()
    {
        var layers = World.Require().Layers;
        Define(layers);
        return layers;
    }
}
