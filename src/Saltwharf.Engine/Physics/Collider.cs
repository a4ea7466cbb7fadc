namespace Saltwharf.Engine.Physics;

public abstract class Collider : Component;
