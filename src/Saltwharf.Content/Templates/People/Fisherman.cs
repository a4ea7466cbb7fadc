/*
 * Assembles the player's character under a given parent and returns its Character component. Build
 * makes the root with body and collider first, then the figure, because the gait, the controller
 * and AddPerson take their model, animator or stack from it. BalanceLoads then hooks the
 * character's load events, and the money reach and need bubble are added as children. The root
 * joins the parent last, so nothing there meets him half built.
 */
namespace Saltwharf.Content;

/// <summary>The fisherman on foot, with everything that he takes along.</summary>
public static class Fisherman
{
    /// <summary>Units per second.</summary>
    private const float Speed = 12;

    private const float MoneyReach = 1.3f;

    /// <summary>His need-bubble is among his children.</summary>
    public static Character Build(SceneObject parent)
    {
        var root = new SceneObject("Fisherman")
        {
            Tag = Tags.Character,
            LocalPosition = SitePlan.Ground.FishermanStart,
        };
        root.Add(new Body());
        root.AddBodyCollider(CollisionLayers.Actor, radius: 0.7f);

        var figure = new Figure(root, Outfits.Fisherman, PeopleGraphs.Fisherman);
        figure.Model.Add(new WalkingEventsHandler());
        // Gait measures the model and not the root, so a shift of the model within the root also
        // counts as ground covered.
        root.Add(new Gait { Animator = figure.Animator, Body = figure.Model });
        figure.StackPos.LocalScale = new Vector3(Figure.HandSpace);
        root.Add(new CharacterController
        {
            moveSpeed = Speed,
            RotSpeed = 12,
            animator = figure.Animator,
            fishermanModel = figure.Model,
            smoke_fx = Effects.Dust.AddTo(figure.Model, new Vector3(0, 0.1f, -0.5f), scale: 0.4f),
            jumpPwr = 1.8f,
            jmpTime = 0.4f,
            dly = 0.16f,
        });

        // InCrowd keeps its default of not giving way, so others' heads are kept clear of his but
        // his own body is not shifted aside.
        var character = root.AddPerson(new Character(), figure).InCrowd();
        BalanceLoads(character);
        AddMoneyReach(root);
        NeedBubble.AddTo(root);
        parent.AddChild(root);
        return character;
    }

    // Boxes sit on the stack anchor, but fish are laid out to its right and behind it.
    private static void BalanceLoads(Character character)
    {
        var load = character.StackPos.Parent!;
        // Both places are worked out once from the starting position. The handlers assign them
        // outright, so repeated events cannot add up to a drift.
        var forBoxes = load.LocalPosition + new Vector3(0, 0, 0.65f);
        var forFish = load.LocalPosition + new Vector3(-2 * Figure.HandSpace, 0.2f, 0.7f);
        load.LocalPosition = forBoxes;
        character.FishTaked += _ => load.LocalPosition = forFish;
        // With a count of 2 the load stays at the fish place; with 1 or 0 it goes back to the box
        // place.
        character.FishDroped += () => load.LocalPosition = character.fishCount > 1 ? forFish : forBoxes;
        character.BoxTaked += _ => load.LocalPosition = forBoxes;
    }

    private static void AddMoneyReach(SceneObject root)
    {
        // The reach has its own object one unit up, and its radius of 1.3 goes well past the body
        // collider's 0.7.
        var reach = root.AddChild("Money reach", Vector3.UnitY);
        reach.Add(new SphereCollider { Layer = CollisionLayers.Actor, Radius = MoneyReach });
        reach.Add(new CharacterTrigger { mnyCollectVFX = Effects.MoneyBurst.OneShot });
    }
}
