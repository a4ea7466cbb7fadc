namespace Saltwharf.Game.Boosters;

/// <summary>The part of the HUD that holds a ground offer's warning card and then its offer card.</summary>
public sealed class OfferGroupUI : Component
{
    [Inject] private UIManager uIManager = null!;
    [Inject] private UIAudioManager uiSounds = null!;

    /// <summary>Raised when a warning card is made.</summary>
    public event Action? OnOfferCreated;

#pragma warning disable CS0067
    /// <summary>Never raised: each card reports its own end, through <see cref="UIOffer.OnDestroyed"/>.</summary>
    public event Action? OnOfferDestroyed;
#pragma warning restore CS0067

    public static OfferGroupUI Instance { get; private set; } = null!;

    public required Template<UIOffer> uiOfferPfb { get; init; }
    public required Template<OfferWarning> warningOffer { get; init; }
    public required SceneObject uiOfferPanel { get; init; }
    public bool IsOfferActive { get; private set; }

    /// <summary>Hides the button that skips a task until the offer is over.</summary>
    public OfferWarning CreateOfferWarning(Sprite? sprite, BoosterType type, string txt1, string txt2)
    {
        uIManager.SetTaskSkipOption(false);
        OnOfferCreated?.Invoke();
        IsOfferActive = true;
        var card = SlideIn(warningOffer);
        card.Init(sprite, type, txt1, txt2);
        return card;
    }

#pragma warning disable IDE0060 // The card is given the offer on Initialize.
    /// <summary>The caller initialises the card.</summary>
    public UIOffer CreateUIOffer(Offer offer)
    {
        var card = SlideIn(uiOfferPfb);
        card.OnDestroyed += (_, _) =>
        {
            uIManager.SetTaskSkipOption(true);
            IsOfferActive = false;
        };
        return card;
    }
#pragma warning restore IDE0060

    protected override void OnCreate() => Instance = this;

    private T SlideIn<T>(Template<T> template)
        where T : Component
    {
        uiSounds.TaskMove();
        uiOfferPanel.SetActive(true);
        return template.SpawnUnder(uiOfferPanel);
    }
}
