namespace Saltwharf.Tests.Support;

/// <summary>Short ways to the level's tasks, on the real scene.</summary>
internal static class Level
{
    public static TaskManager Manager => TaskManager.instance;
    public static ResourcesHolder Resources => ResourcesHolder.instance;
    public static StoryResourcesController Story => StoryResourcesController.Instance;
    public static string BannerText => Scene.Find<TaskPopUp>()!.popUpText.Text;

    /// <summary>Counted from 1.</summary>
    public static int CurrentNumber => Manager.CurrentTaskIndex + 1;

    public static Task Row(int number) => Scene.Find<TaskContainer>()!.TaskList[number - 1];

    /// <summary>A game saved with that task current, run until the task has started.</summary>
    public static TestGame OpenAt(int number, params string[] records)
    {
        var game = TestGame.FromSave([$"task_manager;{number - 1}", .. records]);
        game.RunUntilStarted(number);
        return game;
    }

    public static void RunUntilStarted(this TestGame game, int number) =>
        game.RunUntil(() => Row(number).State != TaskState.Sleep, withinSeconds: 20);

    /// <summary>Collects how each task ends from now on.</summary>
    public static List<(int Number, TaskCompleteState How)> RecordEnds()
    {
        var ends = new List<(int, TaskCompleteState)>();
        Manager.OnCrntTaskEnded += (number, how) => ends.Add((number, how));
        return ends;
    }
}
