namespace Heist.Engine.Core;

/// <summary>
/// The registered instance of each singleton type in one world. Lookup of an unregistered type
/// searches the loaded scenes for an active object of the type and registers what it finds; a miss
/// is not remembered, so the next lookup searches again.
/// </summary>
public sealed class SingletonRegistry
{
    private readonly World _world;
    private readonly Dictionary<Type, Component> _instances = new();

    internal SingletonRegistry(World world) => _world = world;

    public T? Get<T>() where T : Component
    {
        if (_instances.TryGetValue(typeof(T), out var registered))
        {
            if (!registered.IsDestroyed)
            {
                return (T)registered;
            }

            _instances.Remove(typeof(T));
        }

        var found = _world.FindObjectOfType<T>();
        if (found is not null)
        {
            _instances[typeof(T)] = found;
        }

        return found;
    }

    /// <summary>Whether an instance is registered or can be found, without registering anything.</summary>
    public bool Exists<T>() where T : Component
        => (_instances.TryGetValue(typeof(T), out var c) && !c.IsDestroyed) || _world.FindObjectOfType<T>() is not null;

    /// <summary>The registered instance, if any, without searching.</summary>
    public T? Registered<T>() where T : Component
        => _instances.TryGetValue(typeof(T), out var c) && !c.IsDestroyed ? (T)c : null;

    public void Register<T>(T instance) where T : Component => _instances[typeof(T)] = instance;

    public void Unregister<T>(T instance) where T : Component
    {
        if (_instances.TryGetValue(typeof(T), out var c) && c == instance)
        {
            _instances.Remove(typeof(T));
        }
    }
}
