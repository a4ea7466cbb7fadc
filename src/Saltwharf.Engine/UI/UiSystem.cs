namespace Saltwharf.Engine.UI;

/// <summary>The canvases of the current app: what the pointer finds on them and how they are drawn.</summary>
public static class UiSystem
{
    private static readonly AppLocal<PointerRouter> LocalRouter = new(() => new PointerRouter());
    private static readonly AppLocal<List<Canvas>> LocalCanvases = new(() => []);
    private static readonly List<(Canvas Canvas, float Distance)> InView = [];

    public static PointerRouter Router => LocalRouter.Value;

    /// <summary>Whether a control or a backdrop lies under the pointer.</summary>
    public static bool IsPointerOverUi => Router.AreaAt(Pointer.Position) is not null;

    internal static List<Canvas> Canvases => LocalCanvases.Value;

    /// <summary>
    /// Adds every shown canvas to one of the layers. Without a view, those in the world are left out. Given a ground
    /// layer, world canvases with a sort order of 0 or less go there.
    /// </summary>
    public static void Draw(UiLayer world, UiLayer screen, UiView? view, UiLayer? ground = null)
    {
        foreach (var canvas in Canvases)
        {
            if (canvas is not WorldCanvas placed)
                InView.Add((canvas, 0));
            else if (view is { } eye && eye.MaySee(placed.Position, placed.Radius))
                InView.Add((canvas, Vector3.Distance(placed.Position, eye.Position)));
        }

        InView.Sort(static (a, b) => a.Canvas.SortOrder == b.Canvas.SortOrder && a.Distance != b.Distance
            ? b.Distance.CompareTo(a.Distance)
            : CompareOrder(a.Canvas, b.Canvas));
        foreach (var (canvas, _) in InView)
        {
            var frame = canvas.Frame(view.GetValueOrDefault()).WithEffectsOf(canvas.Owner);
            var layer = canvas is not WorldCanvas ? screen : canvas.SortOrder <= 0 ? ground ?? world : world;
            DrawTree(canvas.Owner, frame, layer);
        }

        InView.Clear();
    }

    internal static int CompareOrder(Canvas a, Canvas b) => (a.SortOrder, a.Serial).CompareTo((b.SortOrder, b.Serial));

    private static void DrawTree(SceneObject element, in UiFrame frame, UiLayer layer)
    {
        if (frame.Alpha <= 0)
            return;

        for (var i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic)
                graphic.Draw(layer, frame, graphic.Color.WithAlpha(Maths.Clamp01(graphic.Alpha) * frame.Alpha));
        }

        for (var i = 0; i < element.Children.Count; i++)
        {
            var child = element.Children[i];
            if (child.IsActive && child.Find<Canvas>() is null)
                DrawTree(child, frame.Of(child), layer);
        }
    }
}
