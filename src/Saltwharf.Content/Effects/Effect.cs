namespace Saltwharf.Content;

/// <summary>A recipe for a particle effect of one or more layers, which play and stop together.</summary>
public sealed class Effect(string name, params ParticleStyle[] layers)
{
    /// <summary>Copies that play where they are made and then remove themselves. Not for endless effects.</summary>
    public Template<ParticleSystem> OneShot => field ??= new Template<ParticleSystem>(() =>
    {
        var system = Build();
        system.PlaysWhenShown = system.DestroysWhenDone = true;
        return system;
    });

    /// <summary>Hangs a lasting copy on an object, to be played as often as needed.</summary>
    /// <param name="playing">Plays whenever its object is shown.</param>
    public ParticleSystem AddTo(
        SceneObject parent, Vector3 at = default, Vector3 turn = default, float scale = 1, bool playing = false)
    {
        var system = Build();
        system.PlaysWhenShown = playing;
        system.Owner.LocalPosition = at;
        system.Owner.LocalEulerAngles = turn;
        system.Owner.LocalScale = new Vector3(scale);
        parent.AddChild(system.Owner);
        return system;
    }

    /// <summary>The same effect with every layer changed.</summary>
    public Effect With(Func<ParticleStyle, ParticleStyle> change) => new(name, [.. layers.Select(change)]);

    private ParticleSystem Build()
    {
        var root = new SceneObject(name);
        foreach (var layer in layers.Skip(1))
            root.AddChild("Layer").Add(new ParticleSystem { Style = layer });
        return root.Add(new ParticleSystem { Style = layers[0] });
    }
}
