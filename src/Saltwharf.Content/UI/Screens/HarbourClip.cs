/*
 * Builds the cartoon's pictures once and registers for the moving ones a track, a function that
 * sets its element from the time in seconds. Pose runs the tracks, and as none of them keeps
 * anything from the last call, times may be skipped or repeated. Elements with a track have no
 * proper pose until Pose is first called. The order of the Add calls in the constructor is the
 * drawing order from back to front.
 */
namespace Saltwharf.Content;

/// <summary>
/// The five-second cartoon shown as a rewarded video: a boat sails in, one fish of each species leaps into its net, and
/// the catch bursts into money under the game's name. It is posed from the time alone, since the game's clocks stand
/// still while it plays.
/// </summary>
internal sealed class HarbourClip
{
    private const float WaterLine = -260;
    private const float WaveWidth = 520;
    private const int WavesAcross = 12;
    private const float BurstAt = 3.3f;

    private static readonly Vector2 NetAt = new(-290, WaterLine + 40);

    private readonly List<Action<float>> tracks = [];
    private readonly SceneObject stage;

    public HarbourClip(SceneObject picture)
    {
        stage = picture;
        AddSky();
        AddWater(WaterLine + 90, Palette.Shallows, speed: -40);
        AddBoat();
        // Boat and net float between the far and middle water, and the fish between middle and
        // near, so that the fish start hidden behind the near water and rise out of it.
        AddWater(WaterLine - 50, Palette.DeepWater.Lighter(0.15f), speed: 90);
        foreach (var species in Enum.GetValues<FishType>())
            AddLeapingFish(species);
        AddWater(WaterLine - 270, Palette.DeepWater.Shaded(0.15f), speed: -150);
        AddMoneyBurst();
        AddWords();
    }

    public void Pose(float seconds)
    {
        foreach (var track in tracks)
            track(seconds);
    }

    /// <summary>
    /// Progress from 0 to 1 of a stretch that begins at start, held at 0 before and at 1 after.
    /// Span(1.9, 0.75, 2.3) gives 0.5. The length must not be zero.
    /// </summary>
    private static float Span(float time, float start, float length) => Maths.Clamp01((time - start) / length);

    /// <summary>
    /// Overwrites position, angle and scale together, so a track has to pass whatever it wants
    /// kept; what is left out returns to angle 0 and scale 1.
    /// </summary>
    private static void Put(SceneObject element, Vector2 position, float angle = 0, float scale = 1)
    {
        element.LocalPosition = new Vector3(position, 0);
        element.LocalEulerAngles = new Vector3(0, 0, angle);
        element.LocalScale = new Vector3(scale);
    }

    private SceneObject AddPicture(Sprite sprite, float width, Color? color = null) =>
        stage.AddImage(sprite.Name, sprite, Place.Centred(width, width * sprite.Size.Y / sprite.Size.X), color).Owner;

    private void AddSky()
    {
        var rays = AddPicture(Sprites.SunRays, 2600, Palette.Cream.WithAlpha(0.7f));
        var sun = AddPicture(Sprites.Circle, 520, Palette.Gold);
        tracks.Add(time =>
        {
            // The sun climbs from y -140 to 60 in the first three seconds, slowing down as it
            // rises, and the rays turn about the same point.
            var position = new Vector2(0, WaterLine + 120 + 200 * Ease.OutCubic.Evaluate(Span(time, 0, 3)));
            Put(rays, position, -9 * time);
            Put(sun, position);
        });

        Vector2[] clouds =
            [new(-1150, 330), new(-430, 150), new(400, 790), new(520, 210), new(1120, 450), new(-380, 1010)];
        foreach (var (index, start) in clouds.Index())
        {
            var cloud = AddPicture(Sprites.Clouds[index % Sprites.Clouds.Count], 400);
            tracks.Add(time => Put(cloud, start - new Vector2((18 + index * 5) * time, 0)));
        }

        // The two buildings stand still, so they are posed once here and need no track.
        Put(AddPicture(Sprites.Territory, 380), new Vector2(900, WaterLine + 230));
        Put(AddPicture(Sprites.Shipyard, 340), new Vector2(-960, WaterLine + 210));
    }

