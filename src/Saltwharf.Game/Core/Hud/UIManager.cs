/*
 * Keeps the wallet's figures current, shows the level caption and closes panels on the back key.
 * PlayerStats pushes the amounts through its event; the start then shows the caption, lets the
 * mask open on a new level and begins listening for the back key. Each frame applies the debug
 * slider to the time scale.
 */
namespace Saltwharf.Game.Core;

/// <summary>
/// The heads-up display: the wallet, the level caption, and the way in to the banner, arrow, bars and panels.
/// </summary>
public sealed partial class UIManager : Component
{
    [Inject] private GameManager gameManager = null!;
    [Inject] private ParametersController parametersController = null!;
    [Inject] private TaskManager taskManager = null!;
    [Inject] private FishSellTrigger fishSellTrigger = null!;
    [Inject] private PlayerStats playerStats = null!;
    [Inject] private OfferView offerView = null!;
    [Inject] private UIAudioManager uiSounds = null!;

    public static UIManager instance { get; private set; } = null!;

    public required Label MoneyText { get; init; }
    public required Label TicketTxt { get; init; }
    public required Label LvlText { get; init; }
    public required SceneObject ui_mny_holder { get; init; }

    public override int StartOrder => StartOrders.Hud;

    /// <summary>Draws the eye to the money that is lacking.</summary>
    public void PScaleMoneyUI(float force, float time)
    {
        ui_mny_holder.KillTweens();
        ui_mny_holder.PunchScale(0.1f * force, time, vibrato: 0, elasticity: 1);
        MoneyText.KillTweens();
        // Two loops of 0.1 s go to red and back; white is then set outright, since a tween killed
        // midway may have left a reddish colour to return to.
        MoneyText.ColorTo(new Color(1, 0, 0), 0.1f).Loops(2, LoopType.Yoyo)
            .OnComplete(() => MoneyText.Color = Color.White);
    }

    protected override void OnCreate()
    {
        instance = this;
        // Subscribed on creation because PlayerStats announces the loaded amounts in its own
        // start.
        playerStats.OnPlayerStatsChange += ShowWallet;
    }

    protected override void OnStart()
    {
        ShowLevelCaption();
        OpenMaskOnNewLevel();
        if (taskManager.HasEnded(TaskNumbers.SaveTheMariner))
            allowArrowToShop = true;
        InputManager.OnBackButtonPressed += CloseOpenPanels;
    }

    protected override void OnUpdate() => SetTimeScale();

    /// <summary>
    /// The event is static and outlives the scene, so a handler left on it would keep calling a
    /// destroyed display.
    /// </summary>
    protected override void OnDestroy() => InputManager.OnBackButtonPressed -= CloseOpenPanels;

    private void ShowWallet(int money, int tickets)
    {
        MoneyText.SetNumber(money);
        TicketTxt.SetNumber(tickets);
    }

    private void ShowLevelCaption()
    {
        LvlText.Text = $"Level{parametersController.lvl_index}";
        this.Sequence().Append(LvlText.FadeTo(1, 1)).AppendInterval(2).Append(LvlText.FadeTo(0, 1));
    }

    /// <summary>
    /// Runs in every frame while the key is held, so it must stay harmless when repeated.
    /// </summary>
    private void CloseOpenPanels()
    {
        offerView.SetPanelStatus(false);
        if (IsUpgradeMenuActive)
            SetUpgradeMenuActive(false);
    }
}
