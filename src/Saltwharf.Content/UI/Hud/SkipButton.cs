namespace Saltwharf.Content;

/// <summary>The button that skips a task, with the clips that the task banner plays on it.</summary>
public static class SkipButton
{
    public const float Width = 270;
    public const float Height = 104;

    public static AnimationClip EnableClip { get; } = new AnimationClip("Skip appears", 0.45f)
        .Scale(AnimationClip.Self, (0, 0.01f), (0.25f, 1.15f), (0.45f, 1));

    public static AnimationClip IdleClip { get; } = new AnimationClip("Skip wiggles", 0.7f)
        .Rotation(
            AnimationClip.Self, (0, 0, 0, 0), (0.12f, 0, 0, 7), (0.3f, 0, 0, -7), (0.48f, 0, 0, 4), (0.7f, 0, 0, 0));

    /// <summary>It starts hidden. Its object also has the <see cref="ClipPlayer"/> for the two clips.</summary>
    public static SkipTask_RV AddSkipButton(this SceneObject parent, Vector2 anchor, float x, float y)
    {
        var button = parent.AddButton("Skip", Place.At(anchor, x, y, Width, Height), Palette.Orange);
        var body = button.Owner;
        var price = Place.At(Anchor.Left, 64, UiKit.FaceRise, 80, 80);
        body.AddTitle("Skip", Place.Fill(104, UiKit.FaceRise * 2, 22, 0), 52);
        body.Add(new ClipPlayer());
        var skip = body.Add(new SkipTask_RV
        {
            shineEffect = body.Child("Face").Add(new ShineEffect()),
            ticket_icon = body.AddImage("Ticket", Sprites.Ticket, price),
            ad_icon = body.AddImage("Video", Sprites.Video, price),
        });
        button.Clicked += skip.PressRVButton;
        skip.DisableRVHandler();
        return skip;
    }
}
