namespace Saltwharf.Engine.Tweening;

/// <summary>Swings a value through offsets from its rest, easing each swing, the later ones slower.</summary>
/// <param name="offsets">The last is zero.</param>
internal sealed class WobbleTween(SceneObject target, Channel channel, Vector3[] offsets, float duration)
    : Tween(target, duration)
{
    private Vector3 rest;

    private Channel Channel => channel;

    // A wobble that starts during another shares its rest, so that repeated punches never drift.
    private protected override void Begin()
    {
        rest = channel.Read(target);
        for (var other = App.Current.Tweens.NewestOn(target); other is not null; other = other.NextOnTarget)
        {
            if (other != this && other is WobbleTween { HasBegun: true } wobble && wobble.Channel == channel)
                rest = wobble.rest;
        }
    }

    private protected override void Show(double time)
    {
        var beats = ShareAt(time) * (offsets.Length * (offsets.Length + 1) / 2);
        var swing = 0;
        while (swing < offsets.Length - 1 && beats > swing + 1)
            beats -= ++swing;

        var from = swing == 0 ? Vector3.Zero : offsets[swing - 1];
        channel.Write(target, rest + Vector3.Lerp(from, offsets[swing], Eased(beats / (swing + 1))));
    }

    private protected override void Interrupted()
    {
        if (channel == Channel.LocalScale)
            channel.Write(target, rest);
    }
}
