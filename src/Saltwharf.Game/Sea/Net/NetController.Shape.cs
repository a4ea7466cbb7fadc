/*
 * Changes the net's look and the length of its links as it fills, shuts and reopens.
 * Initialization gathers the joints first, because growth steps and the stowing of fish index into
 * that list. Overfilling draws the mouth shut and reopening spreads it; isClosed, false on a new
 * net, makes a repeated request do nothing.
 */
namespace Saltwharf.Game.Sea;

// How the net grows, opens and closes.
public sealed partial class NetController
{
    public const float OpenHalfWidth = 6.6f;

    private const float ClosedHalfWidth = 1.1f;
    private const float ClosingTime = 0.3f;

    private List<NetJoint> joints = [];

    /// <summary>How far each growth step moves the joints.</summary>
    private float scale_dif;

    public required SceneObject jointHolder { get; init; }
    public required NetRenderer s_rend { get; init; }
    public Vector2 tileHolder { get; init; } = new(0.4f, 1);

    /// <summary>The two corners of the mouth.</summary>
    public required SceneObject anchor_1 { get; init; }

    public required SceneObject anchor_2 { get; init; }
    public required ParticleSystem water_drop { get; init; }

    /// <summary>Shown while the unlimited-net booster is on.</summary>
    public required SceneObject infiniteNetObj { get; init; }

    public bool isClosed { get; private set; }

    public void SetNetOpenStatus(bool status)
    {
        if (!IsInUse || status != isClosed)
            return;

        isClosed = !status;
        var halfWidth = status ? OpenHalfWidth : ClosedHalfWidth;
        anchor_1.MoveLocalXTo(-halfWidth, ClosingTime);
        anchor_2.MoveLocalXTo(halfWidth, ClosingTime);
        // A closing tween still running would overwrite the reset below, so it is stopped first.
        s_rend.KillTweens();
        s_rend.Closing = 0;
        if (status)
            return;

        // AddFish closes the net before it stows the fish that overfilled it, so that fish joins
        // the list after this clearing.
        CollectedFish.Clear();
        s_rend.TweenValue(0, 100, ClosingTime, closing => s_rend.Closing = closing);
        if (isBoosted)
            FoldInfiniteNet();
    }

    /// <summary>One step of growth, or of shrinking.</summary>
    public void Scale(bool status)
    {
        var sign = status ? 1 : -1;
        Stretch(0.1f * sign, scale_dif * sign);
    }

    /// <summary>Settles a new net once it has popped in.</summary>
    public void RestoreScale() => Stretch(0.1f, 0.01f);

    /// <summary>Sets the bulge. Amounts above 100 are ignored.</summary>
    public void SetBlendShape(float amount)
    {
        // GrowWhenDue passes the fill times 50: 1.2 times capacity gives 60, and beyond twice the
        // capacity the last bulge stays.
        if (amount <= 100)
            s_rend.Bulge = amount;
    }

    public void EnableWaterParticle(bool status) => water_drop.Owner.SetActive(status);

    private void InitializeShape()
    {
        joints = jointHolder.FindAllInChildren<NetJoint>();
        foreach (var joint in joints)
            joint.AnchorY += 0.01f;
        TileTo(tileHolder, 0.1f);
    }

    /// <summary>
    /// Tiling is counted from tileHolder, so repeated growth ends at the same X, 0.5 by default,
    /// while the anchor shifts add up.
    /// </summary>
    private void Stretch(float tiling, float anchorShift)
    {
        TileTo(tileHolder + new Vector2(tiling, 0), 0.18f);
        foreach (var joint in joints)
        {
            // The first joint moves against the others; its link still lengthens as the anchor
            // leaves zero on either side.
            var shift = joint == joints[0] ? -anchorShift : anchorShift;
            joint.TweenValue(joint.AnchorY, joint.AnchorY + shift, 0.5f, height => joint.AnchorY = height);
        }
    }

    private void TileTo(Vector2 tiling, float duration) => Tweens.Property(
        this,
        static net => net.s_rend.Material.Tiling,
        static (net, value) => net.s_rend.Material.Tiling = value,
        Vector2.Lerp,
        tiling,
        duration);

    private void FoldInfiniteNet()
    {
        // The players are halted before the fold starts, so that their motion cannot compete with
        // it. Adding 360 gives one full turn that ends at the same Z angle.
        foreach (var motion in infiniteNetObj.Components.OfType<TweenPlayer>())
        {
            motion.Stop();
            motion.Enabled = false;
        }

        infiniteNetObj.KillTweens();
        infiniteNetObj.SpinLocalTo(new Vector3(90, 0, infiniteNetObj.LocalEulerAngles.Z + 360), ClosingTime)
            .Ease(Ease.InBack);
        infiniteNetObj.ScaleTo(1, ClosingTime).Ease(Ease.InBack, 4);
    }
}
