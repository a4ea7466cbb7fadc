/*
 * Opens the sprites found as properties of Sprites, single or in lists, together with those made
 * per fish species, which reflection over properties does not reach. Loading fails on malformed
 * XML, and the view box must match the stated size: 64 by 48 needs "0 0 64 48".
 */
using System.Xml.Linq;

namespace Saltwharf.Tests.Content;

public sealed class SpritesTests
{
    [Fact]
    public void EverySpriteOpensAsOneWholeDocumentOfItsStatedSize()
    {
        var listed = typeof(Sprites).GetProperties().Select(property => property.GetValue(null))
            .SelectMany(value => value as IEnumerable<Sprite> ?? [(Sprite)value!]);
        var perSpecies = Enum.GetValues<FishType>().SelectMany(species => new[]
        {
            Sprites.Fish(species), Sprites.Stock(species), Sprites.Market(species),
            Sprites.Box(species), Sprites.Line(species), Sprites.Container(species),
        });

        Assert.All(listed.Concat(perSpecies), sprite =>
        {
            var svg = XElement.Load(sprite.Open());
            Assert.Equal($"0 0 {sprite.Size.X} {sprite.Size.Y}", svg.Attribute("viewBox")?.Value);
            // A link to another .svg would leave the picture depending on a second document.
            Assert.DoesNotContain(svg.Descendants(), part => part.Attribute("href")?.Value.EndsWith(".svg") == true);
        });
    }
}
