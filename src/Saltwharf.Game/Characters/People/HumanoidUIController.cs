namespace Saltwharf.Game.Characters;

/// <summary>
/// What hangs over a person's head: a bubble that shows a banner, an emoji or an icon, and a fill bar. Whatever is
/// shown replaces what was there.
/// </summary>
public class HumanoidUIController : Component
{
    /// <summary>As a duration: until another call hides it.</summary>
    public const float Lasting = -1;

    public const string ShowBannerState = "Show Banner";
    public const string HideBannerState = "Hide Banner";
    public const string ShowEmojiState = "Show Emoji";
    public const string HideEmojiState = "Hide Emoji";
    public const string ShowIconState = "Show Icon";
    public const string HideIconState = "Hide Icon";

    private const float HideBlend = 0.15f;

    private Tween? pendingHide;
    private HumanoidFillBar? fillBar;

    /// <summary>The nearest one among its parents, unless set.</summary>
    public Humanoid humanoid
    {
        get => field ??= Owner.FindInParents<Humanoid>()!;
        init;
    }

    /// <summary>Its parent is the bar's holder, which carries a canvas group and a look-at constraint.</summary>
    public Image? fill_progress { get; init; }

    public required Label msg { get; init; }
    public required LookAtConstraint lookAtConstraint_emojis { get; init; }
    public required SceneObject CloudUIHolder { get; init; }
    public required Image emoji_image_holder { get; init; }
    public required Image icon_image_holder { get; init; }
    public required Animator animator { get; init; }

    private IReadOnlyList<Sprite> angry_emoji_sprites => humanoid.HumanoidData.Angry_Emojies;
    private IReadOnlyList<Sprite> happy_emoji_sprites => humanoid.HumanoidData.Happy_Emojies;

    /// <param name="duration">Seconds of game time.</param>
    public virtual void ShowMessage(string text, float duration) => ShowBanner(text, null, duration);

    /// <param name="duration">Seconds of game time.</param>
    public virtual void ShowMessage(Sprite sprite, float duration) => ShowBanner("", sprite, duration);

    public virtual void ShowEmotions(Emotions emotion, float duration)
    {
        var sprites = emotion switch
        {
            Emotions.Angry => angry_emoji_sprites,
            Emotions.Happy => happy_emoji_sprites,
            _ => [],
        };
        if (sprites.GetRandomElement() is { } sprite)
            SetEmoji(sprite, duration);
    }

    /// <param name="duration">Seconds of real time.</param>
    public void SetEmoji(Sprite sprite, float duration)
    {
        SetEmojiSprite(sprite);
        Show(ShowEmojiState, duration, () => Hide(HideEmojiState));
    }

    /// <param name="duration">Seconds of real time.</param>
    public virtual void ShowIcon(Sprite sprite, float duration, bool playAudio = true)
    {
        // People play in the intro too, whose scene binds nothing, so the hub is reached by its static.
        if (playAudio)
            UIAudioManager.Incense.OpenPopUp();
        icon_image_holder.Sprite = sprite;
        Show(ShowIconState, duration, () =>
        {
            Hide(HideIconState);
            if (playAudio)
                UIAudioManager.Incense.ClosePopUp();
        });
    }

    /// <summary>Shows the last banner again, or hides it.</summary>
    public void SetBannerSetting(bool status)
    {
        if (status)
            Show(ShowBannerState, Lasting, () => { });
        else
            Hide(HideBannerState);
    }

    public void HideAllUI()
    {
        Hide(HideBannerState);
        Hide(HideIconState);
        Hide(HideEmojiState);
    }

    /// <summary>The bar is seen while the progress lies between 0 and 1.</summary>
    public void UpdateFillProgress(float progress)
    {
        if (fill_progress is not null)
            (fillBar ??= new HumanoidFillBar(fill_progress)).Show(progress);
    }

    protected override void OnStart()
    {
        lookAtConstraint_emojis.Enabled = true;
        lookAtConstraint_emojis.WatchCamera();
    }

    private void ShowBanner(string text, Sprite? sprite, float duration)
    {
        msg.Text = text;
        SetEmojiSprite(sprite);
        Show(ShowBannerState, duration, () => Hide(HideBannerState))?.InGameTime();
    }

    private void SetEmojiSprite(Sprite? sprite)
    {
        emoji_image_holder.Sprite = sprite;
        emoji_image_holder.Enabled = sprite is not null;
    }

    private Tween? Show(string state, float duration, Action hide)
    {
        CloudUIHolder.IsActive = true;
        animator.Play(state);
        pendingHide?.Kill();
        return pendingHide = duration == Lasting ? null : this.After(duration, hide);
    }

    private void Hide(string state) => animator.CrossFade(state, HideBlend);
}
