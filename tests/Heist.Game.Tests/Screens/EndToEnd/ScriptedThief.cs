using Heist.Engine.Hosting;
using Heist.Engine.Input;

namespace Heist.Game.Tests.Screens.EndToEnd;

/// <summary>Plays the running level with the keyboard through the real loop: walks, grabs, loads the car and climbs onto its roof.</summary>
internal sealed class ScriptedThief(HeadlessHost host)
{
    private InputState Input => host.World.Input;

    private static Level Level => LevelController.Instance!.currentLevel!;

    private static Player Thief => Level.Player!;

    private static Car Car => Level.Car!;

    public IEnumerable<SellableObject> GroundLoot()
        => Level.GameObject.GetComponentsInChildren<SellableObject>().Where(o => o.Transform.Position.Y < 2f && !o.isHidden);

    /// <summary>Loads the most valuable loot until the target is met or the car is full.</summary>
    public void MeetTarget()
    {
        foreach (var loot in GroundLoot().OrderByDescending(o => o.value).Take(Car.Capacity).ToList())
        {
            if (Level.IsAchieveTarget)
            {
                return;
            }

            Carry(loot);
        }
    }

    public void Carry(SellableObject loot)
    {
        Grab(loot);
        WalkTo(Car.Transform.Position.X + 1.2f, 0.4f);
        Assert.True(host.StepUntil(() => !loot.GameObject.ActiveSelf, 120), $"the {loot.Name} did not go into the car");
    }

    /// <summary>Steps up to the loot from the car's side and grabs it.</summary>
    public void Grab(SellableObject loot)
    {
        Assert.True(WalkTo(loot.collider!.Bounds.Min.X - 0.4f, 0.2f), $"the thief cannot reach the {loot.Name}");
        Tap(Key.E);
        Assert.Same(loot, Thief.CurrentGrabbedObject);
    }

    /// <summary>Jumps onto the car's roof and presses Go.</summary>
    public void Escape()
    {
        ClimbOntoCar();
        Tap(Key.Enter);
    }

    public void ClimbOntoCar()
    {
        WalkTo(Car.Transform.Position.X + 1.4f, 0.2f);
        Input.PressKey(Key.Left);
        Tap(Key.Space);
        host.Step(40);
        Input.ReleaseKey(Key.Left);
        Assert.True(host.StepUntil(() => Thief.IsOnCar && Thief.IsGrounded, 120), "the thief did not land on the car");
    }

    /// <summary>Holds a move key until the condition holds; false when it never does.</summary>
    public bool WalkUntil(Key key, Func<bool> condition)
    {
        Input.PressKey(key);
        var met = host.StepUntil(condition, 600);
        Input.ReleaseKey(key);
        host.Step();
        return met;
    }

    public void Tap(Key key)
    {
        Input.PressKey(key);
        host.Step();
        Input.ReleaseKey(key);
        host.Step();
    }

    private bool WalkTo(float x, float tolerance)
    {
        for (var i = 0; i < 900; i++)
        {
            var dx = x - Thief.Transform.Position.X;
            Input.ReleaseKey(dx > 0 ? Key.Left : Key.Right);
            if (MathF.Abs(dx) <= tolerance)
            {
                Input.ReleaseKey(Key.Right);
                Input.ReleaseKey(Key.Left);
                host.Step();
                return true;
            }

            Input.PressKey(dx > 0 ? Key.Right : Key.Left);
            host.Step();
        }

        Input.ReleaseKey(Key.Right);
        Input.ReleaseKey(Key.Left);
        return false;
    }
}
