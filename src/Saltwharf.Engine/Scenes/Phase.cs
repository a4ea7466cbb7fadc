namespace Saltwharf.Engine.Scenes;

/// <summary>The callbacks that go out to every running component that overrides them.</summary>
internal enum Phase
{
    PhysicsStep,
    Update,
    Animate,
    LateUpdate,
    Focus,
}
