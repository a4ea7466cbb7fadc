/*
 * Marks out where schools swim and appear, and sets clouds above the sea. Build lays one unseen
 * way-point box over the whole fishing area and a grid of spawn boxes across it, then returns the
 * generator that holds the grid. The clouds hang on the parent, apart from the grounds.
 */
namespace Saltwharf.Content;

/// <summary>The schools' way-points and spawn points, and the clouds over the outer sea.</summary>
public static class FishingGrounds
{
    private const int SpawnColumns = 6;
    private const int SpawnRows = 4;

    public static FishGenerator Build(SceneObject parent)
    {
        var grounds = parent.AddChild("Fishing grounds");
        var area = SitePlan.Sea.FishingGrounds;
        var wayPointArea = Marker(grounds, "Way-point area", area.Center, area.Size);
        grounds.Add(new FishPathHolder { FishPathBounds = [wayPointArea] });
        AddClouds(parent);

        return grounds.Add(new FishGenerator
        {
            SpawnPointsHolder = AddSpawnPoints(grounds, area),
            FishType_stack = PerSpecies.Table(FishTemplates.School),
            StartingSchools = 7,
        });
    }

    private static SceneObject AddSpawnPoints(SceneObject grounds, Bounds area)
    {
        var points = grounds.AddChild("Spawn points");
        for (var i = 0; i < SpawnColumns * SpawnRows; i++)
        {
            var (row, column) = Math.DivRem(i, SpawnColumns);
            // Spreads the points from edge to edge: i = 8 is row 1, column 2, hence shares of 0.4
            // and 0.33. The divisors are floats to avoid whole-number division, and both counts
            // must be at least 2. Boxes on the border reach 11 beyond the area.
            var share = new Vector3(column / (SpawnColumns - 1f), 0, row / (SpawnRows - 1f));
            Marker(points, "Spawn point", area.Min + area.Size * share, new Vector3(22, 2, 22));
        }

        return points;
    }

    private static MeshRenderer Marker(SceneObject parent, string name, Vector3 middle, Vector3 size) =>
        parent.AddExtent(name, middle with { Y = SitePlan.WaterLevel }, size);

    private static void AddClouds(SceneObject parent)
    {
        var sky = parent.AddChild("Clouds", new(SitePlan.Sea.Limits.Center.X, 0, 10));
        // Eight points run from -63 to 63 in steps of 18 around the sea's centre, alternating
        // between -14 and 8 in depth.
        sky.Add(new CloudsManager
        {
            cloudPfbs = [.. Sprites.Clouds.Select(CloudTemplate)],
            SpawnPoints =
            [
                .. Enumerable.Range(0, 8)
                    .Select(i => sky.AddChild("Spawn point", new(i * 18 - 63, 0, i % 2 * 22 - 14))),
            ],
        });
    }

    private static Template<Cloud> CloudTemplate(Sprite sprite) => new(() =>
    {
        var cloud = new SceneObject("Cloud");
        // Haze and cloud must share this one picture, as the haze takes its strength from the
        // picture's alpha. It is full at 0.8 and weakens only below 0.08.
        var picture = cloud.Add(new SpriteRenderer { Sprite = sprite, PixelsPerUnit = 13, Alpha = 0.8f });
        cloud.Add(new CloudHaze(picture));
        return cloud.Add(new Cloud { spriteRenderer = picture });
    });
}
