namespace Saltwharf.Content;

public static partial class UiKit
{
    private const float WaveWidth = 512, WaveHeight = 128;

    /// <summary>Enough to span the widest screen.</summary>
    private const int WavesInRow = 9;

    /// <summary>Water that fills the screen from a row of crests downward.</summary>
    public static void AddWaves(this SceneObject canvas, string name, float y, Color color)
    {
        const float depth = 3200;
        var row = canvas.AddElement(name, Place.At(0, y, 0, 0));
        row.AddImage("Water", null, Place.At(0, -depth / 2 - WaveHeight / 4, WavesInRow * WaveWidth, depth), color);
        for (var i = -WavesInRow / 2; i <= WavesInRow / 2; i++)
            row.AddImage("Crests", Sprites.Waves, Place.At(i * (WaveWidth - 2), 0, WaveWidth, WaveHeight), color);
    }
}
