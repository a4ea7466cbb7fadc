namespace Saltwharf.Game.Core;

/// <summary>Tells the player, for as long as it lasts, that the data folder refuses the saves, and why.</summary>
public sealed class SaveNotice : Component
{
    public required SceneObject Panel { get; init; }
    public required Label Text { get; init; }

    public static string Wording(DiskTrouble trouble) => trouble switch
    {
        DiskTrouble.Full => "Not saved: the disk is full",
        DiskTrouble.Forbidden => "Not saved: no permission to write",
        DiskTrouble.ReadOnly => "Not saved: the disk is read-only",
        DiskTrouble.FolderInTheWay => "Not saved: a folder is in the way",
        DiskTrouble.NameTooLong => "Not saved: a name is too long",
        _ => "Not saved: the disk refuses",
    };

    protected override void OnCreate() => Panel.SetActive(false);

    // A form or a video may hold the game while the disk refuses, as the logbook's form does on a first start.
    protected override void OnSuspendedFrame() => OnUpdate();

    protected override void OnUpdate()
    {
        var trouble = App.Current.DataFolder.Trouble;
        if (trouble is { } cause)
            Text.Text = Wording(cause);
        Panel.SetActive(trouble is not null);
    }
}
