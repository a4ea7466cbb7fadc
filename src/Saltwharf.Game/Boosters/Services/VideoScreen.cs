namespace Saltwharf.Game.Boosters;

/// <summary>Where a provider without a screen of its own shows a video. Its object is hidden in between.</summary>
public sealed class VideoScreen : Component
{
    /// <summary>In seconds.</summary>
    public const float ClipLength = 5;

    public required Button CloseButton { get; init; }

    /// <summary>The picture itself.</summary>
    public required Button ClipButton { get; init; }

    public required Label Countdown { get; init; }
    public required Image Progress { get; init; }

    /// <summary>Poses the clip as it is so many seconds in.</summary>
    public required Action<float> PoseClip { get; init; }

    public void ShowAt(float seconds)
    {
        PoseClip(seconds);
        Countdown.SetNumber((int)MathF.Ceiling(ClipLength - seconds));
        Progress.FillAmount = seconds / ClipLength;
    }
}
