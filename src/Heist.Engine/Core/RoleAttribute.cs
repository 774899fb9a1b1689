namespace Heist.Engine.Core;

/// <summary>
/// Marks an interface as a role: a component implementing it is found through its world's
/// <see cref="ServiceRegistry"/> from the moment it wakes until it is destroyed.
/// </summary>
[AttributeUsage(AttributeTargets.Interface, Inherited = false)]
public sealed class RoleAttribute : Attribute;
