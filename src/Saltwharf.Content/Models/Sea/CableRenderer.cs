namespace Saltwharf.Content;

/// <summary>Draws a taut cable from its object to another.</summary>
public sealed class CableRenderer : Renderer
{
    public required SceneObject End { get; init; }

    public override void Draw(DrawList list)
    {
        if (list.Shows(new Bounds(Position, Position).Including(End.Position)))
            list.AddRope(Position, End.Position, 0.09f, Palette.Rubber);
    }
}
