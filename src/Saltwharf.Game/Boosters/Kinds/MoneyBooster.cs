namespace Saltwharf.Game.Boosters;

/// <summary>Pays a sum that suits how far the level has come.</summary>
public sealed class MoneyBooster : Booster
{
    public MoneyBooster(BoosterSO data, BoosterParts parts)
        : base(data, parts)
    {
        data.Boost_Amount = Manager.GetBoostMoneyAmnt();
        data.Boost_description = $"{data.Boost_Amount}";
        Amount = data.Boost_Amount;
    }

    /// <summary>
    /// Fixed when the offer is made, so that later offers change neither what is shown nor what is paid.
    /// </summary>
    public int Amount { get; }

    public override void Activate()
    {
        base.Activate();
        Parts.Wallet.ChangeMoneyCount(Amount);
        Notify();
    }
}
