using System.Reactive.Linq;

namespace Saltwharf.Engine.Physics;

public static class TriggerStreams
{
    /// <summary>Keeps the colliders whose object carries the tag.</summary>
    public static IObservable<Collider> Tagged(this IObservable<Collider> colliders, string tag) =>
        colliders.Where(collider => collider.HasTag(tag));
}
