using System.Reflection;

namespace Saltwharf.Engine.Scenes;

/// <summary>What the engine needs to know of a component class, found once by reflection.</summary>
internal sealed class ComponentKind
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, ComponentKind> Known = [];

    private ComponentKind(Type type)
    {
        bool Overrides(string callback) =>
            type.GetMethod(callback, Members & ~BindingFlags.Public)!.DeclaringType != typeof(Component);

        Type = type;
        Phases = [.. Enum.GetValues<Phase>().Where(phase => Overrides(CallbackOf(phase)))];
        HearsTriggers = Overrides("OnTriggerEnter") || Overrides("OnTriggerStay") || Overrides("OnTriggerExit");
        InjectedFields = [.. FieldsOf(type).Where(field => field.IsDefined(typeof(InjectAttribute)))];
    }

    public Type Type { get; }
    public Phase[] Phases { get; }
    public bool HearsTriggers { get; }
    public FieldInfo[] InjectedFields { get; }

    public static ComponentKind Of(Type type)
    {
        if (!Known.TryGetValue(type, out var kind))
            Known[type] = kind = new ComponentKind(type);
        return kind;
    }

    private static string CallbackOf(Phase phase) => phase == Phase.Focus ? "OnFocusChanged" : $"On{phase}";

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Members | BindingFlags.DeclaredOnly).Concat(FieldsOf(type.BaseType));
}
