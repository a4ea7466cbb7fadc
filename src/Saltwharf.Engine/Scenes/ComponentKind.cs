using System.Reflection;

namespace Saltwharf.Engine.Scenes;

/// <summary>What the engine needs to know of a component class, found once, from its first instance.</summary>
internal sealed class ComponentKind
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, ComponentKind> Known = [];

    private ComponentKind(Component first)
    {
        Type = first.GetType();
        Phases = first.OverriddenPhases();
        HearsTriggers = first.OverridesTriggerCallbacks();
        InjectedFields = [.. FieldsOf(Type).Where(field => field.IsDefined(typeof(InjectAttribute)))];
    }

    public Type Type { get; }
    public Phase[] Phases { get; }
    public bool HearsTriggers { get; }
    public FieldInfo[] InjectedFields { get; }

    /// <summary>Called while the component is being made: it looks at the class and calls nothing on it.</summary>
    public static ComponentKind Of(Component component)
    {
        var type = component.GetType();
        if (!Known.TryGetValue(type, out var kind))
            Known[type] = kind = new ComponentKind(component);
        return kind;
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Members | BindingFlags.DeclaredOnly).Concat(FieldsOf(type.BaseType));
}
