namespace Saltwharf.Engine.UI;

/// <param name="Position">In the world, or in pixels from the bottom left corner of the screen.</param>
/// <param name="Uv">Shares of the sprite, from its top left corner.</param>
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv);
