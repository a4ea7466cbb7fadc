/*
 * Shows the offer for the next boat upgrade and matches its buttons to the player's money and
 * tickets and to whether a video is ready. SetUpgradeMenuActive opens or closes the panel,
 * InitializeUpgradeMenu fills the card, and InitButtons chooses the buttons from upgrdManager and
 * playerStats, not from the values given to the card. The two stored tweens hold the delayed
 * redraw and the delayed hiding, so that a later call can cancel them. No money or ticket is spent
 * here.
 */
namespace Saltwharf.Game.Trade;

/// <summary>Draws the card of the boat ladder's next step, with the buttons that buy it.</summary>
public sealed class UpgradePanelController : Component
{
    [Inject] private UpgradeManager upgrdManager = null!;
    [Inject] private ADManager aDManager = null!;
    [Inject] private PlayerStats playerStats = null!;
    [Inject] private UIAudioManager uiSounds = null!;

    private Tween? delayedCard;
    private Tween? closing;

    public required SceneObject UpgradePanel { get; init; }

    /// <summary>Pays with money.</summary>
    public required SceneObject UpgradeButton { get; init; }

    public required SceneObject UpgradeButton_rv { get; init; }
    public required SceneObject UseTicketBtn { get; init; }
    public required SceneObject Progress { get; init; }
    public required SceneObject arrow_upgrd { get; init; }

    /// <summary>Takes the place of the figures and the buttons on the "MAX" card.</summary>
    public required SceneObject Trophy { get; init; }

    public required Image BoatIcon_Holder { get; init; }
    public required Image UpgrdButtonImageHolder { get; init; }
    public required Image RVUpgrdButtonImageHolder { get; init; }
    public required Sprite activeUpgrdSprt { get; init; }
    public required Sprite inactiveSprt { get; init; }
    public required Sprite activeUpgrdRVSprt { get; init; }
    public required Sprite inActiveUpgrdRVSprt { get; init; }

    /// <summary>One for each boat model.</summary>
    public required List<Sprite> BoatIcons { get; init; }

    public required Label Upgrd_Price_TXT { get; init; }
    public required Label Upgrd_Description { get; init; }
    public required Label crnt_capacity_txt { get; init; }
    public required Label nxt_capacity_txt { get; init; }

    public required ClipPlayer upgrd_panel_anims { get; init; }
    public required AnimationClip upgrd_panel_Close { get; init; }
    public required AnimationClip upgrd_panel_Open { get; init; }
    public required AnimationClip upgrd_panel_Open_frst { get; init; }
    public required AnimationClip upgrd_panel_NextCard { get; init; }
    public required AnimationClip upgrd_panel_NextCard_frst { get; init; }

    public bool IsUpgradeMenuActive() => UpgradePanel.IsActive;

    /// <summary>
    /// Closing a panel that is hidden or already closing plays no sound or clip, but the buttons
    /// are refreshed all the same.
    /// </summary>
    public void SetUpgradeMenuActive(bool status)
    {
        upgrdManager.InitializeUpgradeMenu();
        if (status)
            Open();
        else if (IsUpgradeMenuActive() && closing is not { IsActive: true })
            Close();
        InitButtons();
    }

    /// <param name="boatModelLevel">Chooses the icon; past the last icon, the last is used.</param>
    /// <param name="price"><see cref="UpgradeManager.NoPrice"/> draws the "MAX" card.</param>
    /// <param name="isNewBoat">Draws the card a second later, behind the change of cards.</param>
    /// <param name="crntCapUpgrd">The net's capacity now.</param>
    /// <param name="nxtCapUpgrd">The net's capacity after the step.</param>
    public void InitializeUpgradeMenu(int boatModelLevel, int price, bool isNewBoat, int crntCapUpgrd, int nxtCapUpgrd)
    {
        // Holds the arguments of this call, so a delayed card shows the values it was given, not
        // those current a second later.
        void Draw()
        {
            // With 4 icons, level 2 takes index 2 and level 6 takes index 3. The list needs at
            // least one icon, or the index would be -1.
            BoatIcon_Holder.Sprite = BoatIcons[Math.Min(boatModelLevel, BoatIcons.Count - 1)];
            if (price == UpgradeManager.NoPrice)
                DrawMaxCard();
            else
                DrawStep(price, crntCapUpgrd, nxtCapUpgrd);
        }

        // A draw still waiting from an earlier call would otherwise overwrite this newer card.
        delayedCard?.Kill();
        if (isNewBoat)
        {
            delayedCard = this.After(1, Draw);
        }
        else
        {
            UpgrdButtonImageHolder.Sprite = activeUpgrdSprt;
            Draw();
        }

        // Follows both branches. For a new boat it comes half a second before the card is drawn,
        // so the buttons change ahead of the figures.
        this.After(0.5f, InitButtons);
    }

