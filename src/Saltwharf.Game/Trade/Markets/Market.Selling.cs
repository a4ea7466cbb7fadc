namespace Saltwharf.Game.Trade;

// Selling to the head of the line, one fish at a time.
public sealed partial class Market
{
    private const float SecondsUntilPaid = 0.4f;

    /// <summary>Seconds between two complaints about an empty counter.</summary>
    private const float checkTime = 4;

    private float timer = checkTime;
    private float sellSpeed = 1;
    private int _accelrtdFishAmnt;
    private Customer? facingCounter;
    private Color inactive_cash_screen_color;

    /// <summary>Where the first buyer set out from.</summary>
    private Vector3? orderPos;

    public event EventHandler<TaskEventArgs>? OnFishSold;

    /// <summary>A buyer took the last fish while the fisherman stood at the cash desk.</summary>
    public event EventHandler<TaskEventArgs>? OnCustomerServed;

    /// <summary>Raised with whether more than one of the buyer's fish was sold with the fisherman's help.</summary>
    public event Action<bool>? OnCustomerLeft;

    public required CashDesk cashDesk { get; init; }
    public required ITinted cash_screen { get; init; }
    public required AudioSource _boostedSellingAudio { get; init; }
    public required AudioSource _finishedBoostSellingAudio { get; init; }

    public bool IsSelling { get; private set; }

    /// <summary>Whether the fisherman stands at the cash desk.</summary>
    public bool IsAccelerated { get; private set; }

    public CashDesk GetCashDesk() => cashDesk;

    /// <summary>Multiplies the speed of selling by the value, or divides it again.</summary>
    public void AccelerateSelling(bool status, float value)
    {
        IsAccelerated = status;
        sellSpeed = status ? sellSpeed * value : sellSpeed / value;
    }

    public void SetCashScreenColorStatus(bool status) =>
        cash_screen.Color = status ? Resources.active_cash_screen_color : inactive_cash_screen_color;

    /// <summary>Lets the cash desk beckon while there is something to sell and someone to buy it.</summary>
    public void CheckNotification() => cashDesk.SetParticleActiveStatus(HasBoxes() && HasCustomers());

    public void StackMoney(int amount) => moneyPile.StackMoney(amount, PlaceHolders[0].Position + Vector3.UnitY * 3);

    /// <summary>Sells everything on the counter to one customer, at once.</summary>
    public void SellAllFishes(VIPCustomer vip)
    {
        for (var left = FishOnCounter(); left > 0; left--)
        {
            var slot = SellSlots.GetShuffledList().First(static slot => slot.GetBoxCount() > 0);
            if (!TrySellFrom(slot, out var price, out var prop))
                continue;

            vip.AddFish(prop, left == 1);
            StackMoney(price);
        }
    }

    protected override void OnUpdate()
    {
        IsSelling = false;
        orderPos ??= currentCustomer?.Position;
        if (currentCustomer is not { Amount: > 0, IsMoving: false } buyer)
            return;

        var slot = SellingSlot();
        CountDownToComplaint(isCounterEmpty: slot is null);
        CheckNotification();
        if (slot is null)
            return;

        IsSelling = true;
        Serve(buyer);
        if (buyer.CurrentBuyTime < 0 && TrySellFrom(slot, out var price, out var prop))
            HandOver(buyer, prop, price);
    }

    private void CountDownToComplaint(bool isCounterEmpty)
    {
        if (timer > 0)
        {
            timer -= Time.Delta;
            return;
        }

        timer = checkTime;
        Customers.FindAll(static customer => !customer.IsMoving)
            .GetRandomElement()?.SetAngryEmojiStatus(isCounterEmpty);
    }

    private void Serve(Customer buyer)
    {
        if (IsAccelerated && !_boostedSellingAudio.IsPlaying)
            _boostedSellingAudio.Play();

        // Mirrored in the origin, that is a point far out to sea, and so across the counter.
        if (facingCounter != buyer)
            buyer.Owner.TurnTowards(-orderPos!.Value, 0.2f);
        facingCounter = buyer;

        buyer.PlayBuyAnim(true);
        buyer.fullBuyTime -= sellSpeed * Time.Delta;
        buyer.CurrentBuyTime -= sellSpeed * Time.Delta;
        buyer.UpdateBuyingProgress();
    }

    private bool TrySellFrom(SellSlot slot, out int price, out SceneObject prop)
    {
        var fish = slot.TryGetFishByType(out price, out var copy);
        prop = copy!;
        UpdateLabel();
        if (fish is null)
        {
            copy?.Destroy();
            return false;
        }

        OnFishSold?.Invoke(this, TaskEventArgs.Count(fish.GetFishType()));
        fish.Owner.Destroy();
        return true;
    }

    private void HandOver(Customer buyer, SceneObject prop, int price)
    {
        buyer.Amount--;
        if (IsAccelerated)
            _accelrtdFishAmnt++;
        buyer.SetIKStatus(true);
        buyer.AddFish(prop, IsAccelerated, sellSpeed);
        buyer.CurrentBuyTime = buyer.BuyTime;
        this.AfterOrBeforeSave(SecondsUntilPaid, () => FinishSale(price));
    }

    private void FinishSale(int price)
    {
        StackMoney(price);
        if (currentCustomer is not { } buyer)
            return;

        if (buyer.isBannerActive)
            buyer.SetBannerSetting(false);
        if (buyer.Amount > 0)
            return;

        SendOff(buyer);
        ReportDeparture();
    }

    private void ReportDeparture()
    {
        if (IsAccelerated)
        {
            _finishedBoostSellingAudio.Play();
            _boostedSellingAudio.Stop();
        }

        var wasHelped = _accelrtdFishAmnt > 1;
        if (wasHelped)
            Analytics.ThrowSpeedUpEvent($"{CurrentType}_market", _accelrtdFishAmnt);
        OnCustomerLeft?.Invoke(wasHelped);
        _accelrtdFishAmnt = 0;
        if (IsAccelerated)
            OnCustomerServed?.Invoke(this, TaskEventArgs.Count());
    }
}
