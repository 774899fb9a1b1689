/*
 * Checks how the layer matrix and the excluded layers of a collider decide what collides. A thief
 * on the Player layer and a crate on the object layer stand over one floor, and falling through it
 * is the sign that a pair is ignored. Rules are set both before the first contact and while the
 * bodies already rest, and the matrix is also read back directly.
 */
using System.Numerics;
using Heist.Engine.Logging;
using Heist.Engine.Physics;

namespace Heist.Engine.Tests.Physics;

public class LayerTests : PhysicsTest
{
    public enum Setup
    {
        Nothing,
        IgnorePlayerAndGround,
        IgnoreObjectAndGround,
        PlayerExcludesGround,
        FloorExcludesPlayer,
        IgnoreThenAllowAgain,
    }

    /// <summary>
    /// The two flags say whether the thief and the crate fall, so each rule is also shown to leave
    /// the other body alone.
    /// </summary>
    [Theory]
    [InlineData(Setup.Nothing, false, false)]
    [InlineData(Setup.IgnorePlayerAndGround, true, false)]
    [InlineData(Setup.IgnoreObjectAndGround, false, true)]
    [InlineData(Setup.PlayerExcludesGround, true, false)]
    [InlineData(Setup.FloorExcludesPlayer, true, false)]
    [InlineData(Setup.IgnoreThenAllowAgain, false, false)]
    public void Layer_matrix_and_excluded_layers_decide_who_falls_through_the_floor(Setup setup, bool thiefFalls, bool crateFalls)
    {
        var floor = Floor();
        var thief = Box(new Vector2(-2f, 1f), Vector2.One, RigidbodyType2D.Dynamic, Player, name: "thief");
        var crate = Box(new Vector2(2f, 1f), Vector2.One, RigidbodyType2D.Dynamic, ObjectLayer, name: "crate");
        switch (setup)
        {
            case Setup.IgnorePlayerAndGround:
                Physics.IgnoreLayerCollision("Player", "Ground");
                break;
            case Setup.IgnoreObjectAndGround:
                // The pair is given here by index with the ground first, and by name with the
                // ground last above; the order must not matter.
                Physics.IgnoreLayerCollision(Ground, ObjectLayer);
                break;
            case Setup.PlayerExcludesGround:
                thief.GetComponent<BoxCollider2D>()!.ExcludeLayers = World.Layers.GetMask("Ground");
                break;
            case Setup.FloorExcludesPlayer:
                // Exclusion on one side is enough: the thief's own collider is left as it was.
                floor.GetComponent<BoxCollider2D>()!.ExcludeLayers = World.Layers.GetMask("Player");
                break;
            case Setup.IgnoreThenAllowAgain:
                Physics.IgnoreLayerCollision("Player", "Ground");
                Physics.IgnoreLayerCollision("Player", "Ground", ignore: false);
                break;
        }

        Step(50);

        // A body held by the floor rests near 0.5, while one second of free fall ends near -4, so
        // -1 separates the two clearly.
        Assert.Equal(thiefFalls, thief.Transform.Position.Y < -1f);
        Assert.Equal(crateFalls, crate.Transform.Position.Y < -1f);
    }

    [Fact]
    public void Changes_made_while_resting_take_effect_on_the_next_steps()
    {
        Floor();
        var thief = Box(new Vector2(-2f, 1f), Vector2.One, RigidbodyType2D.Dynamic, Player, name: "thief");
        var crate = Box(new Vector2(2f, 1f), Vector2.One, RigidbodyType2D.Dynamic, ObjectLayer, name: "crate");
        Step(100);
        // The thief must be asleep here, as the point is that a rule change also reaches a resting
        // body.
        Assert.False(thief.GetComponent<Rigidbody2D>()!.Body!.Awake);

        Physics.IgnoreLayerCollision("Player", "Ground");
        // The crate falls because it takes on the Player layer, whose pair with the ground was
        // just ignored. Its old layer still collides, as the last check confirms.
        crate.Layer = Player;
        Step(50);

        Assert.True(thief.Transform.Position.Y < -1f);
        Assert.True(crate.Transform.Position.Y < -1f);
        Assert.True(Physics.GetIgnoreLayerCollision(Ground, Player));
        Assert.False(Physics.GetIgnoreLayerCollision(Ground, ObjectLayer));
    }

    [Fact]
    public void An_unknown_layer_name_is_logged_and_changes_nothing()
    {
        var log = new LogCapture(World.Logger);

        Physics.IgnoreLayerCollision("Player", "CarGround");

        Assert.Contains(log.Texts(LogType.Warning), t => t.Contains("CarGround", StringComparison.Ordinal));
        // Index 0 is checked because a failed lookup that fell back to it would have changed this
        // pair.
        Assert.False(Physics.GetIgnoreLayerCollision(Player, 0));
    }
}
