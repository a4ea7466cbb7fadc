/*
 * Builds a camera-facing balloon over the fisherman from world sprites and a text canvas, and
 * hands its parts to a CharacterNotifliaction. That component and the animator sit on the same
 * root, and the graph's one parameter, OpenParameter, moves it between the Open and Closed clips.
 * The clips find the balloon by name, so the child must keep the name in the Balloon constant.
 */
namespace Saltwharf.Content;

/// <summary>The bubble in which the fisherman says what a zone needs.</summary>
public static class NeedBubble
{
    private const string Balloon = "Balloon";
    private const int Order = 10;

    private static readonly Vector2 Size = new(2.6f, 2.6f);

    /// <summary>
    /// The balloon stays active until 0.16, so that it can be seen shrinking before it is switched
    /// off.
    /// </summary>
    private static readonly AnimationClip Closed = new AnimationClip(nameof(Closed), 0.16f)
        .Scale(Balloon, (0, 0))
        .Active(Balloon, (0, true), (0.16f, false));

    private static readonly AnimationClip Open = new AnimationClip(nameof(Open), 0.32f)
        .Scale(Balloon, (0, 0), (0.18f, 1.15f), (0.32f, 1))
        .Active(Balloon, (0, true));

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below both clips.
    /// Opening has no fade, since Open itself starts from zero; closing fades for the whole length
    /// of Closed, so the shrinking ends as the balloon goes off.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph()
        .State(Closed).State(Open)
        .Transition(Closed.Name, Open.Name, fade: 0, When.True(CharacterNotifliaction.OpenParameter))
        .Transition(Open.Name, Closed.Name, Closed.Length, When.False(CharacterNotifliaction.OpenParameter));

    public static CharacterNotifliaction AddTo(SceneObject fisherman)
    {
        var root = fisherman.AddChild("Need bubble", new Vector3(0, 4.5f, 0));
        root.LocalScale = new Vector3(1.25f);
        root.Add(new LookAtConstraint { FacesCamera = true });
        var balloon = root.AddChild(Balloon);
        // Half the height is added to put the card's lower edge at 0.36: its centre is at 0.36 +
        // 1.3 = 1.66. The tail spans 0 to 0.48, so it overlaps the card by 0.12 and is drawn over
        // it, and the balloon scales from the tail's tip.
        var card = balloon.AddChild("Card", new Vector3(0, 0.36f + Size.Y / 2, 0));
        AddSprite(balloon, Sprites.BubbleTail, new Vector2(0.64f, 0.48f), Order + 1).LocalPosition = new(0, 0.24f, 0);

        var icons = card.AddChild("Icons", new Vector3(0, -0.24f, 0));
        // Each call adds another sprite at the same spot, in front of card and tail.
        SceneObject Icon(Sprite sprite)
        {
            var icon = AddSprite(icons, sprite, new Vector2(1.45f), Order + 2);
            icon.LocalPosition = new Vector3(0, -0.12f, 0);
            return icon;
        }

        var caption = card.AddSignCanvas("Caption", new Vector3(0, 0.74f, 0), isOnTop: true);
        // The initialiser runs before Add, so the icons and the animator are in place when the
        // component arrives. Each FishType needs a stock, a market and a box sprite.
        return root.Add(new CharacterNotifliaction
        {
            Holder = AddSprite(card, Sprites.Bubble, Size, Order),
            Icon_Holder = icons,
            Message = caption.AddText("", Place.Centred(240, 90), 74),
            FishType_Icons = Enum.GetValues<FishType>().ToDictionary(
                species => species,
                species => new CharacterNotifliaction.FishTypeIcons(
                    Icon(Sprites.Stock(species)), Icon(Sprites.Market(species)), Icon(Sprites.Box(species)))),
            MoneyIcon = Icon(Sprites.Money),
            CustomersIcon = Icon(Sprites.Customers),
            RecyclerIcon = Icon(Sprites.Recycler),
            animator = root.Add(new Animator(Graph)),
        });
    }

    private static SceneObject AddSprite(SceneObject parent, Sprite sprite, Vector2 size, int order) => parent
        .AddChild(sprite.Name)
        .Add(new SpriteRenderer { Sprite = sprite, Size = size, Order = order, IsOnTop = true })
        .Owner;
}
