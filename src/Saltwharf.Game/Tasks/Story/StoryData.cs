namespace Saltwharf.Game.Tasks;

/// <summary>The templates of the story's characters and of its crate, each built where it appears.</summary>
public sealed class StoryData
{
    public required Template<NPC_PreviousDirector> Npc_PreviousDirector { get; init; }
    public required Template<NPC_Wife> Wife_of_Drowned { get; init; }
    public required Template<NPC_Husband> Npc_husband { get; init; }
    public required Template<NPC_Shipwright> Npc_Shipwright { get; init; }
    public required Template<SceneObject> Aquarium { get; init; }
}
