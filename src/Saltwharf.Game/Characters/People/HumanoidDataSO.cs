namespace Saltwharf.Game.Characters;

/// <summary>A person's clips and emoji. Each clip is played by the animator state of its name.</summary>
public sealed class HumanoidDataSO
{
    public required UDictionary<HumanoidAnimation, AnimationClip> AnimClips { get; init; }
    public required IReadOnlyList<Sprite> Angry_Emojies { get; init; }
    public required IReadOnlyList<Sprite> Happy_Emojies { get; init; }

    public AnimationClip? GetAnimClip(HumanoidAnimation anim) =>
        AnimClips.TryGetValue(anim, out var clip) ? clip : null;

    /// <summary>Seconds; 0 for a clip that the table lacks.</summary>
    public float GetAnimClipLength(HumanoidAnimation anim) => GetAnimClip(anim)?.Length ?? 0;
}
