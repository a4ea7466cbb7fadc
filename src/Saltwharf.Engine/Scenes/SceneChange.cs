namespace Saltwharf.Engine.Scenes;

/// <summary>A load or unload that has been asked for and is carried out between frames.</summary>
public sealed class SceneChange
{
    private readonly Action work;
    private readonly int frames;
    private int framesWaited;

    internal SceneChange(Action work, int frames)
    {
        this.work = work;
        this.frames = frames;
    }

    /// <summary>Raised once the change is made and the new objects have started.</summary>
    public event Action? Completed;

    /// <summary>Rises to 0.9 while the change is prepared, and is 1 once it is made.</summary>
    public float Progress => IsDone ? 1 : 0.9f * framesWaited / Math.Max(frames, 1);

    public bool IsDone { get; private set; }

    internal void Advance()
    {
        if (framesWaited < frames)
        {
            framesWaited++;
            return;
        }

        Log.Guard(work, "scene change");
        IsDone = true;
        Log.Guard(Completed, "scene change");
    }
}
