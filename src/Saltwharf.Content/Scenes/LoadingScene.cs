/*
 * Lays out a flat picture on one canvas, back to front, and adds two components to it.
 * LoadingScreen is given the progress slider, and ClipPlayer rocks the boat and the waves with a
 * looping clip that uses real time.
 */
namespace Saltwharf.Content;

/// <summary>Shown between two levels: a boat on its way to the next island, over a progress bar.</summary>
public static class LoadingScene
{
    /// <summary>
    /// The far waves, boat, near waves and island take their heights from this: at -40 they stand
    /// at -40, -15, -140 and 180, so a change moves them together.
    /// </summary>
    private const float Horizon = -40;

    /// <summary>
    /// The tracks go by the names that Build gives the images, so rename both together. The second
    /// keys, at 0.6, fall halfway through the 1.2 loop.
    /// </summary>
    private static readonly AnimationClip Sailing = new AnimationClip("Sailing", 1.2f, loops: true)
        .Rotation("Boat", (0, 0, 0, -4), (0.6f, 0, 0, 5))
        .Offset("Far waves", (0, 0, 0), (0.6f, 40, 8))
        .Offset("Near waves", (0, 0, 0), (0.6f, -60, -8));

    public static void Build(SceneObject root)
    {
        var canvas = root.AddScreenCanvas("Loading", CanvasOrders.Hud);
        canvas.AddImage("Sky", null, Place.Fill(), Palette.Sky);
        canvas.AddRays(Place.At(220, 140, 1500, 1500), Palette.White.WithAlpha(0.55f));
        canvas.AddImage("Cloud", Sprites.Clouds[0], Place.At(-300, 330, 380, 190));
        canvas.AddImage("Cloud", Sprites.Clouds[2], Place.At(360, 420, 260, 130));
        canvas.AddIcon(Sprites.Territory, 250, Horizon + 220, 440);
        canvas.AddWaves("Far waves", Horizon, Palette.Shallows);
        canvas.AddImage("Boat", Sprites.Boat, Place.At(-230, Horizon + 25, 400, 400));
        canvas.AddWaves("Near waves", Horizon - 100, Palette.DeepWater);
        canvas.AddTitle("Saltwharf", Place.At(0, 620, 960, 220), 170);
        canvas.AddTitle("Loading...", Place.At(0, -380, 700, 100), 68);
        canvas.Add(new LoadingScreen { Progress = AddProgress(canvas) });
        canvas.Add(new ClipPlayer { Clip = Sailing, PlaysWhenShown = true, UsesRealTime = true });
    }

    private static Slider AddProgress(SceneObject canvas)
    {
        var slider = canvas.AddSlider("Progress", Place.At(0, -510, 820, 130), Palette.Gold);
        slider.Enabled = false;
        slider.Handle.Owner.AddIcon(Sprites.Fish(FishType.Green), 0, 0, 84);
        return slider;
    }
}
