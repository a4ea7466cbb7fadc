/*
 * Assembles the interface under one root object, in two steps. Build creates the HUD canvas with
 * its counters and corner buttons, and the shop, settings, video and consent screens beside it.
 * AddManager comes later, once the pieces named in HudLinks exist, and adds the curtains, the
 * debug panel and the UIManager that is given them all. Which canvas covers which is decided by
 * CanvasOrders.
 */
namespace Saltwharf.Content;

/// <summary>The heads-up display, and the screens that open from it or cover it.</summary>
public sealed class Hud
{
    private const float ButtonSize = 120;

    // At the manager's open scale the hole is wider than any screen.
    private const float MaskSize = 1.8f;

    private readonly SceneObject root;
    /// <summary>
    /// The lowest canvas, which carries the counters, corner buttons, level caption and debug
    /// panel.
    /// </summary>
    private readonly SceneObject canvas;
    private readonly WalletCounters counters;

    private Hud(SceneObject parent)
    {
        root = parent.AddChild("Interface");
        canvas = root.AddScreenCanvas("HUD", CanvasOrders.Hud);
        // Must come before AddShop, which hangs a shortcut on the ticket counter.
        counters = WalletCounters.AddTo(canvas);
        // The settings screen is built once, here; a click only calls Open on that instance.
        AddCornerButton("Settings", 0, Palette.Blue, Sprites.Gear).Clicked += SettingsScreen.Build(root).Open;
        ShopSwitch = AddShop();
        VideoScreen = VideoClipScreen.Build(root);
        ConsentForm = ConsentScreen.Build(root);
        SaveNoticePlace = AddSaveNotice();
    }

    public ShopStarterPackInitializer ShopSwitch { get; }
    public VideoScreen VideoScreen { get; }
    public ConsentForm ConsentForm { get; }

    /// <summary>Keeps the save notice clear of every control and panel, and of what it is told to avoid.</summary>
    public StaysClear SaveNoticePlace { get; }

    public static Hud Build(SceneObject parent) => new(parent);

    /// <summary>Adds the manager, which also drives these pieces of other places.</summary>
    public UIManager AddManager(HudLinks links)
    {
        // At order 70 the fade and the mask cover the HUD, banner, shop and settings, while
        // consent, video and the save notice are still drawn above them.
        var curtains = root.AddScreenCanvas("Curtains", CanvasOrders.Curtains);
        var debug = new DebugPanel(canvas);
        var manager = root.Add(new UIManager
        {
            MoneyText = counters.Money,
            TicketTxt = counters.Tickets,
            ui_mny_holder = counters.MoneyHolder,
            LvlText = AddLevelCaption(),
            canvas = curtains.Get<ScreenCanvas>(),
            fade_img = curtains.AddImage("Fade", null, Place.Fill(), Palette.Ink.WithAlpha(0)),
            mask = AddMask(curtains),
            opening_curve = new Curve((0, 0), (0.3f, 0.07f), (0.5f, 0.09f), (0.8f, 0.4f), (1, 1)),
            closing_curve = new Curve((0, 0), (0.4f, 0.88f), (0.75f, 0.9f), (1, 1)),
            Fish_onePlus = links.PlusOneSigns,
            allowArrowToShop = false,
            slider = debug.Speed,
            DebugText = debug.LogLine,
            popUp = links.Banner,
            SkipTaskButton = links.SkipButton,
            max_sprite = links.FullNetSign,
            boat_dockingBar = links.BoatDockingBar,
            character_dockingBar = links.FishermanDockingBar,
            upgradePanelController = links.UpgradePanel,
            UpgradePanel = links.UpgradePanel.UpgradePanel,
            UpgradeButton = links.UpgradePanel.UpgradeButton,
            CloseButton = links.UpgradePanelCloseButton,
        });
        // Has to wait until the manager exists, since the buttons call its methods.
        debug.AddButtons(manager);
        return manager;
    }

