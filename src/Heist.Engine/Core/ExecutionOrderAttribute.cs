namespace Heist.Engine.Core;

/// <summary>
/// Moves a component type's hooks before (negative) or after (positive) those of other types.
/// Types without the attribute have order 0; ties keep scene order.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = false)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
