/*
 * Moves one collected bill toward a collector that may itself be walking. CharacterTrigger calls
 * Advance every frame until it returns false, then credits and destroys the bill.
 */
namespace Saltwharf.Game.Characters;

/// <summary>One bill on its way from a pile to the fisherman.</summary>
internal sealed class BillFlight
{
    private const float SecondsPerUnit = 0.125f / 1.1f;
    private const float ShrinkDistance = 4;

    private float delay;
    private float? duration;
    private float elapsed;
    private Vector3 start;
    private float startScale;

    /// <param name="delay">Seconds before it takes off.</param>
    public BillFlight(Money bill, float delay)
    {
        Bill = bill;
        this.delay = delay;
        // A jump onto the pile may still be running and would fight the flight over the position.
        bill.Owner.KillTweens();
    }

    public Money Bill { get; }

    /// <summary>Moves the bill on by a frame; false once it has arrived.</summary>
    public bool Advance(Component collector)
    {
        delay -= Time.Delta;
        if (delay > 0)
            return true;

        var prop = Bill.Owner;
        var toward = collector.Position;
        // Null until the delay has run out, so TakeOff runs once and fixes the start, while the
        // target is read anew each frame.
        duration ??= TakeOff(prop, collector);
        if (elapsed >= duration)
            return false;

        prop.Position = Maths.Lerp(start, toward + Vector3.UnitY, elapsed);
        elapsed += 2 * Time.Delta;
        if (Vector3.Distance(prop.Position, toward) < ShrinkDistance && prop.LocalScale.X > startScale / 2)
            prop.LocalScale -= new Vector3(0.1f);
        return true;
    }

    private float TakeOff(SceneObject prop, Component collector)
    {
        // Bills that landed above the pile's visible layers were hidden.
        prop.IsActive = true;
        start = prop.Position;
        startScale = prop.LocalScale.X;
        var seconds = Vector3.Distance(start, collector.Position) * SecondsPerUnit;
        collector.After(seconds, static () => Haptic.WithInterval(ImpactFeedback.Light, 0.1f));
        return seconds;
    }
}
