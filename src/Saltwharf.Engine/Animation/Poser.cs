/*
 * Gives each animated property of an object one channel, shared by the clips that move it, which
 * remembers its rest value, its last value and the value to blend from. Apply writes a clip's keys
 * into its channels, and RestAllBut sends those last keyed by another clip back to rest. To fade,
 * call HoldForBlend once before writing with weights below 1.
 */
namespace Saltwharf.Engine.Animation;

/// <summary>
/// Writes clips onto one tree of objects. A clip's tracks find their objects when it is first applied.
/// </summary>
internal sealed class Poser(SceneObject root)
{
    private readonly List<Channel> channels = [];
    private readonly Dictionary<AnimationClip, Channel[]> bindings = [];

    /// <summary>Makes the pose last written the one that a weight below 1 blends from.</summary>
    public void HoldForBlend()
    {
        foreach (var channel in channels)
            channel.From = channel.Current;
    }

    public void Apply(AnimationClip clip, float time, float weight = 1)
    {
        if (!bindings.TryGetValue(clip, out var bound))
            bindings[clip] = bound = Bind(clip);

        for (var i = 0; i < bound.Length; i++)
        {
            // Bind keeps the order of the tracks, so i means the same track in both lists.
            var track = clip.Tracks[i];
            var value = track.Property.FromKey(track.Keyframes.At(time));
            bound[i].KeyedBy = clip;
            // Adding to Rest, not Current, keeps offsets from piling up: rest 3 and key 2 give 5
            // on each call.
            bound[i].Write(track.IsOffset ? value + bound[i].Rest.GetValueOrDefault() : value, weight);
        }
    }

    /// <summary>Returns whatever other clips moved, and this one does not, to the way it was built.</summary>
    public void RestAllBut(AnimationClip clip, float weight)
    {
        foreach (var channel in channels)
        {
            // Apply sets KeyedBy, so the clip must be applied first, or channels it shares with
            // others are rested too.
            if (channel.KeyedBy != clip && channel.Rest is { } rest)
                channel.Write(rest, weight);
        }
    }

    private Channel[] Bind(AnimationClip clip) => [.. clip.Tracks.Select(ChannelOf)];

    private Channel ChannelOf(Track track)
    {
        var target = track.Child == AnimationClip.Self ? root : root.Child(track.Child);
        // A second channel for the same property would read an already posed value as its Rest.
        var channel = channels.Find(known => known.Target == target && known.Property == track.Property);
        if (channel is null)
            channels.Add(channel = new Channel(target, track.Property));
        return channel;
    }

    private sealed class Channel
    {
        public Channel(SceneObject target, AnimatedProperty property)
        {
            Target = target;
            Property = property;
            Rest = From = Current = property.Read?.Invoke(target);
        }

        public SceneObject Target { get; }
        public AnimatedProperty Property { get; }
        public Vector4? Rest { get; }
        public Vector4? From { get; set; }
        public Vector4? Current { get; private set; }
        public AnimationClip? KeyedBy { get; set; }

        public void Write(Vector4 value, float weight)
        {
            // From stays fixed while the weight changes, so repeated writes do not compound;
            // without a From the value is written whole.
            if (weight < 1 && From is { } from)
                value = Property.Blend(from, value, weight);
            Current = value;
            if (Target.Exists)
                Property.Write(Target, value);
        }
    }
}
