/*
 * Writes a species' price and weight from the shared settings and fades the card. The two steps
 * are separate: fading in shows whatever was written last, so a subclass calls WriteCard before
 * FadeCard(true).
 */
namespace Saltwharf.Game.Trade;

/// <summary>A card that tells what a species sells for and what it weighs.</summary>
public abstract class SpeciesCard : Component
{
    [Inject] private ParametersController parametersController = null!;

    public required CanvasGroup fishInfoCanvas { get; init; }
    public required Label priceTtxt { get; init; }
    public required Label weightTxt { get; init; }

    protected void WriteCard(FishType species)
    {
        var settings = parametersController.FishType_Settings[species];
        priceTtxt.Text = $"{settings.Price}";
        weightTxt.Text = $"{settings.Weight}";
    }

    protected void FadeCard(bool isShown) => fishInfoCanvas.FadeTo(isShown ? 1 : 0, 0.2f);
}
