namespace Saltwharf.Game.Boosters;

/// <summary>The card that tells what has stalled, shortly before the offer that would help.</summary>
public sealed class OfferWarning : Component
{
    private static readonly Vector3 OffScreen = new(800, 0, 0);

    public event Action? OnStartedMovingBack;
    public event Action? OnEnded;

    /// <summary>The part that slides.</summary>
    public required SceneObject container { get; init; }

    public required Image icon_holder { get; init; }
    public required Label description_txt_1 { get; init; }
    public required Label description_txt_2 { get; init; }

    /// <summary>Seconds for which it stays.</summary>
    public required float lifeTime { get; init; }

    /// <summary>Each kind's message, hidden until it is needed.</summary>
    public required UDictionary<BoosterType, SceneObject> Btype_dscHolder { get; init; }

    /// <summary>With both texts empty the card keeps its own.</summary>
    public void Init(Sprite? sprite, BoosterType type, string txt1, string txt2)
    {
        icon_holder.Sprite = sprite;
        Btype_dscHolder[type].SetActive(true);
        Countdown.Start(this, lifeTime, DisableNTF);
        if (txt1 != "" || txt2 != "")
            (description_txt_1.Text, description_txt_2.Text) = (txt1, txt2);
    }

    public void DisableNTF()
    {
        this.After(0.08f, () => OnStartedMovingBack?.Invoke());
        container.MoveLocalTo(OffScreen, 0.3f).OnComplete(() =>
        {
            OnEnded?.Invoke();
            Owner.Destroy();
        });
    }
}