    public void ChangeUpgradeCard(bool isFree)
    {
        uiSounds.UpgradeCardChange();
        upgrd_panel_anims.Play(isFree ? upgrd_panel_NextCard_frst : upgrd_panel_NextCard);
    }

    public void DisableUpgradeButton() => UpgradeButton.SetActive(false);

    /// <summary>
    /// Beside the money button stands the ticket button or the video button; neither at the ladder's end.
    /// </summary>
    public void InitButtons()
    {
        var wallet = playerStats;
        // Money equal to the price is enough. Only the picture changes; the button is not switched
        // on or off.
        UpgrdButtonImageHolder.Sprite = wallet.Money < upgrdManager.GetPrice() ? inactiveSprt : activeUpgrdSprt;

        var isStepLeft = upgrdManager.CanBeUpgraded();
        // At level 0 a player with 2 tickets still gets the video button; from level 1 the ticket
        // button replaces it.
        var offersTicket = isStepLeft && wallet.TicketsAmount > 0 && upgrdManager.upgrdLvl > 0;
        UseTicketBtn.SetActive(offersTicket);
        UpgradeButton_rv.SetActive(isStepLeft && !offersTicket);

        var isVideoReady = aDManager.IsRVReady;
        RVUpgrdButtonImageHolder.Sprite = isVideoReady ? activeUpgrdRVSprt : inActiveUpgrdRVSprt;
        // The list must include inactive children, or those hidden while no video was ready could
        // not be shown again.
        foreach (var part in RVUpgrdButtonImageHolder.Owner.GetAllChildrenTransformsIncludeInactive())
            part.SetActive(isVideoReady);
    }

    private void Open()
    {
        // Without this, a panel reopened within half a second of closing would be hidden by the
        // old timer.
        closing?.Kill();
        uiSounds.OpenPopUp();
        UpgradePanel.SetActive(true);
        upgrd_panel_anims.Play(upgrdManager.upgrdLvl == 0 ? upgrd_panel_Open_frst : upgrd_panel_Open);
    }

    private void Close()
    {
        uiSounds.ClosePopUp();
        upgrd_panel_anims.Play(upgrd_panel_Close);
        // The panel stays active while the clip plays, so IsUpgradeMenuActive remains true for
        // that half second; this tween is what tells a closing panel from an open one.
        closing = this.After(0.5f, () => UpgradePanel.SetActive(false));
    }

    private void DrawStep(int price, int capacityNow, int capacityAfter)
    {
        crnt_capacity_txt.Text = $"{capacityNow}";
        nxt_capacity_txt.Text = $"{capacityAfter}";
        Upgrd_Price_TXT.Text = price == 0 ? "FREE" : $"{price}";
    }

    private void DrawMaxCard()
    {
        Upgrd_Description.Text = "MAX";
        Trophy.SetActive(true);
        Upgrd_Price_TXT.Text = crnt_capacity_txt.Text = nxt_capacity_txt.Text = "";
        // UseTicketBtn is not listed because InitButtons hides it once no step is left, and by the
        // same test keeps the video button hidden.
        foreach (var part in new[] { UpgradeButton, UpgradeButton_rv, Progress, arrow_upgrd })
            part.SetActive(false);
    }
}
