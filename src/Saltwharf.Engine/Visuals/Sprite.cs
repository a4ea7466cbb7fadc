using System.Text;

namespace Saltwharf.Engine.Visuals;

/// <summary>A picture written as SVG. It is read only when first drawn, and stays sharp at any size.</summary>
/// <param name="name">Names the picture in logs and tests.</param>
/// <param name="open">Opens the SVG document.</param>
/// <param name="size">Width and height in the document's own units, which are also canvas units.</param>
/// <param name="border">The rim, in the same units, that keeps its size when the sprite is stretched.</param>
public sealed class Sprite(string name, Func<Stream> open, Vector2 size, float border = 0)
{
    public Sprite(string name, string svg, Vector2 size, float border = 0)
        : this(name, () => new MemoryStream(Encoding.UTF8.GetBytes(svg)), size, border)
    {
    }

    public string Name => name;
    public Vector2 Size => size;
    public float Border => border;

    public Stream Open() => open();

    public override string ToString() => name;
}
