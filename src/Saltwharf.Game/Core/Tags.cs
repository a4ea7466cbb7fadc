namespace Saltwharf.Game.Core;

/// <summary>The tags by which zones tell who has entered them.</summary>
public static class Tags
{
    /// <summary>The fisherman on foot.</summary>
    public const string Character = "Character";

    /// <summary>The boat.</summary>
    public const string Player = "Player";

    public const string Worker = "Worker";
    public const string Fish = "Fish";

    /// <summary>A fish that only decorates a box.</summary>
    public const string PropFish = "PropFish";

    /// <summary>The part of a net that makes the recycler's doors flap.</summary>
    public const string NetTrigger = "NetTrigger";

    /// <summary>Where the recycler's wheel drops its fish.</summary>
    public const string Platform = "Platform";

    /// <summary>Where the recycler's wheel picks its fish up.</summary>
    public const string FishRec = "FishRec";
}
