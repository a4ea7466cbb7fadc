/*
 * Carries the components built elsewhere into Hud.AddManager, which copies them to the UIManager;
 * as they are all required and init-only, leaving one out of an initializer fails to compile.
 */
namespace Saltwharf.Content;

/// <summary>What the HUD's manager drives in other places.</summary>
public sealed record HudLinks
{
    public required TaskPopUp Banner { get; init; }
    public required SkipTask_RV SkipButton { get; init; }
    public required SpriteRenderer FullNetSign { get; init; }
    public required UDictionary<FishType, Template<SceneObject>> PlusOneSigns { get; init; }
    public required UIFillBar BoatDockingBar { get; init; }
    public required UIFillBar FishermanDockingBar { get; init; }
    public required UpgradePanelController UpgradePanel { get; init; }
    public required SceneObject UpgradePanelCloseButton { get; init; }
}
