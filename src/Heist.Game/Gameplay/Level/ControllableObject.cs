namespace Heist.Game;

/// <summary>Marks a part of a level that a lever controls.</summary>
public sealed class ControllableObject : Heist.Engine.Core.Component
{
    public Lever? lever;
}
