using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>The floor of the car: a thief landing on it from above shakes the car.</summary>
public sealed class CarGroundBox : Component, IPlayerTriggerEnter
{
    private const float FromAbove = 1f;

    public Car? car;

    public void OnTriggerEnterPlayer(Player player)
    {
        if (player.Transform.Position.Y > Transform.Position.Y + FromAbove)
        {
            car?.OnPlayerJumpInCar();
        }
    }
}
