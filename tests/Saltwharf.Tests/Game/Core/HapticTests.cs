/*
 * Checks the limits on vibration by binding a recording device in place of a real one and reading
 * back the impacts that got through.
 */
namespace Saltwharf.Tests.Game;

public sealed class HapticTests
{
    [Fact]
    public void RapidImpactsAreThinnedOutAndNoneIsMadeWithVibrationOff()
    {
        using var app = new TestApp();
        var device = new Vibrator();
        app.App.Services.Bind<IHapticsDevice>(device);
        Haptic.Enabled = false;
        Haptic.Heavy();
        Haptic.WithInterval(ImpactFeedback.Heavy, 10);
        Haptic.Enabled = true;

        // The calls come at 0, 0.06 and 0.12 s. Light passes, Heavy falls within 0.1 s of it and
        // is dropped, and Medium passes. Light also shows that the calls made with vibration off
        // started no interval.
        foreach (var kind in new[] { ImpactFeedback.Light, ImpactFeedback.Heavy, ImpactFeedback.Medium })
        {
            Haptic.WithInterval(kind, 0.1f);
            app.Tick(0.06f);
        }

        Assert.Equal([0, 1], device.Impacts);
    }

    private sealed class Vibrator : IHapticsDevice
    {
        public List<int> Impacts { get; } = [];

        public void Init() { }

        public void HapticImpact(int kind) => Impacts.Add(kind);
    }
}
