namespace Saltwharf.Engine.Input;

public static class Screen
{
    /// <summary>In pixels, at least one each way. The host sets it when its window changes.</summary>
    public static Vector2 Size
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = Vector2.One;

    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Aspect => Size.X / Size.Y;
}
