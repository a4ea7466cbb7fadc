namespace Saltwharf.Game.Sea;

/// <summary>One link of the towed chain that runs down the middle of a net.</summary>
public sealed class NetJoint : Component
{
    /// <summary>How far the anchor must move for the link to make about two thirds of its growth.</summary>
    private const float GrowthSpan = 3;

    /// <summary>The share of its length that a link can gain, however large the net's capacity.</summary>
    private const float MostGrowth = 0.7f;

    public required Tow Link { get; init; }

    /// <summary>The child under which caught fish gather. Its scale sets how wide they spread.</summary>
    public required SceneObject Pocket { get; init; }

    public required float RestLength { get; init; }

    /// <summary>The height of its connected anchor. Moving that either way lengthens the link.</summary>
    public float AnchorY
    {
        get;
        set
        {
            field = value;
            Link.Length = RestLength * (1 + MostGrowth * (1 - MathF.Exp(-MathF.Abs(value) / GrowthSpan)));
        }
    }
}
