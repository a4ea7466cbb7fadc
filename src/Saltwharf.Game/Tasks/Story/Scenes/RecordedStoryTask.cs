/*
 * Saves one flag where Task would save its progress count, so loading sets hasBeenShown and does
 * not end the task.
 */
namespace Saltwharf.Game.Tasks;

/// <summary>A story task whose record tells that it has begun.</summary>
public abstract class RecordedStoryTask(string id, string description) : StoryTask(id, description)
{
    public bool hasBeenShown { get; private set; }

    public override void SaveVariables() => Parts.Saves.AddToSavedData(new SaveData(ID, [hasBeenShown]));

    public override void LoadVariables(SaveData saved_data) => hasBeenShown = saved_data.Bool(0);

    protected void RecordAsShown()
    {
        // Set first, since SaveVariables writes the current value.
        hasBeenShown = true;
        SaveVariables();
    }
}
