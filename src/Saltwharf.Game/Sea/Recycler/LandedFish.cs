namespace Saltwharf.Game.Sea;

/// <summary>What the recycler, the stocks and the boxes do alike with fish that have left the sea.</summary>
public static class LandedFish
{
    /// <summary>Makes hidden fish that count as caught.</summary>
    public static List<Fish> SpawnCaught(this Template<Fish> template, int count, Vector3 position)
    {
        var fishes = new List<Fish>(count);
        for (var i = 0; i < count; i++)
        {
            var fish = template.Spawn(position, Quaternion.Identity);
            fish.DisableMov();
            fish.SetShown(false);
            fishes.Add(fish);
        }

        return fishes;
    }

    /// <summary>A hidden fish costs nothing per frame.</summary>
    public static void SetShown(this Fish fish, bool isShown) => fish.Renderer.Enabled = isShown;

    /// <summary>The wriggle of a fish that has just landed on a belt.</summary>
    public static Tween Wriggle(this Fish fish, int vibrato) =>
        fish.Owner.ShakeRotation(degrees: 20, duration: 0.2f, vibrato, randomness: 10);
}
