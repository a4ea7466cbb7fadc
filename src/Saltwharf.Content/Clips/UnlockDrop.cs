namespace Saltwharf.Content;

/// <summary>How a bought building arrives: it falls out of the sky, lands in a cloud of smoke and bounces.</summary>
public static class UnlockDrop
{
    private const float Landing = 0.35f;

    /// <summary>Gives an object the player of that clip.</summary>
    /// <param name="owner">The smoke rises here; for a line, at its first child.</param>
    /// <param name="model">
    /// What falls: something under the owner with a name of its own, a scale of 1 and no collider.
    /// </param>
    public static ClipPlayer AddTo(SceneObject owner, UnlckObjType kind, SceneObject model)
    {
        var spread = kind is UnlckObjType.BigLine or UnlckObjType.Line ? 0 : 0.14f;
        Key Squashed(float time, float amount) => (time, 1 + amount * spread, 1 - amount * 0.3f, 1 + amount * spread);

        var clip = new AnimationClip("Unlock", 0.95f)
            .Offset(model.Name, (0, 0, 14, 0), (0.12f, 0, 12, 0), (0.24f, 0, 7, 0), (Landing, 0, 0, 0))
            .Using(Interpolation.Linear)
            .Scale(
                model.Name,
                Squashed(0, -0.6f),
                Squashed(Landing, -0.6f),
                Squashed(0.45f, 1),
                Squashed(0.62f, -0.4f),
                Squashed(0.78f, 0.15f),
                (0.95f, 1))
            .Event<UnlockAnimEventHandler>(0, static handler => handler.OnStartAnimation())
            .Event<UnlockAnimEventHandler>(Landing, static handler => handler.OnHitToGround());
        owner.Add(new UnlockAnimEventHandler
        {
            UnlockSmokeType = kind,
            _audioSource = owner.Add(new AudioSource { Clip = Sounds.Unlock }),
        });
        return owner.Add(new ClipPlayer { Clip = clip });
    }
}
