namespace Saltwharf.Content;

/// <summary>Fades all that hangs over a stall while the fisherman walks behind it, where it would hide him.</summary>
internal sealed class SeeThroughAwning : Component
{
    /// <summary>The tag of the objects under this one that fade.</summary>
    public const string Overhead = "Overhead";

    private const float Faded = 0.3f;

    /// <summary>The ground that the longest awning hides from the camera, from the point under its sign.</summary>
    private static readonly Bounds Hidden = new(new(-6, -10, -0.8f), new(6, 10, 5));

    [Inject] private Character fisherman = null!;

    private bool isFaded;

    public required SceneObject Sign { get; init; }

    protected override void OnLateUpdate()
    {
        if (!App.Current.IsDrawn || Hidden.Contains(fisherman.Position - Sign.Position) == isFaded)
            return;

        isFaded = !isFaded;
        foreach (var piece in Owner.Descendants(includeHidden: true))
        {
            if (piece.HasTag(Overhead))
                piece.Get<IFadeable>().FadeTo(isFaded ? Faded : 1, 0.2f);
        }
    }
}
