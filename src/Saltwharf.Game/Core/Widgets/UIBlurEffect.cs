namespace Saltwharf.Game.Core;

/// <summary>Blurs an image for as long as this component exists.</summary>
public sealed class UIBlurEffect : Component
{
    private readonly BlurEffect effect = new();

    public required Image _graphic { get; init; }

    /// <summary>The spread in canvas units when wholly out of focus.</summary>
    public float _blurX { get; init; }

    /// <inheritdoc cref="_blurX"/>
    public float _blurY { get; init; }

    public int _iterations { get; init; } = 3;

    /// <summary>1 is sharp, 0 wholly blurred.</summary>
    public float Focus
    {
        get => effect.Focus;
        set => effect.Focus = value;
    }

    protected override void OnCreate()
    {
        effect.Spread = new Vector2(_blurX, _blurY);
        effect.Iterations = _iterations;
        _graphic.Effect = effect;
    }

    protected override void OnDestroy() => _graphic.Effect = null;
}
