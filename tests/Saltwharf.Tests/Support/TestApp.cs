using System.Text;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Saltwharf.Tests.Support;

/// <summary>An app with its files in memory, in which any logged fault fails the test.</summary>
public class TestApp : IDisposable
{
    public const float FrameTime = 1f / 60;

    public TestApp(MemoryDisk? disk = null, Func<AppOptions, AppOptions>? configure = null)
    {
        Disk = disk ?? new MemoryDisk();
        var options = new AppOptions { DataFolder = new DataFolder(Disk), Log = Logged.Add };
        App = new App(configure?.Invoke(options) ?? options);
    }

    public App App { get; }
    public MemoryDisk Disk { get; }

    /// <summary>A test that provokes a fault on purpose takes it out of here.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>The pointer as the coming frames will find it.</summary>
    public InputFrame Input { get; set; }

    public string TextOf(string file) => Encoding.UTF8.GetString(Disk.Read(file));

    public void Tick(float seconds = FrameTime)
    {
        App.Tick(seconds, Input);
        FailOnFault();
    }

    /// <summary>Runs frames for so many seconds of real time.</summary>
    public void Run(float seconds, float frameTime = FrameTime)
    {
        for (var frames = MathF.Round(seconds / frameTime); frames > 0; frames--)
            Tick(frameTime);
    }

    /// <summary>Runs frames until the condition holds, and fails if it does not in time.</summary>
    public void RunUntil(Func<bool> condition, float withinSeconds = 60)
    {
        for (var left = withinSeconds; !condition(); left -= FrameTime)
        {
            Assert.True(left > 0, $"Still waiting after {withinSeconds} s.");
            Tick();
        }
    }

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
        FailOnFault();
    }

    private void FailOnFault()
    {
        if (Logged.FindIndex(static entry => entry.Level == LogLevel.Fault) is not (>= 0 and var first))
            return;

        var message = Logged[first].Message;
        Logged.Clear();
        Assert.Fail(message);
    }
}
