namespace Saltwharf.Engine.Animation;

/// <summary>
/// A value at a time in seconds. Written as a tuple: <c>(time, x, y, z)</c>, <c>(time, x, y)</c>,
/// <c>(time, vector)</c>, or <c>(time, number)</c> for a single value or the same on every axis.
/// </summary>
public readonly record struct Key(float Time, Vector3 Value)
{
    public static implicit operator Key((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Key((float Time, float X, float Y) key) =>
        new(key.Time, new Vector3(key.X, key.Y, 0));

    public static implicit operator Key((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value) key) => new(key.Time, new Vector3(key.Value));
}
