/*
 * Collects sprites through Add during a frame, then Drain sorts them, cuts each into patches on
 * one of two UI layers and empties both lists for the next frame.
 */
namespace Saltwharf.Engine.Visuals;

/// <summary>Puts a frame's world sprites in order and cuts them into quads.</summary>
internal sealed class SpriteQueue
{
    private readonly List<SpriteDraw> sprites = [];
    private readonly List<(int Order, float Nearness, int Index)> ranks = [];

    public void Add(in SpriteDraw sprite, float depth)
    {
        // Negated depth sorts the farthest first within an order, and the index settles ties by
        // order of adding. It must be read before the sprite is added.
        ranks.Add((sprite.Order, -depth, sprites.Count));
        sprites.Add(sprite);
    }

    public void Drain(UiLayer belowOrderZero, UiLayer others)
    {
        ranks.Sort();
        foreach (var (order, _, index) in ranks)
            Cut(sprites[index], order < 0 ? belowOrderZero : others);
        ranks.Clear();
        sprites.Clear();
    }

    private static void Cut(in SpriteDraw draw, UiLayer layer)
    {
        var area = Rect.Around(Vector2.Zero, draw.Size);
        Span<Patch> patches = stackalloc Patch[Patch.MostPerImage];
        // The ratio scales sprite units to size units: a rim of 0.2 from a border of 20 gives
        // 0.01.
        var count = draw.Rim > 0
            ? Patch.Slice(area, draw.Sprite, draw.Rim / draw.Sprite.Border, patches)
            : Patch.Slice(area, null, 1, patches);
        var frame = new UiFrame(draw.Placement, area) { IsOnTop = draw.IsOnTop };
        new PatchPainter(layer, frame, draw.Sprite, patches[..count]).Paint(area, draw.Color);
    }
}
