namespace Saltwharf.Engine.Scenes;

/// <summary>A recipe for objects made in play.</summary>
/// <typeparam name="T">A <see cref="SceneObject"/>, or a component anywhere in the built tree.</typeparam>
/// <param name="build">Builds a new draft each time it is called.</param>
public sealed class Template<T>(Func<T> build)
    where T : class
{
    /// <summary>A draft that never enters a scene, for reading the template's own values.</summary>
    public T Sample => field ??= build();

    /// <summary>A new draft, for a caller that has more to set before it comes to life.</summary>
    public T Build() => build();

    /// <summary>Makes one in the active scene; what is not given stays as the recipe has it.</summary>
    public T Spawn(Vector3? position = null, Quaternion? rotation = null)
    {
        var built = build();
        var root = RootOf(built);
        root.Position = position ?? root.LocalPosition;
        root.Rotation = rotation ?? root.LocalRotation;
        root.Spawn();
        return built;
    }

    /// <summary>Makes one as a child, with the recipe's placement as its local one.</summary>
    public T SpawnUnder(SceneObject parent)
    {
        var built = build();
        parent.AddChild(RootOf(built));
        return built;
    }

    private static SceneObject RootOf(T built)
    {
        var root = built as SceneObject ?? ((Component)(object)built).Owner;
        while (root.Parent is not null)
            root = root.Parent;
        return root;
    }
}
