/*
 * Connects the growth tasks to the game events that advance them, and to the pads, arrows and
 * upgrade screens that go with them. The script passes these methods as hooks, and Add runs them
 * while the list is being built. Code directly in a method therefore runs at that time, while the
 * lambdas wait for a later moment such as the task's start or end. Where an arrow has to lead from
 * sea to land or back, LeadOnFoot and LeadBoatToShipyard choose the first leg by IsAshore.
 */
namespace Saltwharf.Game.Tasks;

// The hooks of the tasks that grow the business, from the shipyard to the next territory.
public sealed partial class TaskContainer
{
    private void BuyShipyard(Task task)
    {
        StartUnless(task, () => upgradeManager.IsUnlocked, () =>
        {
            upgradeManager.OnShipUpgradeZoneUnlocked += task.Tracker;
            upgradeManager.SetUIActiveStatus(true);
            TaskPads.Mark(resources.buyUpgrdZoneT, true);
        });
        // The method group reads upgradeManager while the list is being built, so the field must
        // be set by then; the lambdas above read it only when they run.
        AfterRestart(task, upgradeManager.Reopen);
    }

    private void UpgradeBoatOnce(Task task)
    {
        upgradeManager.OnBoatUpgraded += task.Tracker;
        StartUnless(task, () => !upgradeManager.CanBeUpgraded(), () => LeadBoatToShipyard(task));
    }

    /// <summary>
    /// On foot two arrows follow each other: one to the dock now, then the boat arrow to the
    /// shipyard after boarding. At sea only the boat arrow is set.
    /// </summary>
    private void LeadToShipyard(Task task) => task.OnTaskStarted += () =>
    {
        if (IsAshore)
            PointAt(task, resources.DockingEnter, ArrowType.CharacterArrow);
        LeadBoatToShipyard(task);
    };

    private void LeadBoatToShipyard(Task task)
    {
        void Point() => task.AfterModeSwitch(() => PointAt(task, resources.UpgradeZoneT, ArrowType.BoatArrow));

        if (IsAshore)
            task.OnNextBoarding(Point);
        else
            Point();
    }

    private void CountCatches(Task task)
    {
        // The tracker joins at the start, so catches made before the task began do not reach it
        // through this hook.
        task.OnTaskStarted += () => player.OnFishCollected += task.Tracker;
        task.KeepTrack();
    }

    private static void CountServed(Task task)
    {
        task.OnTaskStarted += task.FollowServedCustomers;
        task.KeepTrack();
    }

    private void KeepShopOpen(Task task) => AfterRestart(task, () => taskManager.ShowOffer());

    private void BreedRedFish(Task task)
    {
        StartUnless(task, () => gameManager.IsTypeUnlocked(FishType.Red), () =>
        {
            var pad = fShopManger.GetFishShopTrigger(0)!;
            uiManager.allowArrowToShop = false;
            fShopManger.OnNewFishUnlocked += task.Tracker;
            TaskPads.Offer(pad);
            // From the sea the target is the dock first, and the next landing moves it to the pad;
            // ashore it is the pad at once.
            task.Target = IsAshore ? pad : resources.DockingEnter;
            task.OnNextLanding(() => task.Target = pad);
            LeadOnFoot(task, pad, once: true);
        });
        task.OnTaskEnded += _ =>
        {
            // Removing a handler that was not added does nothing, so this also holds when the
            // start action did not run.
            fShopManger.OnNewFishUnlocked -= task.Tracker;
            uiManager.allowArrowToShop = true;
            _appRating.RateAndReview();
        };
        AfterRestart(task, () => TaskPads.SetHolderActive(
            fShopManger.GetFishShopTrigger(0), !gameManager.IsTypeUnlocked(FishType.Red)));
    }

    /// <summary>
    /// Returns a hook with the species captured, so one body serves several rows. The pad's index
    /// is the numeric value of the species less one, which ties the order of FishType to that of
    /// the shop's pads; BreedRedFish takes index 0.
    /// </summary>
    private Action<Task> Breed(FishType species) => task =>
    {
        fShopManger.OnNewFishUnlocked += task.Tracker;
        StartUnless(
            task,
            () => gameManager.IsTypeUnlocked(species),
            () => TaskPads.Mark(fShopManger.GetFishShopTrigger((int)species - 1), true));
        task.OnTaskEnded += _ => fShopManger.OnNewFishUnlocked -= task.Tracker;
    };

    /// <summary>Points at a pad; from the sea, by way of the dock.</summary>
    private void LeadOnFoot(Task task, SceneObject pad, bool once)
    {
        if (IsAshore)
        {
            uiManager.PointArrow(pad, ArrowType.CharacterArrow, once);
            return;
        }

        uiManager.PointArrow(resources.DockingEnter, ArrowType.BoatArrow, once);
        task.OnNextLanding(() => task.AfterModeSwitch(() =>
        {
            // The pad may be gone by the time he lands. This arrow is not one-time whatever the
            // caller asked, since "once" applies only to the arrows above.
            if (pad.Exists)
                uiManager.PointArrow(pad, ArrowType.CharacterArrow, isOneTime: false);
        }));
    }

