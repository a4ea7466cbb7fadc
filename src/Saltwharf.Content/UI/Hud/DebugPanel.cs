/*
 * Builds a speed slider, a log line and a row of cheat buttons. Construction takes two stages,
 * because the UIManager needs Speed and LogLine before it exists, and the buttons need the
 * manager: construct first, create the manager, then call AddButtons once.
 */
namespace Saltwharf.Content;

/// <summary>
/// The developer's controls along the foot of the screen, and the frame-rate label. Hidden from players.
/// </summary>
internal sealed class DebugPanel
{
    private readonly SceneObject panel;

    public DebugPanel(SceneObject canvas)
    {
        var holder = canvas.AddChild("Debug");
        // With the option off, the controls are still built, so Speed and LogLine can be handed on
        // regardless.
        holder.SetActive(App.Current.Options.IsDebug);
        var rate = holder.AddTitle("", Place.At(Anchor.TopLeft, 155, -175, 300, 50), 48, TextAlignment.Left);
        (rate.Color, rate.OutlineColor) = (new Color(1, 0, 0), Palette.White);
        holder.Add(new FpsChecker { Label = rate });

        panel = holder.AddPanel("Panel", Place.At(Anchor.Bottom, 0, 160, 1040, 280), Palette.Ink.WithAlpha(0.6f)).Owner;
        panel.AddTitle("Speed", Place.At(-410, -20, 160, 60), 40);
        Speed = panel.AddSlider("Speed", Place.At(85, -20, 800, 80), Palette.Orange, most: 5);
        // Sets the starting value without raising ValueChanged.
        Speed.SetValueWithoutNotify(1);
        LogLine = panel.AddTitle("", Place.At(0, -98, 980, 50), 34, TextAlignment.Left);
    }

    public Slider Speed { get; }
    public Label LogLine { get; }

    public void AddButtons(UIManager manager)
    {
        // Four buttons of 240 and three gaps of 12 take 996 of the 1000 units, so a fifth needs
        // narrower buttons.
        var row = panel.AddElement("Buttons", Place.At(0, 76, 1000, 96));
        row.Add(new StackLayout { IsRow = true, Spacing = 12, Alignment = 0.5f });
        Add("Restart", null, manager.RestartScene);
        Add("+100", Sprites.Fish(FishType.Green), () => manager.AddFishes(100));
        Add("+5000", Sprites.Money, () => manager.AddMoney(5000));
        Add("+5", Sprites.Ticket, () => manager.AddTickets(5));
        Speed.ValueChanged += speed => manager.Log($"Speed {speed:F2}");

        void Add(string caption, Sprite? icon, Action action) =>
            row.AddButton(caption, Place.Centred(240, 96), Palette.Slate, caption, icon).Clicked += action;
    }
}
