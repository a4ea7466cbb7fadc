namespace Saltwharf.Game.Sea;

// The bar above the net that shows how full it is.
public sealed partial class NetController
{
    private const float indicator_scale = 0.22f;
    private const float BarPopTime = 0.5f;

    private static readonly Color BrimfulColor = new(1, 0.92156863f, 0.015686275f);

    private Color? ind_color;

    /// <summary>The bar's fill. Its parent is the bar.</summary>
    public required Image fill_amount { get; init; }

    /// <summary>Turns the bar to the camera.</summary>
    public required LookAtConstraint lookAtConstraint { get; init; }

    /// <summary>Turns the "+1" signs to the camera.</summary>
    public required LookAtConstraint lookAtConstraint_ntf { get; init; }

    /// <summary>The bar shows only with fish in the net, and stays as it is while the net is boosted.</summary>
    public void SetStatusBarActiveStatus(bool status)
    {
        var bar = fill_amount.Owner.Parent!;
        if (!IsInUse || isBoosted || bar.IsActive == status)
            return;

        bar.KillTweens();
        if (!status)
        {
            bar.ScaleTo(0, BarPopTime).Ease(Ease.InBack, 3).OnComplete(() => bar.SetActive(false));
        }
        else if (CaughtFishCount() > 0)
        {
            bar.SetActive(true);
            bar.LocalScale = new Vector3(0.1f);
            bar.ScaleTo(indicator_scale, BarPopTime).Ease(Ease.OutBack, 3);
        }
    }

    public void UpdateFillAmount(float fraction)
    {
        if (isBoosted)
            return;

        ind_color ??= fill_amount.Color;
        fill_amount.FillAmount = fraction;
        fill_amount.Color = fraction >= 1 ? BrimfulColor : ind_color.Value;
    }

    private void FaceSignsToCamera()
    {
        if (lookAtConstraint.SourceCount > 0)
            return;

        lookAtConstraint.AddSource(cameraController.Owner);
        lookAtConstraint_ntf.AddSource(cameraController.Owner);
    }
}
