namespace Heist.Game;

/// <summary>An owned or granted car.</summary>
public sealed class CarData(CarType type)
{
    public CarType type = type;
}
