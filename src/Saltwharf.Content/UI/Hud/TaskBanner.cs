/*
 * Builds the banner's objects and the animation that runs them. The Animator plays Show, waits in
 * Idle, and goes on to Done when TaskFinished is set, by way of ForcedDone if ForceDone came
 * first; after Done it shows the next task or stops at the finished level. Timed events in the
 * clips call the TaskPopUp's methods, so moving a key or an event changes when the task logic
 * runs.
 */
namespace Saltwharf.Content;

/// <summary>The card under the counters that shows the current task. Tapping it shows where to go.</summary>
public sealed record TaskBanner(TaskPopUp PopUp, SkipTask_RV Skip)
{
    private const float Width = 960, Height = 150;
    /// <summary>
    /// The clips find their targets by these names, so the objects made in Build and AddCheckBox
    /// must bear them.
    /// </summary>
    private const string CardName = "Card", CheckName = "Check";
    /// <summary>
    /// Sets the clip's length, the card's last key and the closing events together. It must stay
    /// above 0.85, where the card starts to shrink.
    /// </summary>
    private const float DoneSeconds = 1.15f;

    /// <summary>
    /// The card has no size until 0.1, when the activation events fire. The check is set to zero
    /// because Done leaves it at full size.
    /// </summary>
    private static readonly AnimationClip Show = new AnimationClip("Show", 0.6f)
        .Scale(CardName, (0, 0), (0.1f, 0), (0.35f, 1.06f), (0.5f, 1))
        .Scale(CheckName, (0, 0))
        .Event<TaskPopUp>(0.1f, banner => banner.OnTaskActivated())
        .Event<TaskPopUp>(0.1f, banner => banner.TaskMove())
        .Event<TaskPopUp>(0.45f, banner => banner.Bg_1.Get<ShineEffect>().Play(0.7f))
        .Event<TaskPopUp>(0.6f, banner => banner.OnTaskBecameIdle());

    private static readonly AnimationClip ForcedDone = new AnimationClip("Forced done", 0.8f)
        .Rotation(CardName, (0, 0, 0, 0), (0.2f, 0, 0, 2.5f), (0.45f, 0, 0, -2.5f), (0.8f, 0, 0, 0));

    /// <summary>
    /// The single rotation key straightens the card, as TaskFinished can cut ForcedDone short in
    /// mid-tilt.
    /// </summary>
    private static readonly AnimationClip Done = new AnimationClip("Done", DoneSeconds)
        .Scale(CheckName, (0, 0), (0.2f, 1.6f), (0.4f, 1))
        .Scale(CardName, (0, 1), (0.12f, 1.07f), (0.3f, 1), (0.85f, 1), (DoneSeconds, 0))
        .Rotation(CardName, (0, 0, 0, 0))
        .Event<TaskPopUp>(0, banner => banner.TaskDone())
        .Event<TaskPopUp>(0, banner => banner.ChangeSiblingOrder())
        .Event<TaskPopUp>(0.75f, banner => banner.TaskMoveBack())
        .Event<TaskPopUp>(DoneSeconds, banner => banner.ChangeSiblingOrder())
        .Event<TaskPopUp>(DoneSeconds, banner => banner.OnTaskEndedAnim());

    /// <summary>
    /// Idle has no tracks and holds the pose that Show left. From Done, the LevelFinished exit is
    /// listed before the unconditional return to Show, which would otherwise fit as well. Level
    /// finished has no way out.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph()
        .State(Show).State(new AnimationClip("Idle", 0.01f)).State(ForcedDone).State(Done)
        .State(new AnimationClip("Level finished", 0.3f).Event<TaskPopUp>(0, banner => banner.DisableText()))
        .Then(Show.Name, "Idle")
        .Transition("Idle", Done.Name, 0, When.True(TaskPopUp.TaskFinished))
        .Transition("Idle", ForcedDone.Name, 0, When.True(TaskPopUp.ForceDone))
        .Transition(ForcedDone.Name, Done.Name, 0, When.True(TaskPopUp.TaskFinished))
        .Then(Done.Name, "Level finished", 0, When.True(TaskPopUp.LevelFinished))
        .Then(Done.Name, Show.Name);

    public static TaskBanner Build(SceneObject parent)
    {
        // BannerDock moves Origin down by RestHeight more than the gap it wants, and the banner's
        // own RestHeight cancels that: at rest it is 250 below the top, or 96 on a wide screen.
        var banner = parent.AddScreenCanvas("Task banner", CanvasOrders.Banner)
            .AddElement("Origin", Place.At(Anchor.Top, 0, 0, 0, 0)).Add(new BannerDock()).Owner
            .AddElement("Banner", Place.At(0, TaskPopUp.RestHeight, Width, Height));
        // Works out at x = 305, y = -44, so the button hangs from the lower edge and overlaps it
        // by 8. Its parent is the banner, which keeps it out of the card's scaling and tilting.
        var skip = banner.AddSkipButton(Anchor.Bottom, (Width - SkipButton.Width) / 2 - 40, 8 - SkipButton.Height / 2);

        var card = banner.AddCard(CardName, Place.Fill(), Palette.MoneyLight, radius: 52);
        // Hides the card until Show makes it grow.
        card.LocalScale = Vector3.Zero;
        // Has the same inset and corner radius as the card's own Face, and so covers it exactly.
        var face = card.AddPanel("Open face", Place.Fill(UiKit.Rim), Palette.White, radius: 52 - UiKit.Rim).Owner;
        face.Add(new ShineEffect { Width = 120 });
        AddCheckBox(card);

        var popUp = banner.Add(new TaskPopUp
        {
            animator = banner.Add(new Animator(Graph)),
            popUpText = card.AddText("", Place.Fill(146, 12, 30, 12), 54, TextAlignment.Left),
            Bg_1 = face,
            Bg_2 = card.Child("Face"),
            SkipBtnAnimation = skip.Owner.Get<ClipPlayer>(),
            BtnEnableClip = SkipButton.EnableClip,
            BtnIdleClip = SkipButton.IdleClip,
        });
        card.Add(new Button()).Clicked += popUp.ShowCurrentTask;
        return new TaskBanner(popUp, skip);
    }

    /// <summary>A draft of the task list, with text colours that can be read on the banner.</summary>
    public static TaskContainer NewTaskList() => new SceneObject("Task list").Add(new TaskContainer
    {
        green_fishtype_color = Palette.Green.Darker(0.2f),
        red_fishtype_color = Palette.Red.Darker(0.05f),
        yllw_fishtype_color = Palette.Brass.Darker(0.08f),
        blue_fishtype_color = Palette.Blue.Darker(0.05f),
        boat_task_color = Palette.DeepWater,
        rec_t_color = Palette.DeepWater,
        entrance_color = Palette.Teal.Darker(0.1f),
        customers_color = Palette.Purple,
        generic_color = Palette.Orange.Darker(0.08f),
        atm_line_color = Palette.Teal.Darker(0.1f),
        worker_color = Palette.Purple,
    });

    private static void AddCheckBox(SceneObject card)
    {
        var box = card.AddImage("Check box", Sprites.Circle, Place.At(Anchor.Left, 80, 0, 88, 88), Palette.Steel).Owner;
        box.AddImage("Hollow", Sprites.Circle, Place.Fill(8), Palette.Smoke);
        // A child of the box, so it also shrinks and tilts with the card.
        box.AddImage(CheckName, Sprites.Check, Place.At(6, 6, 96, 96));
    }
}
