namespace Saltwharf.Engine.Scenes;

/// <summary>
/// The callbacks that go out to every running component that overrides them. Each has its row, in this order, among
/// the callbacks of <see cref="Component"/>.
/// </summary>
internal enum Phase
{
    PhysicsStep,
    Update,
    Animate,
    LateUpdate,
    Focus,
    Suspended,
}