    private void OfferRedMarket(Task task) =>
        task.OnTaskEnded += _ => marketManager.UnlockNextBuyingOption();

    private void OfferSecondGate(Task task) => Leaves(task, () =>
    {
        // The pattern covers both a missing trigger and one that no longer exists, and pad is
        // assigned only past this check.
        if (queuManager.isScndPostUnlocked || resources.entranceBuyTrigger is not { Exists: true } pad)
            return;

        pad.Parent?.SetActive(true);
        pad.SetActive(true);
    });

    private void OpenMarketUpgrades(Task task)
    {
        var market = MarketOf(FishType.Green);
        market.OnUpgraded += task.Tracker;
        StartUnless(task, () => !market.CanBeUpgraded(), () =>
        {
            market.Unlock_Upgrade_UI();
            MarkWhileRunning(task, market.GetUpgrdTrigger_T());
        });
        // The start action opens the upgrades of the green market alone; this one opens those of
        // the whole resources.Markets list.
        Leaves(task, () =>
        {
            marketManager.allowUpgrade = true;
            foreach (var upgradable in resources.Markets)
                upgradable.Unlock_Upgrade_UI();
        });
    }

    private void OpenStockUpgrades(Task task)
    {
        var stock = StockOf(FishType.Green);
        // A locked stock fails this test even if it cannot be upgraded, so being locked is not
        // mistaken for having no upgrade left.
        StartUnless(task, () => stock.IsUnlocked && !stock.CanBeUpgraded(), () =>
        {
            stock.Unlock_Upgrade_UI();
            MarkWhileRunning(task, stock.GetUpgradeTrigger_T());
            stock.OnUpgraded += task.Tracker;
        });
        Leaves(task, () =>
        {
            stockManager.isUpgradeAllowed = true;
            foreach (var upgradable in resources.GetStocks())
                upgradable.Unlock_Upgrade_UI();
        });
    }

    private void BuyFirstLine(Task task)
    {
        var stock = StockOf(FishType.Green);
        StartUnless(task, stock.IsLineUnlocked, () =>
        {
            stock.Unlock_LineUI();
            stock.OnLineUnlocked += task.Tracker;
            TaskPads.Mark(stock.buyLineTrigger.Owner, true);
            LeadOnFoot(task, stock.buyLineTrigger.Owner, once: false);
        });
    }

    private void UpgradeRedMarket(Task task)
    {
        var market = MarketOf(FishType.Red);
        StartUnless(
            task,
            () => marketManager.IsMarketUnlocked(FishType.Red) && !market.CanBeUpgraded(),
            () => market.OnUpgraded += task.Tracker);
    }

    private void UpgradeRecycler(Task task)
    {
        StartUnless(task, () => !fishRecycler.CanBeUpgraded(), () =>
        {
            gameManager.CheckRVTriggers();
            fishRecycler.GetUpgradeTriggerT().SetActive(true);
            fishRecycler.OnLineSpeedUpgraded += task.Tracker;
            MarkWhileRunning(task, fishRecycler.GetUpgradeTriggerT());
        });
        AfterRestart(task, () => fishRecycler.GetUpgradeTriggerT().SetActive(fishRecycler.CanBeUpgraded()));
    }

    private void HireFirstWorker(Task task)
    {
        bool HasHired() => workersManager.HiredCount > 0;

        task.OnTaskStarted += workersManager.ShowWorkers;
        StartUnless(task, HasHired, () =>
        {
            var pad = workersManager.GetWorkerBuyTrigger(0);
            pad?.SetActive(true);
            TaskPads.Mark(pad, true);

            // The permanent worker is hired anew at every start of the game, which must not count.
            workersManager.OnWorkerUnlocked += (sender, args) =>
            {
                // With HiredCount at 0 the event is dropped; from 1 on it reaches the tracker.
                if (HasHired())
                    task.Tracker(sender, args);
            };
        });
        AfterRestart(task, workersManager.ShowWorkers);
    }

    private void UpgradeRedStock(Task task)
    {
        var stock = StockOf(FishType.Red);
        // Level 1 is enough here, whereas the green stock's test asks that no upgrade be left.
        StartUnless(task, () => stock.GetUpgrdLvl() > 0, () =>
        {
            stock.OnUpgraded += task.Tracker;
            MarkWhileRunning(task, stock.GetUpgradeTrigger_T());
        });
    }

    private void BuyTerritory(Task task)
    {
        var pad = resources.LvlEndMoneyCollector;
        task.OnTaskStarted += () =>
        {
            pad.Owner.SetActive(true);
            // The pad raises this once the next level's price has been settled.
            pad.OnNewLevelBought += task.Tracker;
            pad.EnableTaskVisuals(true);
            resources.endDoors.EnableStroke();
        };
        task.OnTaskEnded += _ =>
        {
            resources.endDoors.EndLevel();
            pad.Owner.SetActive(false);
        };
    }
}
