namespace Saltwharf.Content;

/// <summary>A thing that the wave lifts from its place and rolls along.</summary>
/// <param name="along">Where on the wave's profile it rides.</param>
/// <param name="spin">Degrees a second.</param>
internal sealed class Flotsam(SceneObject thing, float along, Vector3 spin)
{
    private const float LiftTime = 0.7f;

    private readonly Vector3 home = thing.Position;
    private readonly Quaternion upright = thing.Rotation;
    private float adrift;

    public void Drift(GreatWave wave)
    {
        if (adrift == 0 && wave.Surface(home.X, Math.Min(along, WaveProfile.Lip)).Z > home.Z)
            return;

        if (adrift == 0)
            thing.KillTweens();
        adrift += Time.Delta;
        var grip = Ease.OutQuad.Evaluate(Maths.Clamp01(adrift / LiftTime));
        thing.Position = Vector3.Lerp(home, wave.Surface(home.X, along), grip);
        thing.Rotation = Rotations.Euler(spin * adrift) * upright;
    }
}
