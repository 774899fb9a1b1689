using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>
/// Base of the long-lived controllers: one per type, reached through <c>Instance</c>, kept across scene
/// loads. A derived creation hook calls the base first and returns when <c>IsDuplicate</c> is set.
/// </summary>
public abstract class SingletonDontDestroy<T> : PersistentSingleton<T> where T : SingletonDontDestroy<T>;
