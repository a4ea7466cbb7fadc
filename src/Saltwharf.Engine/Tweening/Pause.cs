namespace Saltwharf.Engine.Tweening;

/// <summary>A tween that only lets time pass, for the sake of its callbacks.</summary>
internal sealed class Pause(object? life, double seconds) : Tween(life, seconds)
{
    private protected override void Show(double time) { }
}
