namespace Saltwharf.Game.Characters;

/// <summary>One bill.</summary>
public sealed class Money : Component
{
    /// <summary>Its value. Setting a negative one is ignored.</summary>
    public int MoneyAmount
    {
        get;
        set => field = value < 0 ? field : value;
    }

    /// <summary>Flies between two world points, and bounces or vanishes as it lands.</summary>
    public void JumpOntoPile(Vector3 start, Vector3 place, bool staysInSight = true)
    {
        Owner.Position = start;
        Owner.EulerAngles = new Vector3(0, 0, Chance.Decor.Whole(-10, 9));
        Owner.JumpTo(place, Chance.Rules.Range(2, 4), Chance.Rules.Range(0.5f, 1)).Ease(Ease.Linear).OnComplete(() =>
        {
            Owner.IsActive = staysInSight;
            if (staysInSight)
                Owner.ShakePosition(new Vector3(0, 1.5f, 0), 0.2f, vibrato: 10, randomness: 0);
        });
    }
}
