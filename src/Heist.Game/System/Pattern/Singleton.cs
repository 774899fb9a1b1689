using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>Like <see cref="SingletonDontDestroy{T}"/> for an object that lives in one scene only.</summary>
public abstract class Singleton<T> : SceneSingleton<T> where T : Singleton<T>;
