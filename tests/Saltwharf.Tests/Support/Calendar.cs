namespace Saltwharf.Tests.Support;

/// <summary>A wall clock that moves only when a test moves it.</summary>
internal sealed class Calendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;
}
