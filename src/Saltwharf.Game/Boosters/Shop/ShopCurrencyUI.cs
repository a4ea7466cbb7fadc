/*
 * Shows the wallet in the shop's header and plays the feedback for a claim.
 * ApplyFeedbackFromElement picks the currency by the card's ID and starts FlyIn, which scatters
 * icons around the card, starts the count and sends the icons to the counter. The wallet must
 * already hold the gift by then, because the count runs from the number on display to the wallet's
 * current total.
 */
using System.Globalization;

namespace Saltwharf.Game.Boosters;

/// <summary>The shop's header: the two counters, and the icons that fly into them from a claimed card.</summary>
public sealed class ShopCurrencyUI : Component
{
    private const int IconCount = 10;
    private const float IconSize = 150;
    private const float SpreadRadius = 200;
    private const float SpreadDelay = 0.1f;
    private const float SpreadSeconds = 0.4f;
    private const float FlightSeconds = 0.4f;

    [Inject] private PlayerStats playerStats = null!;

    public required UiRect _money { get; init; }
    public required UiRect _ticket { get; init; }
    public required Label _moneyText { get; init; }
    public required Label _ticketText { get; init; }
    public required Template<Image> _moneyTemplate { get; init; }
    public required Template<Image> _ticketTemplate { get; init; }

    /// <summary>Holds the flying icons and nothing else. It covers the canvas.</summary>
    public required SceneObject _parent { get; init; }

    private PlayerStats Wallet => playerStats;

    public void ApplyFeedbackFromElement(BaseShopElementUI card)
    {
        // Money is tested first, and an ID with neither word gets no feedback.
        if (card.ProductData.ID.Contains("money"))
            StartRoutine(FlyIn(card, _moneyTemplate, _money, () => CountUp(_moneyText, Wallet.Money)));
        else if (card.ProductData.ID.Contains("ticket"))
            StartRoutine(FlyIn(card, _ticketTemplate, _ticket, () => CountUp(_ticketText, Wallet.TicketsAmount)));
    }

    protected override void OnEnable()
    {
        // Sets the true totals, which also makes up for a count that closing the shop cut short.
        _moneyText.SetNumber(Wallet.Money);
        _ticketText.SetNumber(Wallet.TicketsAmount);
    }

    protected override void OnDisable()
    {
        _moneyText.KillTweens();
        _ticketText.KillTweens();
        foreach (var icon in _parent.Children)
            icon.Destroy();
    }

    private static void CountUp(Label counter, int total)
    {
        // The start is read back from the label, so its text must be a plain whole number. From
        // 1200 to a total of 1700, a share of 0.5 shows 1450. The product is taken in double
        // because a float cannot hold every large whole number.
        var shown = int.Parse(counter.Text, CultureInfo.InvariantCulture);
        counter.KillTweens();
        counter.TweenValue(0, 1, 2.5f, share => counter.SetNumber(shown + (int)((double)(total - shown) * share)))
            .Ease(Ease.Linear)
            .Delay(0.7f);
    }

    private static void Punch(SceneObject target, float strength)
    {
        target.KillTweens();
        // A punch that was cut off may leave the target at an odd size, on which the next would
        // build.
        target.LocalScale = Vector3.One;
        target.PunchScale(new Vector3(strength), SpreadDelay, 10, 1);
    }

    private IEnumerable<Wait> FlyIn(BaseShopElementUI card, Template<Image> template, UiRect counter, Action countUp)
    {
        var icons = new List<SceneObject>();
        while (icons.Count < IconCount)
        {
            icons.Add(Scatter(template, card.RectTransform.CanvasPosition));
            Punch(card.Owner, 0.07f);
            yield return Wait.Seconds(SpreadDelay);
        }

        // Ten icons at 0.1 seconds apart take a second, so the flights begin after about 1.3. The
        // last icon, spawned at about 0.9, has then finished its 0.4 seconds of spreading.
        yield return Wait.Seconds(0.3f);

        countUp();
        foreach (var icon in icons)
        {
            // The counter's canvas position serves as a local one because _parent covers the
            // canvas.
            icon.MoveLocalTo(new Vector3(counter.CanvasPosition, 0), FlightSeconds).OnComplete(() =>
            {
                icon.ScaleTo(0f, 0.2f).OnComplete(() => icon.Destroy());
                Punch(counter.Owner, 0.2f);
            });
            yield return Wait.Seconds(SpreadDelay);
        }
    }

    private SceneObject Scatter(Template<Image> template, Vector2 from)
    {
        var icon = template.SpawnUnder(_parent).Rect;
        icon.SizeDelta = new Vector2(IconSize);
        icon.CanvasPosition = from;
        // With Z at 0 the icons stay in the canvas plane, at most 200 units from the card.
        var offset = Chance.Decor.InsideUnitSphere with { Z = 0 } * SpreadRadius;
        icon.Owner.MoveLocalTo(icon.Owner.LocalPosition + offset, SpreadSeconds);
        return icon.Owner;
    }
}
