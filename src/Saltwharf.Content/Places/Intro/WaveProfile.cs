namespace Saltwharf.Content;

/// <summary>
/// A wave one unit high in section, as (ahead, up). Along it, 0 is the toe; then come the face, the lip, the crest and
/// the long back, which ends at <see cref="Length"/>.
/// </summary>
internal sealed class WaveProfile
{
    public const float Toe = 0.6f;
    public const float Face = 2.4f;
    public const float Lip = 7;
    public const float Crest = 9.6f;
    public const float Length = 15;

    private static readonly WaveProfile Swell = new(
        (1.5f, -0.02f), (1.1f, 0.06f), (0.8f, 0.2f), (0.58f, 0.4f), (0.42f, 0.6f), (0.3f, 0.76f), (0.2f, 0.87f),
        (0.12f, 0.94f), (0.04f, 0.98f), (-0.06f, 1), (-0.22f, 0.96f), (-0.6f, 0.76f), (-1.1f, 0.48f), (-2.2f, 0.2f),
        (-4, 0.08f), (-7, -0.02f));

    private static readonly WaveProfile Curl = new(
        (1.2f, -0.02f), (0.6f, 0.04f), (0.2f, 0.16f), (-0.02f, 0.36f), (-0.04f, 0.58f), (0.12f, 0.76f), (0.38f, 0.81f),
        (0.64f, 0.68f), (0.62f, 0.86f), (0.38f, 1.01f), (0.02f, 1.02f), (-0.45f, 0.85f), (-1.1f, 0.5f), (-2.2f, 0.25f),
        (-4, 0.14f), (-7, -0.02f));

    private static readonly WaveProfile Plunge = new(
        (1.3f, -0.02f), (0.7f, 0.14f), (0.3f, 0.2f), (0.1f, 0.36f), (0.14f, 0.58f), (0.42f, 0.7f), (0.8f, 0.56f),
        (1.1f, 0.2f), (1.02f, 0.62f), (0.62f, 0.94f), (0.1f, 1), (-0.5f, 0.9f), (-1.3f, 0.7f), (-3, 0.5f),
        (-7, 0.36f), (-14, -0.02f));

    private readonly Curve ahead;
    private readonly Curve up;

    private WaveProfile(params (float Ahead, float Up)[] points)
    {
        ahead = new Curve([.. points.Select((point, i) => ((float)i, point.Ahead))]);
        up = new Curve([.. points.Select((point, i) => ((float)i, point.Up))]);
    }

    /// <param name="curl">0 is a smooth swell, 1 a hanging lip, 2 a lip that has come down.</param>
    public static Vector2 At(float along, float curl) => curl < 1
        ? Vector2.Lerp(Swell.At(along), Curl.At(along), Math.Max(curl, 0))
        : Vector2.Lerp(Curl.At(along), Plunge.At(along), Math.Min(curl - 1, 1));

    private Vector2 At(float along) => new(ahead.Evaluate(along), up.Evaluate(along));
}
