using Xna = Microsoft.Xna.Framework;

namespace Heist.Engine.Physics;

/// <summary>Where a body stood as a physics step began: its centre of mass and its angle in radians.</summary>
internal readonly record struct StepStart(Xna.Vector2 Centre, float Angle);
