namespace Saltwharf.Content;

/// <summary>
/// The pads on which the fisherman pays: what is sold, its price, the share paid and the marks of a task.
/// </summary>
public static class Pads
{
    /// <summary>A pad is drawn at this many canvas units a side, and scaled to its size.</summary>
    private const float Face = 380;

    /// <summary>Smaller than the mark, so that one who only brushes its edge is not on it.</summary>
    private const float TriggerShare = 0.8f;

    private static readonly AnimationClip Beckon = new AnimationClip("Beckon", 0.9f, loops: true)
        .Offset("Pointer", (0, 0, 0, 0), (0.45f, 0, 0.7f, 0))
        .Scale("Task outline", (0, 1), (0.45f, 1.07f));

    /// <summary>Adds a child that is a whole pay-in pad, run by the collector.</summary>
    /// <param name="icon">What it sells.</param>
    /// <param name="badge">A small second picture, such as the upgrade arrow.</param>
    public static T AddPad<T>(
        this SceneObject parent, string name, Vector3 at, T collector, Sprite icon, Sprite? badge = null,
        float size = SitePlan.PadSize)
        where T : MoneyCollector
    {
        var pad = new SceneObject(name) { LocalPosition = at };
        var reach = size * TriggerShare;
        pad.Add(new BoxCollider { IsTrigger = true, Center = Vector3.UnitY, Size = new Vector3(reach, 2, reach) });
        AddFace(pad, icon, badge, size);
        AddTaskMarks(pad, collector, size);
        // Bills leave his hands at once and spend the rest of their flight settling at his feet.
        collector.ease = Ease.OutCubic;
        pad.Add(collector);
        parent.AddChild(pad);
        return collector;
    }

    // The collector takes the second image for its fill and the first label for its price.
    private static void AddFace(SceneObject pad, Sprite icon, Sprite? badge, float size)
    {
        var canvas = pad.AddGroundCanvas("Face");
        canvas.Get<WorldCanvas>().UnitSize = size / Face;
        canvas.AddPanel("Plate", Place.Centred(Face, Face), Palette.Navy, radius: 56);
        var fill = canvas.AddPanel("Fill", Place.Centred(Face - 24, Face - 24), Palette.Money, radius: 46);
        fill.FillMethod = FillMethod.Vertical;
        fill.FillAmount = 0;
        canvas.AddImage("Frame", Sprites.Outline, Place.Centred(Face, Face)).BorderScale = 1.4f;
        canvas.AddPanel("Window", Place.At(0, 66, Face - 56, 196), Palette.Sky.WithAlpha(0.72f), radius: 36);
        canvas.AddIcon(icon, badge is null ? 0 : -40, 66, 200);
        if (badge is not null)
            canvas.AddIcon(badge, 100, 70, 124);
        canvas.AddIcon(Sprites.Money, -118, -104, 88);
        canvas.AddTitle("", Place.At(44, -104, 232, 120), 108);
    }

    private static void AddTaskMarks(SceneObject pad, MoneyCollector collector, float size)
    {
        var marks = pad.AddChild("Task marks");
        var outline = marks.AddDecal("Task outline", Sprites.PadFrame, new Vector2(size + 1.2f));
        outline.Color = Palette.Orange;
        outline.Enabled = false;
        collector.task_Stroke = outline.Owner;

        var pointer = marks.AddChild("Pointer", new Vector3(0, 3.6f, size / 4));
        pointer.Add(new SpriteRenderer { Sprite = Sprites.TaskPointer, Size = new Vector2(2.8f), Enabled = false });
        pointer.Add(new LookAtConstraint());
        collector.task_checkSprt = pointer;
        marks.Add(new ClipPlayer { Clip = Beckon, PlaysWhenShown = true, IsDecoration = true });
    }
}