    private void AddWater(float level, Color color, float speed)
    {
        const float depth = 3000;
        var water = stage.AddElement("Water", Place.Centred(0, 0));
        water.AddImage("Depth", null, Place.At(0, -depth / 2 - 50, WaveWidth * WavesAcross, depth), color);
        // Waves are set 516 apart though 520 wide, and the overlap of 4 hides the seams. The strip
        // reaches about 3100 to either side; the fastest layer drifts 750 in five seconds, so a
        // longer clip or higher speed calls for more waves.
        for (var i = 0; i < WavesAcross; i++)
            water.AddImage("Wave", Sprites.Waves,
                Place.At((i + 0.5f - WavesAcross / 2f) * (WaveWidth - 4), 0, WaveWidth, 130), color);
        // The level also serves as the phase of the sine, which keeps the layers from bobbing in
        // step.
        tracks.Add(time => Put(water, new Vector2(speed * time, level + 12 * MathF.Sin(time * 2.4f + level))));
    }

    private void AddBoat()
    {
        var net = AddPicture(Sprites.Net, 300);
        var boat = AddPicture(Sprites.Boat, 560);
        tracks.Add(time =>
        {
            // The negative start puts the boat under way at time 0, about 1050 left of its place,
            // and it arrives at 1.15 s.
            var behind = new Vector2(-1900 * (1 - Ease.OutCubic.Evaluate(Span(time, -0.25f, 1.4f))), 0);
            var swell = MathF.Sin(time * 3.2f);
            // The net grows from 0.8 to 1.2 between 1.7 and 3.1 s, while the fish land, with a
            // quick shiver that fades in over the first 0.3 s.
            var haul = 0.8f + 0.4f * Span(time, 1.7f, 1.4f) + 0.04f * MathF.Sin(time * 16) * Span(time, 1.7f, 0.3f);
            Put(boat, behind + new Vector2(140, WaterLine + 92 + 10 * swell), 4 * MathF.Cos(time * 3.2f));
            Put(net, behind + NetAt + new Vector2(0, 8 - 10 * swell), -5 * swell, haul);
        });
    }

    private void AddLeapingFish(FishType species)
    {
        const float height = 620;
        var order = (int)species;
        var fish = AddPicture(Sprites.Fish(species), 230);
        var from = new Vector2(520 - 70 * order, WaterLine - 480);
        tracks.Add(time =>
        {
            // The enum value sets the turn. Fish 0 flies from 0.75 to 1.9 s and fish 3 lands at
            // 3.16 s, before the burst at 3.3 s; a value of 4 would land too late, at 3.58 s.
            var flight = Span(time, 0.75f + 0.42f * order, 1.15f);
            // A straight line from water to net plus a parabola, which is 0 at both ends and adds
            // the full 620 at flight 0.5.
            var position = Vector2.Lerp(from, NetAt + new Vector2(0, 80), flight)
                + new Vector2(0, 4 * height * flight * (1 - flight));
            Put(fish, position, Maths.Lerp(-65, 75, flight), Math.Min(1, 8 * (1 - flight)));
            // Mirrors the picture. This must follow Put, which resets the scale; without that
            // reset the fish would flip back and forth on successive calls.
            fish.LocalScale *= new Vector3(-1, 1, 1);
        });
    }

    private void AddMoneyBurst()
    {
        const int bills = 16;
        for (var i = 0; i < bills; i++)
        {
            var bill = AddPicture(i % 4 == 0 ? Sprites.Star : Sprites.Money, 150);
            // 7 and 5 share no factor with 16, so each product modulo bills yields 0 to 15 once in
            // mixed order. The spread looks random yet is the same on every run; another count of
            // bills must keep that property.
            var velocity = new Vector2(-260 + 62 * (i * 7 % bills), 900 + 40 * (i * 5 % bills));
            var (start, spin) = (BurstAt + 0.03f * i, 70f * (i % 7 - 3));
            tracks.Add(time =>
            {
                // Before its start a bill has age 0 and so scale 0, waiting unseen in the net.
                // Bill 0, thrown up at 900, is back at net height after one second.
                var age = Math.Max(time - start, 0);
                Put(bill, NetAt + velocity * age - new Vector2(0, 900 * age * age), spin * age, Span(age, 0, 0.15f));
            });
        }
    }

    private void AddWords()
    {
        var name = stage.AddTitle("Saltwharf", Place.Centred(960, 240), 200);
        name.Color = Palette.Gold;
        tracks.Add(time => Put(
            name.Owner, new Vector2(0, 500), 2 * MathF.Sin(time * 2), Ease.OutBack.Evaluate(Span(time, 0.1f, 0.5f))));

        (string Text, float Start)[] words = [("Sail!", 0.5f), ("Catch!", 1.8f), ("Sell!", BurstAt)];
        foreach (var (index, (text, start)) in words.Index())
        {
            var word = stage.AddTitle(text, Place.Centred(340, 130), 104).Owner;
            tracks.Add(time => Put(
                word, new Vector2(335 * (index - 1), -680), 0, Ease.OutBack.Evaluate(Span(time, start, 0.35f))));
        }
    }
}
