namespace Saltwharf.Game.Tasks;

// The hooks of the tasks from the arrival to the first fish sold.
public sealed partial class TaskContainer
{
    private const int StartMoney = 300;

    // Landing before the rescue leaves the dock open, or the husband could never be reached.
    private void CloseDockAfterRescue(Task task) => task.OnTaskStarted += () => task.OnEachLanding(() =>
    {
        if (storyResourcesController.Npc_husband is { isHelped: true })
            DockExitTriggerDisable();
    });

    private void KeepAshore(Task task) => task.OnTaskStarted += DockExitTriggerDisable;

    private void BuyFirstMarket(Task task)
    {
        var pad = resources.GetMarketBuyTrigger(0)!;
        task.OnTaskStarted += () =>
        {
            task.Target = pad;
            resources.StartMoneyPile.Owner.SetActive(true);
            resources.DockExit.SetActive(false);

            // A restored pile is worth what it was saved at, however often the game is reopened.
            if (!storyResourcesController.IsStartMoneyOnPile)
                resources.StartMoneyPile.SetMoneyAmnt(StartMoney);
        };
        StartUnless(task, () => marketManager.IsMarketUnlocked(FishType.Green), () =>
        {
            // The manager's event also tells of a market that was bought with a video.
            marketManager.OnMarketUnlocked += task.Tracker;
            TaskPads.SetHolderActive(pad, true);
            MarkWhileRunning(task, pad);
        });
        task.OnTaskEnded += _ => this.AfterOrBeforeSave(0.5f, LetFirstCustomerIn);
        AfterRestart(task, () =>
        {
            // Its own record shows that it was bought, even if its manager's has lost it.
            if (saveManager.TryGetSavedDataByID(FirstMarket.ID, out _))
                marketManager.UnlockMarket(FishType.Green, isLoaded: true);
            else if (!marketManager.IsMarketUnlocked(FishType.Green))
                TaskPads.SetHolderActive(pad, true);

            if (!queuManager.queueStarted)
                queuManager.StartQueue();
        });
    }

    private void LetFirstCustomerIn()
    {
        if (queuManager.queueStarted)
            return;

        queuManager.StartQueue();
        queuManager.CheckFirstMarket();
    }

    private void CatchFirstFish(Task task)
    {
        task.OnTaskStarted += () =>
        {
            player.OnFishCollected += task.Tracker;
            resources.FishMarket.SetActive(false);
            resources.DockExit.SetActive(true);
        };
        task.KeepTrack();
        Leaves(task, () => resources.FishMarket.SetActive(true));
    }

    private void TurnInFirstCatch(Task task)
    {
        task.OnTaskStarted += () =>
        {
            fishRecycler.OnNetRecycled += task.Tracker;
            resources.FishMarket.SetActive(true);
            resources.DockingEnter.SetActive(false);
            uiManager.allowArrowToShop = true;

            // A restart finds him on land with an empty net.
            if (IsAshore)
                uiManager.PointArrow(resources.DockExit, ArrowType.CharacterArrow, isOneTime: false);
            else
                uiManager.PointArrowToShop(true);
        };
        AfterRestart(task, () => uiManager.allowArrowToShop = true);
    }

    private void DockTheBoat(Task task)
    {
        task.OnTaskStarted += () =>
        {
            resources.DockingEnter.SetActive(true);
            resources.DockExit.SetActive(true);
        };
        StartUnless(task, () => IsAshore, () => gameManager.OnGroundGamePlayEnabledTask += task.Tracker);
    }

    private void TakeFromRecycler(Task task)
    {
        // A line leaves no fish to be taken by hand.
        StartUnless(task, () => FirstStock.isLineUnlocked, () =>
        {
            fishRecycler.OnRecycledFishTaken += task.Tracker;
            fishRecycler.SetStrokeActive(true);
            fishRecycler.recycle_door_showed = true;
            OnFirstTwoVisits(fishRecycler.recTrigger.Owner, () => fishRecycler.OpenPoolDoors(true));
        });
        task.OnTaskEnded += _ => fishRecycler.SetStrokeActive(false);
        AfterRestart(task, () => fishRecycler.recycle_door_showed = true);
    }

    private void FillFirstBox(Task task) => FirstStock.OnBoxCreated += task.Tracker;

    private void DeliverFirstBox(Task task) => task.OnTaskStarted += () =>
    {
        FirstMarket.OnBoxAdded += task.Tracker;
        OnFirstTwoVisits(FirstStock.GetTrigger().Owner, () =>
        {
            if (task.State == TaskState.OnGoing)
                uiManager.PointArrow(FirstMarket.Owner, ArrowType.CharacterArrow, isOneTime: false);
        });
    };

    private void ServeFirstCustomers(Task task)
    {
        task.FollowServedCustomers();
        task.OnTaskUpdated += task.SaveVariables;
        task.OnTaskStarted += () =>
        {
            if (saveManager.TryGetSavedDataByID(task.ID, out var record))
                this.After(0.2f, () => task.LoadVariables(record));
        };
        AfterRestart(task, KeepInBusiness);
    }

    // A save that has lost the first stock or market, and the money to buy them again, could never earn any.
    private void KeepInBusiness()
    {
        var green = parametersController.FishType_Settings[FishType.Green];
        if (playerStats.Money >= green.StockPrice + green.MarketPrice)
            return;

        stockManager.UnlockStock(FishType.Green, _loaded: true);
        marketManager.UnlockMarket(FishType.Green, isLoaded: true);
    }

    private void OnFirstTwoVisits(SceneObject zone, Action visit) =>
        Own(zone.Get<Collider>().Entered.Tagged(Tags.Character).Take(2).Subscribe(_ => visit()));
}
