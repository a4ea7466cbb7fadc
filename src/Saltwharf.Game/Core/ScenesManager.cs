namespace Saltwharf.Game.Core;

/// <summary>
/// Changes the level: raises its number, shows the loading scene, empties the save file and loads the main scene again.
/// The first one made outlives its scene and serves every later level.
/// </summary>
public sealed class ScenesManager : Component
{
    private bool isChangingLevel;

    public static ScenesManager instance { get; private set; } = null!;

    public int loading_scene_index { get; init; } = 2;
    public int main_scene_indx { get; init; } = 1;

    /// <summary>The loading scene's bar while that scene is in; the scene hands it over.</summary>
    public Slider? loadingProgress { get; set; }

    public override int StartOrder => StartOrders.ScenesManager;

    /// <summary>Also takes up a change that an earlier run began, without raising the number again.</summary>
    public void LoadNextLevel()
    {
        if (isChangingLevel)
            return;

        isChangingLevel = true;
        loadingProgress = null;
        this.After(0.2f, () =>
        {
            RaiseLevelNumber();
            App.Current.Scenes.Load(loading_scene_index).Completed += () =>
            {
                SaveManager.EmptyFile();
                StartRoutine(LoadMainScene());
            };
        });
    }

    /// <summary>
    /// Empties the save file. Kept for a control that starts the level afresh; the level change empties the file
    /// itself, and nothing in this game calls it.
    /// </summary>
    public void ModifySaveFile() => SaveManager.Instance.DeleteAllData();

    protected override void OnStart()
    {
        if (instance is { Exists: true })
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.SurviveSceneLoads();
    }

    // The finished level is on disk before the number rises, and the mask flag stays set until the next has begun.
    // From these two a start can tell how far an interrupted change had come. The save is emptied only once the raised
    // number is on disk: a disk that refuses the number but takes an empty file would otherwise leave the old number
    // with nothing saved, and the finished level would be played again from its start. The new level's HUD clears the
    // flag on disk only once the emptied save is there. This manager outlives the scene that it came with, so it
    // reaches the save and the table of the scene now loaded by their statics.
    private static void RaiseLevelNumber()
    {
        SaveManager.Instance.Save_All_Data();
        App.Current.DataFolder.Flush();

        var table = ParametersController.instance;
        if (!table.openMask)
        {
            table.openMask = true;
            table.lvl_index++;
            table.SaveVariables();
        }

        App.Current.DataFolder.HoldUntilLanded(SaveManager.FileName, ParametersController.FileName);
    }

    private IEnumerable<Wait> LoadMainScene()
    {
        loadingProgress?.Owner.SetActive(true);

        var load = App.Current.Scenes.LoadAdditive(main_scene_indx);
        load.Completed += ScenesManager_OnLevelLoaded;
        while (!load.IsDone)
        {
            loadingProgress?.Value = Maths.Clamp01(load.Progress / 0.9f);
            yield return Wait.NextFrame;
        }

        isChangingLevel = false;
        loadingProgress = null;
    }

    private void ScenesManager_OnLevelLoaded() => App.Current.Scenes.Unload(loading_scene_index);
}
