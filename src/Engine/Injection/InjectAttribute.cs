namespace Engine.Injection;

/// <summary>Marks a component's field that its container fills. Plain services take constructor parameters.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>The field stays as it is when nothing is bound for it.</summary>
    public bool Optional { get; init; }
}
