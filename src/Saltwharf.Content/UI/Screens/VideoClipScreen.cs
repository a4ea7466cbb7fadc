namespace Saltwharf.Content;

/// <summary>The full-window player for rewarded videos.</summary>
internal static class VideoClipScreen
{
    public static VideoScreen Build(SceneObject parent)
    {
        var canvas = parent.AddScreenCanvas("Video screen", CanvasOrders.Video);
        canvas.SetActive(false);
        var picture = canvas.AddImage("Picture", null, Place.Fill(), Palette.Sky).Owner;
        var clip = new HarbourClip(picture);

        var timer = canvas.AddImage(
            "Timer", Sprites.Pill, Place.At(Anchor.TopLeft, 230, -90, 400, 108), Palette.Ink.WithAlpha(0.7f)).Owner;
        timer.AddTitle("Reward in", Place.At(-44, 0, 250, 80), 50);
        return canvas.Add(new VideoScreen
        {
            ClipButton = picture.Add(new Button { PressedScale = 1 }),
            PoseClip = clip.Pose,
            Countdown = timer.AddTitle("", Place.At(134, 0, 80, 100), 76),
            Progress = canvas.AddImage("Progress", null,
                new Place(Anchor.BottomLeft, Anchor.BottomRight, new(0, 11), new(0, 22)), Palette.Gold),
            CloseButton = canvas.AddCloseButton(Place.At(Anchor.TopRight, -92, -90, 120, 126)),
        });
    }
}
