namespace Saltwharf.Engine.Injection;

/// <summary>Marks a component's field to be filled, by its type, when the component enters a scene.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;
