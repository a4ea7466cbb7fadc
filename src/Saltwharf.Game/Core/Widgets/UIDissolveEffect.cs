/*
 * Owns one dissolve effect, attaches it to the image on creation and detaches it on destruction.
 */
namespace Saltwharf.Game.Core;

/// <summary>Dissolves an image for as long as this component exists.</summary>
public sealed class UIDissolveEffect : Component
{
    /// <summary>
    /// Exists from construction, so DissolutionLevel and EdgeWidth can be set before OnCreate
    /// attaches it.
    /// </summary>
    private readonly DissolveEffect effect = new();

    public required Image _graphic { get; init; }
    public Color _edgeColor1 { get; init; } = Color.White;
    public Color _edgeColor2 { get; init; } = Color.White;

    /// <summary>0 is whole, 1 gone.</summary>
    public float DissolutionLevel
    {
        get => effect.Level;
        set => effect.Level = value;
    }

    public float EdgeWidth
    {
        get => effect.EdgeWidth;
        set => effect.EdgeWidth = value;
    }

    protected override void OnCreate()
    {
        // The edge colours are copied just this once, whereas level and width pass straight
        // through.
        effect.InnerEdgeColor = _edgeColor1;
        effect.OuterEdgeColor = _edgeColor2;
        _graphic.Effect = effect;
    }

    protected override void OnDestroy() => _graphic.Effect = null;
}
