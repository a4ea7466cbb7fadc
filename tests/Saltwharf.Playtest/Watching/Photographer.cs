/*
 * On each tick either the harbour's tasks or the intro are watched, and IsPictureNear tells the
 * session whether a picture is awaited. A task's picture is planned while its banner runs and
 * saved 2.5 seconds later, or sooner if another task takes its place. A dueAt of double.MaxValue
 * means that none is planned.
 */
namespace Saltwharf.Playtest;

/// <summary>Takes a picture of each task once its banner has settled, and a strip of the intro.</summary>
internal sealed class Photographer
{
    private const double IntoTask = 2.5;
    private const double BetweenIntroPictures = 2.7;

    private readonly Session session;
    private Task? watched;
    private string name = "";
    private double dueAt = double.MaxValue;
    private int introPictures;

    public Photographer(Session session)
    {
        this.session = session;
        session.Ticked += () =>
        {
            if (session.IsInHarbour)
                WatchTasks();
            else if (session.App.Scenes.Active.Index == GameScenes.Intro)
                WatchIntro();
        };
    }

    private void WatchIntro()
    {
        session.IsPictureNear = true;
        // Counted on the real clock: the first picture falls at 2.7 seconds, the second at 5.4.
        if (Time.RealNow >= (introPictures + 1) * BetweenIntroPictures)
            session.SavePicture($"intro-{++introPictures:00}");
    }

    private void WatchTasks()
    {
        var shown = UIManager.instance.currentTask;
        // Saving comes before planning, which overwrites the name and the due time.
        if (session.Seconds >= dueAt || (shown != watched && dueAt < double.MaxValue))
        {
            session.SavePicture(name);
            dueAt = double.MaxValue;
        }

        if (shown != watched && shown is not null && UIManager.instance.popUp.IsRunning)
        {
            watched = shown;
            var number = Harbour.Tasks.ToList().IndexOf(shown) + 1;
            name = $"level-{ParametersController.instance.lvl_index}-task-{number:00}";
            dueAt = session.Seconds + IntoTask;
        }

        session.IsPictureNear = dueAt < double.MaxValue;
    }
}
