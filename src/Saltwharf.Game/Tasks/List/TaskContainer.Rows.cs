/*
 * Turns a line of the script into a task and appends it to taskList. The helpers build a TaskRow
 * through Row, or take an id directly in Story, and pass the finished task to Add, which gives it
 * its Parts, runs its hooks and stores it. Ids come from one counter, so the order of the calls
 * fixes both the numbers and the order of the list.
 */
namespace Saltwharf.Game.Tasks;

// The kinds of line in the script. "at" is where the arrow points, and "once" puts it out on arrival.
public sealed partial class TaskContainer
{
    /// <summary>
    /// Null makes Sell and TurnIn pass true for "species is null"; the Green they pass along with
    /// it fills the parameter that needs a species.
    /// </summary>
    private static FishType? AnyFish => null;

    private Color GreenInk => green_fishtype_color;
    private Color RedInk => red_fishtype_color;
    private Color YellowInk => yllw_fishtype_color;
    private Color BlueInk => blue_fishtype_color;
    private Color BoatInk => boat_task_color;
    private Color RecyclerInk => rec_t_color;
    private Color EntranceInk => entrance_color;
    private Color CustomersInk => customers_color;
    private Color GenericInk => generic_color;
    private Color LineInk => atm_line_color;
    private Color WorkerInk => worker_color;

    private void Story(Func<string, Task> make, Action<Task>? hooks = null) => Add(make(NextId()), hooks);

    private void Step(
        string text, Color ink, Action<Task> hooks, int goal = 0, SceneObject? at = null,
        ArrowType arrow = ArrowType.CharacterArrow, bool once = false, bool skip = false) =>
        Add(new ListedTask(Row(text, ink, skip, at, once) with { ArrowType = arrow }, goal, FishType.Green), hooks);

    private void BuyStock(
        string text, Color ink, FishType species, Action<Task>? hooks = null, SceneObject? at = null,
        bool once = false)
    {
        var task = new UnlockStockTask(Row(text, ink, skip: false, at, once), species);
        // ReopenOrOffer is only registered here; the task gets its Parts later, in Add.
        AfterRestart(task, task.ReopenOrOffer);
        Add(task, hooks);
    }

    private void BuyMarket(string text, Color ink, FishType species, SceneObject? at = null, bool once = false)
    {
        var task = new UnlockMarketTask(Row(text, ink, skip: false, at, once), species);
        AfterRestart(task, task.ReopenOrOffer);
        Add(task);
    }

    private void SpeedUp(
        string text, Color ink, int goal, Action<Task>? hooks = null, SceneObject? at = null, bool once = false,
        bool skip = true) =>
        Add(new SpeedUpCustomersTask(Row(text, ink, skip, at, once), goal), hooks);

    private void Sell(string text, Color ink, FishType? species, int goal, bool skip = true) =>
        Add(new SellFishTask(Row(text, ink, skip), species is null, goal, species ?? FishType.Green));

    private void TurnIn(string text, Color ink, FishType? species, int goal) =>
        Add(new TurnInFishTask(Row(text, ink, skip: true), goal, species is null, species ?? FishType.Green));

    private void Serve(string text, Color ink, int goal) =>
        Add(new ServeCustomerTask(Row(text, ink, skip: true), goal));

    /// <summary>
    /// The constructor takes the level before the steps, the reverse of this method, and as both
    /// are int a swap would still compile.
    /// </summary>
    private void UpgradeBoat(
        string text, Color ink, int steps, int level, Action<Task>? hooks = null, bool once = false) =>
        Add(new BoatUpgradeTask(Row(text, ink, skip: true, once: once), level, steps), hooks);

    private void UpgradeMarket(string text, Color ink, FishType species, int steps, int level, bool skip = true) =>
        Add(new MarketUpgradeTask(Row(text, ink, skip), level, species, steps));

    private void UpgradeStock(string text, Color ink, FishType species, int steps, int level, bool skip = true) =>
        Add(new StockUpgradeTask(Row(text, ink, skip), level, species, steps));

    /// <summary>
    /// In "Upgrade your [ Boat ]" the first bracket becomes an opening colour tag and the second a
    /// closing one, with the inner spaces kept. Every bracket is replaced, so a text cannot show
    /// one.
    /// </summary>
    private TaskRow Row(string text, Color ink, bool skip, SceneObject? at = null, bool once = false) =>
        new(NextId(), text.Replace("[", $"<color={ink.ToHexStr()}>").Replace("]", "</color>"), at, once, skip);

    /// <summary>
    /// Each call uses up a number: with the counter at 12 it returns Task-12 and leaves 13, so a
    /// task must take its id just once.
    /// </summary>
    private string NextId() => $"Task-{task_id_keeper++}";

    private void Add(Task task, Action<Task>? hooks = null)
    {
        // Set before the hooks run, so that they can rely on it.
        task.Parts = Parts;
        hooks?.Invoke(task);
        taskList.Add(task);
    }
}
