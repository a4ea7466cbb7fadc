namespace Saltwharf.Game.Core;

/// <summary>Receives the events of the clip in which a bought building drops into place.</summary>
public sealed class UnlockAnimEventHandler : Component
{
    [Inject] private ResourcesHolder Resources = null!;

    public required UnlckObjType UnlockSmokeType { get; init; }
    public required AudioSource _audioSource { get; init; }

    private Template<ParticleSystem> Smoke => UnlockSmokeType switch
    {
        UnlckObjType.Stock => Resources.unlock_smoke_particle_stock,
        UnlckObjType.Market => Resources.unlock_smoke_particle_market,
        UnlckObjType.UpgrdHouse => Resources.unlock_smoke_particle_UpgrdHouse,
        UnlckObjType.BigLine => Resources.unlock_smoke_particle_BigLine,
        UnlckObjType.Line => Resources.unlock_smoke_particle_SmallLine,
        _ => Resources.unlock_smoke_particle_queuePost,
    };

    public void OnStartAnimation() => _audioSource.Play();

    /// <summary>A line's smoke rises at this object's first child, any other at the object itself.</summary>
    public void OnHitToGround()
    {
        var isLine = UnlockSmokeType is UnlckObjType.BigLine or UnlckObjType.Line;
        var source = isLine && Owner.Children is [var first, ..] ? first : Owner;
        Smoke.Spawn(source.Position).Play();
        Haptic.Heavy();
    }
}
