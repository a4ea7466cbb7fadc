namespace Saltwharf.Content;

/// <summary>
/// What stays of a cloud that has thinned out before the camera: a haze to see through, and its shadow on the water.
/// Both go when the cloud fades away altogether.
/// </summary>
public sealed class CloudHaze(SpriteRenderer picture) : Renderer
{
    private const float HazeAlpha = 0.3f;
    private const float ShadowAlpha = 0.16f;

    /// <summary>The picture's alpha when it has thinned out.</summary>
    private const float ThinnedAlpha = 0.08f;

    private static readonly Color ShadowColor = Color.Hex(0x0B3C78);
    private static readonly Matrix4x4 LyingFlat = Matrix4x4.CreateRotationX(MathF.PI / 2);

    public override void Draw(DrawList list)
    {
        if (picture.Sprite is not { } sprite)
            return;

        var presence = Maths.Clamp01(picture.Alpha / ThinnedAlpha);
        var shadow = LyingFlat with { Translation = Position with { Y = SitePlan.WaterLevel + 0.3f } };
        DrawCopy(shadow, ShadowColor.WithAlpha(ShadowAlpha * presence));
        DrawCopy(Owner.WorldMatrix, Color.White.WithAlpha(HazeAlpha * presence));

        void DrawCopy(Matrix4x4 placement, Color color)
        {
            if (picture.FlipX)
                placement.X = -placement.X;
            if (list.Shows(Bounds.Around(Vector3.Zero, new Vector3(picture.Size, 0)).Transformed(placement)))
                list.AddSprite(new SpriteDraw(sprite, placement, picture.Size, color));
        }
    }
}
