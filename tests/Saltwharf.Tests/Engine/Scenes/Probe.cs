namespace Saltwharf.Tests.Engine;

/// <summary>Writes each callback that it gets into a shared diary, as its name and the callback's.</summary>
internal sealed class Probe(List<string> diary, string name, int startOrder = 0) : Component
{
    /// <summary>Runs inside each callback, with the callback's name.</summary>
    public Action<string>? Reaction { get; set; }

    public override int StartOrder => startOrder;

    protected override void OnCreate() => Note("create");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    private void Note(string callback)
    {
        diary.Add($"{name} {callback}");
        Reaction?.Invoke(callback);
    }
}
