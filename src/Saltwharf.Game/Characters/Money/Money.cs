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
}
