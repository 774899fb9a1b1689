/*
 * Lists the car sprites and one wheel as definitions whose drawing routines run only when Draw is
 * invoked.
 */
using Heist.SpriteGenerator.Art.Vehicles;
using Heist.SpriteGenerator.Atlas;

namespace Heist.SpriteGenerator.Atlases;

/// <summary>Getaway cars (pivot at the middle of the ground line) and their shared wheel.</summary>
public static class CarsAtlas
{
    public static AtlasDefinition Build() => new("cars",
    [
        Car("car/Van", 420, 200, Cars.Van),
        Car("car/Jeep", 400, 190, Cars.Jeep),
        Car("car/CyberTruck", 440, 180, Cars.CyberTruck),
        Car("car/PickupTruck", 430, 200, Cars.PickupTruck),
        Car("car/IceCreamTruck", 430, 220, Cars.IceCreamTruck),
        Car("car/MiniCooper", 330, 170, Cars.MiniCooper),
        Car("car/FireTruck", 460, 220, Cars.FireTruck),
        new SpriteDefinition("wheel", 84, 84, Cars.Wheel),
    ]);

    /// <summary>
    /// Pivot y counts up from the bottom edge, so 0 puts the 420x200 van's pivot at pixel (210,
    /// 200) from the top left. The wheel bypasses this helper and keeps the default centre pivot.
    /// </summary>
    private static SpriteDefinition Car(string name, int width, int height, Action<Drawing.Painter> draw) =>
        new SpriteDefinition(name, width, height, draw).WithPivot(0.5f, 0);
}
