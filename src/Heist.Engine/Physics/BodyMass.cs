using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Heist.Engine.Physics;

/// <summary>
/// Gives a body the mass it was told to have. The mass is spread over its solid fixtures by area, so
/// the centre of mass and the rotational inertia still follow the shapes; triggers weigh nothing.
/// </summary>
internal static class BodyMass
{
    public static void Apply(AetherBody body, float mass, IReadOnlyList<Collider2D> colliders)
    {
        var solidArea = 0f;
        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger)
            {
                foreach (var f in collider.Fixtures)
                {
                    solidArea += f.Area;
                }
            }
        }

        var density = solidArea > 0f ? mass / solidArea : 0f;
        foreach (var collider in colliders)
        {
            foreach (var f in collider.Fixtures)
            {
                f.Fixture.Shape.Density = collider.IsTrigger ? 0f : density;
            }
        }

        body.ResetMassData();
        if (solidArea <= 0f)
        {
            // Nothing solid to spread it over: a point mass at the origin.
            body.Mass = mass;
        }
    }
}
