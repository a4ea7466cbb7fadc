/*
 * Fills the pop-up for one offer, opens and closes it, and turns the player's answer into a
 * settled offer. Init must come before SetPanelStatus(true), because opening picks the pay button
 * from the state that Init sets. AcceptOffer grants a free offer at once and otherwise calls Pay,
 * leaving the grant to OnRVIsShowed. Granting raises the offer's OnAccepted, on which
 * OfferController closes the pop-up; closing raises OnPanelClosed, on which the controller
 * declines an offer still unanswered.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>The pop-up in which an offer is taken, for nothing, a ticket or a video, or turned down.</summary>
public sealed class OfferView : RVHandler
{
    private const float ScaleSeconds = 0.3f;

    /// <summary>
    /// AcceptOffer reads this by indexer, so a kind with no entry throws when its offer is to be
    /// paid for; a free offer does not look here.
    /// </summary>
    private static readonly Dictionary<BoosterType, string> Booster_AdPlacementID = new()
    {
        [BoosterType.PlayerMovement] = "player_mvmnt_boost_rv",
        [BoosterType.Container] = "container_boost_rv",
        [BoosterType.UnlimitedNetCapacity] = "unlimited_net_rv",
        [BoosterType.VIPClient] = "vip_client_rv",
        [BoosterType.BaitBoost] = "magnet_boost_rv",
        [BoosterType.MoneyBoost] = "money_boost_rv",
        [BoosterType.EntranceBoost] = "entrance_boost_rv",
        [BoosterType.Undeifned] = "undefined_booster_rv",
        [BoosterType.BoatMovementBoost] = "boat_mvmnt_boost_rv",
    };

    [Inject] private BoosterGroupUI boosterGroupUI = null!;
    [Inject] private UIAudioManager uiSounds = null!;

    /// <summary>
    /// The panel stays active until this tween completes, so SetPanelStatus checks it to keep a
    /// second close from raising OnPanelClosed again.
    /// </summary>
    private Tween? closing;

    public event Action? OnPanelClosed;

    public static OfferView Instance { get; private set; } = null!;

    public required SceneObject offer_panel { get; init; }

    /// <summary>The window within the panel, which scales in and out.</summary>
    public required SceneObject offer_popup { get; init; }

    public required Image offer_sprite_holder { get; init; }
    public required UDictionary<BoosterType, SceneObject> Titles { get; init; }
    public required Label description { get; init; }
    public required Label additional_info { get; init; }
    public required SceneObject TimerBg { get; init; }
    public required Label timer { get; init; }
    public required SceneObject mnyImg { get; init; }
    public required SceneObject InfiniteSymbol { get; init; }
    public required SceneObject Ad_Icon { get; init; }
    public required Button useTicketBtn { get; init; }
    public required Button acceptOfferBtn { get; init; }

    /// <summary>Open, or still closing.</summary>
    public bool IsViewActive => offer_panel.IsActive;

    /// <summary>The offer last shown.</summary>
    public Offer? CurrentOffer { get; set; }

    public bool IsOfferFree { get; private set; }

    private bool TakesTicket => !IsOfferFree && HasTicket;

    public void Init(Offer offer, Booster booster, bool isFree)
    {
        var data = booster.boosterData;
        CurrentOffer = offer;
        IsOfferFree = isFree;
        SetADIconStatus(!isFree);

        foreach (var (kind, title) in Titles)
            title.SetActive(kind == booster.Kind);
        offer_sprite_holder.Sprite =
            booster is ContainerBoost container ? data.Ui_sprites[container.FishType] : data.Ui_Sprite;
        // A money booster shows its amount in place of a description, so 500 reads +500, and
        // either label is hidden when its text is empty.
        description.Text = booster is MoneyBooster ? "" : data.Boost_description;
        description.Owner.SetActive(description.Text != "");
        additional_info.Text = booster is MoneyBooster money ? $"+{money.Amount}" : data.Boost_view_info;
        additional_info.Owner.SetActive(additional_info.Text != "");
        mnyImg.SetActive(booster is MoneyBooster);
        InfiniteSymbol.SetActive(booster is NetBoost);
        TimerBg.SetActive(data.Boost_Duration > 0);
        timer.Text = ClockText.Of(data.Boost_Duration);
    }

    public void SetADIconStatus(bool status) => Ad_Icon.SetActive(status);

    /// <summary>Closing a pop-up that is closed, or closing already, does nothing.</summary>
    public void SetPanelStatus(bool status)
    {
        if (status)
            Open();
        else if (IsViewActive && closing is not { IsActive: true })
            Close();
    }

    public void AcceptOffer()
    {
        if (CurrentOffer is not { IsSettled: false } offer)
            return;

        if (IsOfferFree)
            Grant(offer);
        else
            Pay(Booster_AdPlacementID[offer.Kind]);
    }

    /// <summary>Leaves the pop-up open; its button closes it as well.</summary>
    public void Decline() => CurrentOffer?.Decline();

    /// <summary>
    /// On failure the offer stays unsettled and the pop-up is left as it is. The settled check is
    /// repeated because the offer may have been declined since Pay was called.
    /// </summary>
    public override void OnRVIsShowed(bool success)
    {
        if (!success || CurrentOffer is not { IsSettled: false } offer)
            return;

        Grant(offer);
        // Comes after Grant: hiding the panel first would make IsViewActive false, and the close
        // that accepting sets off would be skipped, OnPanelClosed with it.
        offer_panel.SetActive(false);
    }

    /// <summary>Has no effect: the pop-up is shown and hidden with its offer, not by the switch of the zones.</summary>
    public override void EnableRVHandler() { }

    /// <inheritdoc cref="EnableRVHandler"/>
    public override void DisableRVHandler() { }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => playerStats.OnTicketsCountChanged += _ => ShowWayToPay();

    private void Grant(Offer offer)
    {
        offer.Accept();
        boosterGroupUI.AddBoosterUI(offer.CurrentBooster.boosterData, offer.CurrentBooster.Boost_timer);
    }

    private void Open()
    {
        uiSounds.OpenPopUp();
        // Stops a closing tween that is still running, as its completion would hide the panel just
        // opened.
        offer_popup.KillTweens();
        offer_panel.SetActive(true);
        offer_popup.ScaleTo(1, ScaleSeconds).Ease(Ease.OutBack, 3);
        ShowWayToPay();
    }

    private void Close()
    {
        uiSounds.ClosePopUp();
        // Raised before the closing tween is stored, so a handler must not call
        // SetPanelStatus(false): it would enter Close again.
        OnPanelClosed?.Invoke();
        offer_popup.KillTweens();
        closing =
            offer_popup.ScaleTo(0.6f, ScaleSeconds).Ease(Ease.InBack, 3).OnComplete(() => offer_panel.SetActive(false));
    }

    /// <summary>
    /// Shows one of the two buttons. A free offer uses the accept button even when the player holds
    /// a ticket, and a change in the ticket count swaps them while the pop-up is open.
    /// </summary>
    private void ShowWayToPay()
    {
        useTicketBtn.Owner.SetActive(TakesTicket);
        acceptOfferBtn.Owner.SetActive(!TakesTicket);
    }
}
