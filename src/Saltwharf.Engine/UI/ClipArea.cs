namespace Saltwharf.Engine.UI;

/// <summary>
/// Hides whatever of its descendants lies outside its rectangle. For unturned elements on the screen.
/// </summary>
public sealed class ClipArea : Component;
