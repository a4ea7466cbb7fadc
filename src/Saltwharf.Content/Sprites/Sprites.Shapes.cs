namespace Saltwharf.Content;

// White shapes, made to be tinted. Those with a border keep their corners when stretched.
public static partial class Sprites
{
    public static Sprite Card { get; } = SvgFiles.Shape("card", 128, 128, border: 40);
    public static Sprite Pill { get; } = SvgFiles.Shape("pill", 128, 128, border: 63);

    /// <summary>A card with a darker lip, 14 units tall, along its foot.</summary>
    public static Sprite Button { get; } = SvgFiles.Shape("button", 128, 128, border: 50);

    public static Sprite Outline { get; } = SvgFiles.Shape("outline", 128, 128, border: 40);

    /// <summary>Four corner brackets.</summary>
    public static Sprite PadFrame { get; } = SvgFiles.Shape("pad-frame", 256, 256, border: 88);

    public static Sprite DashedZone { get; } = SvgFiles.Shape("dashed-zone", 256, 256, border: 54);

    /// <summary>A card with an ink rim; <see cref="BubbleTail"/> overlaps its foot by 12 units.</summary>
    public static Sprite Bubble { get; } = SvgFiles.Shape("bubble", 128, 128, border: 46);

    public static Sprite BubbleTail { get; } = SvgFiles.Shape("bubble-tail", 64, 48);

    public static Sprite Circle { get; } = SvgFiles.Shape("circle", 256, 256);
    public static Sprite Ring { get; } = SvgFiles.Shape("ring", 256, 256);
    public static Sprite DashedRing { get; } = SvgFiles.Shape("dashed-ring", 256, 256);

    /// <summary>Points up.</summary>
    public static Sprite GroundArrow { get; } = SvgFiles.Shape("ground-arrow", 128, 128);

    public static Sprite Glow { get; } = SvgFiles.Shape("glow", 128, 128);
    public static Sprite Vignette { get; } = SvgFiles.Shape("vignette", 128, 128);
    public static Sprite SunRays { get; } = SvgFiles.Shape("sun-rays", 256, 256);

    /// <summary>Two crests that repeat without a seam.</summary>
    public static Sprite Waves { get; } = SvgFiles.Shape("waves", 256, 64);

    public static IReadOnlyList<Sprite> Clouds { get; } =
    [
        SvgFiles.Shape("cloud-wide", 256, 128),
        SvgFiles.Shape("cloud-tall", 256, 160),
        SvgFiles.Shape("cloud-small", 192, 96),
    ];
}
