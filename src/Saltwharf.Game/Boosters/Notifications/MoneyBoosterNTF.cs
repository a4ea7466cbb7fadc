/*
 * Spawns the bills at the player and flings them outwards, then after a short wait starts a
 * countdown whose updates steer them back to him. When it ends, all the bills are destroyed,
 * arrived or not.
 */
namespace Saltwharf.Game.Boosters;

/// <summary>Bills burst out around the player and fly back to him. The money itself has already been paid.</summary>
public sealed class MoneyBoosterNTF(
    Component owner, Template<ParticleSystem> mnyCollect, SceneObject player, Template<SceneObject> mnyObj)
    : IBoosterNotifiaction
{
    private const float BurstRadius = 10;
    private const float HomingSpeed = 25;

    private readonly List<SceneObject> bills = [];

    public BoosterType BoosterType => BoosterType.MoneyBoost;

    public void ShowNotification()
    {
        while (bills.Count < Chance.Decor.Whole(80, 99))
        {
            var bill = mnyObj.Spawn(player.Position, Chance.Decor.Rotation);
            bill.MoveTo(player.Position + BurstRadius * Chance.Decor.InsideUnitSphere, 0.8f).Ease(Ease.OutQuint);
            bill.RotateTo(Chance.Decor.Rotation, 0.5f);
            bills.Add(bill);
        }

        player.After(0.75f, () =>
        {
            // The first bill's distance sets the time for all: 10 away gives 2 seconds, in which
            // HomingSpeed covers up to 50.
            var seconds = Vector3.Distance(bills[0].Position, player.Position) / 5;
            var flight = Countdown.Start(owner, seconds, () => bills.ForEach(bill => bill.Destroy()));
            flight.OnUpdated += _ => bills.ForEach(Home);
        });
    }

    private void Home(SceneObject bill)
    {
        if (!bill.IsActive)
            return;

        bill.Position = Maths.MoveTowards(bill.Position, player.Position, HomingSpeed * Time.Delta);
        if (Vector3.Distance(bill.Position, player.Position) >= 0.1f)
            return;

        // An arrived bill is only hidden, and skipped from then on. Removing it from the list here
        // would make the running ForEach throw.
        bill.SetActive(false);
        if (Chance.Decor.Value > 0.7f)
        {
            var burst = mnyCollect.Spawn(player.Position, Chance.Decor.Rotation);
            burst.DestroysWhenDone = true;
            burst.Play();
        }
    }
}
