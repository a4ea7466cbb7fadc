/*
 * Looks an instance up by exact type, here first and then up the chain of parents, and fills a
 * component's marked fields through the same lookup.
 */
namespace Saltwharf.Engine.Injection;

/// <summary>Single instances by type. What it lacks is asked of its <paramref name="parent"/>.</summary>
public sealed class Container(Container? parent = null)
{
    private readonly Dictionary<Type, object> instances = [];

    public Container Bind<T>(T instance)
        where T : class
    {
        // Keyed by T, not by the instance's own class: something bound as an interface is found
        // only as that interface. Binding T again replaces the earlier instance.
        instances[typeof(T)] = instance;
        return this;
    }

    public T Get<T>()
        where T : class => (T)Get(typeof(T));

    public T? Find<T>()
        where T : class => (T?)Find(typeof(T));

    internal void Inject(Component component)
    {
        foreach (var field in component.Kind.InjectedFields)
        {
            // Caught per field, so a missing binding is logged and the remaining fields are still
            // filled.
            try
            {
                field.SetValue(component, Get(field.FieldType));
            }
            catch (KeyNotFoundException exception)
            {
                Log.Fault(exception, component);
            }
        }
    }

    private object Get(Type type) => Find(type) ?? throw new KeyNotFoundException($"No {type.Name} is bound.");

    private object? Find(Type type) => instances.GetValueOrDefault(type) ?? parent?.Find(type);
}