    /// <summary>
    /// A dark pill at the foot of the screen, with a red sign, shown while saves fail. It is drawn over every panel,
    /// and rises above any panel or control that it would cover.
    /// </summary>
    private StaysClear AddSaveNotice()
    {
        var notices = root.AddScreenCanvas("Save notice", CanvasOrders.SaveNotice);
        // The radius is half the height of 104, which makes the ends round.
        var panel = notices.AddPanel("Save notice", Place.At(Anchor.Bottom, 0, 80, 860, 104), Palette.Ink, radius: 52);
        var sign = panel.Owner.AddDisc("Sign", Place.At(Anchor.Left, 56, 0, 72, 72), Palette.Red, rim: 5).Owner;
        sign.AddTitle("!", Place.Fill(), 44).OutlineWidth = 0;
        // The left margin of 104 keeps the text clear of the sign, which ends 92 units in (56 + 72
        // / 2).
        var text = panel.Owner.AddTitle("", Place.Fill(104, 0, 28, 0), 42);
        // The component sits on the root and not on the panel it is given, so hiding the panel
        // does not deactivate the component with it.
        root.Add(new SaveNotice { Panel = panel.Owner, Text = text });
        return panel.Owner.Add(new StaysClear());
    }

    private static SceneObject AddMask(SceneObject curtains)
    {
        var mask = curtains.AddElement("Mask", Place.Centred(MaskSize, MaskSize));
        // Starts fully open; at a small scale the ink round the hole would cover the game until
        // something opened it.
        mask.LocalScale = new Vector3(UIManager.OpenMaskScale);
        return mask.Add(new HoleImage { Color = Palette.Ink }).Owner;
    }

    private Label AddLevelCaption()
    {
        var caption = canvas.AddTitle("", Place.At(Anchor.Top, 0, -520, 700, 200), 150);
        // Zero alpha keeps the caption invisible until its colour is changed through the manager's
        // LvlText.
        caption.Color = Palette.Gold.WithAlpha(0);
        return caption;
    }

    private Button AddCornerButton(string name, int slot, Color color, Sprite icon)
    {
        // Slots are 142 units apart, a button and a gap of 22, so slot 0 is at x = 90 and slot 1
        // at x = 232.
        var place =
            Place.At(Anchor.TopLeft, 90 + slot * (ButtonSize + 22), WalletCounters.RowY, ButtonSize, ButtonSize + 6);
        return canvas.AddButton(name, place, color, icon: icon);
    }

    private ShopStarterPackInitializer AddShop()
    {
        var shop = ShopScreen.Build(root);
        var button = AddCornerButton("Shop", 1, Palette.Yellow, Sprites.Gift);
        // The button and the shortcut below both start hidden, and the initializer receives both
        // of them. No click handler is attached to this button here; it is passed to ShopButtonUI,
        // whereas the shortcut is wired directly to shop.Show.
        button.Owner.SetActive(false);

        // Fits in the end of the ticket counter, which reserves a margin of 70 there against 26 in
        // the money counter.
        var shortcut = counters.TicketHolder.AddDisc(
            "Shop shortcut", Place.At(Anchor.Right, -34, 0, 76, 76), Palette.Green, rim: 5).Owner;
        shortcut.AddIcon(Sprites.Plus, 0, 0, 54);
        shortcut.MakeButton().Clicked += shop.Show;
        shortcut.SetActive(false);

        return root.Add(new ShopStarterPackInitializer
        {
            _shopShortcut = shortcut,
            _shopButton = button.Owner.Add(new ShopButtonUI
            {
                _button = button,
                _notification = AddDot(button.Owner),
                _shopListener = shop.Listener,
                _shopUI = shop,
            }),
        });
    }

    private static SceneObject AddDot(SceneObject button)
    {
        var dot = button.AddDisc("Dot", Place.At(Anchor.TopRight, -8, -12, 52, 52), Palette.Red, rim: 5).Owner;
        dot.AddTitle("!", Place.Fill(), 36).OutlineWidth = 0;
        // The last key equals the first, so the loop repeats without a jump.
        var pulse = new AnimationClip("Pulse", 1, loops: true).Scale(AnimationClip.Self, (0, 1), (0.5f, 1.2f), (1, 1));
        dot.Add(new ClipPlayer { Clip = pulse, PlaysWhenShown = true });
        return dot;
    }
}
