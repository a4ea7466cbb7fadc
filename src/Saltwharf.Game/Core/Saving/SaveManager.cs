namespace Saltwharf.Game.Core;

/// <summary>
/// The progress of the level: one record to a line of the save file. Changes reach the disk at the end of their frame,
/// in one atomic replacement.
/// </summary>
public sealed class SaveManager : Component
{
    public const string FileName = "save_data.data";

    private const char Undecodable = '\uFFFD';

    private readonly OrderedDictionary<string, SaveData> records = [];
    private readonly OrderedDictionary<string, string> lines = [];
    private readonly List<(Component Owner, double DueAt, Action Step)> pendingSteps = [];
    private readonly List<ISaveAble> savedWhenHidden = [];

    public static SaveManager Instance { get; private set; } = null!;

    /// <summary>The records as they were read or first added. Rewriting one changes only the file.</summary>
    public IReadOnlyList<SaveData> AllSavedData => records.Values;

    public override int StartOrder => StartOrders.SaveManager;

    /// <summary>Empties the file, also when no scene with a save manager is loaded.</summary>
    public static void EmptyFile() => App.Current.DataFolder.WriteNowOrSoon(FileName, "");

    public bool TryGetSavedDataByID(string id, out SaveData data) => records.TryGetValue(id, out data);

    /// <summary>Gives the owner its record; false when it has none.</summary>
    public bool Restore(ISaveAble owner)
    {
        if (!TryGetSavedDataByID(owner.ID, out var record))
            return false;

        owner.LoadVariables(record);
        return true;
    }

    /// <summary>Gives the owner its record, or has it write its first.</summary>
    public void RestoreOrSave(ISaveAble owner)
    {
        if (!Restore(owner))
            owner.SaveVariables();
    }

    public void AddToSavedData(SaveData new_data)
    {
        var isNew = records.TryAdd(new_data.ID, new_data);
        var line = new_data.ToLine();
        if (!isNew && lines.GetValueOrDefault(new_data.ID, line) == line)
            return;

        lines[new_data.ID] = line;
        WriteSoon();
    }

    public void DeleteData(string id)
    {
        if (records.Remove(id) && lines.Remove(id))
            WriteSoon();
    }

    /// <summary>Empties the file. Records that were known stay known, but are not written again.</summary>
    public void DeleteAllData()
    {
        lines.Clear();
        EmptyFile();
    }

    /// <summary>For something that can be hidden between two saves with a change that it has not written yet.</summary>
    public void SaveAlsoWhenHidden(ISaveAble owner) => savedWhenHidden.Add(owner);

    /// <summary>Finishes every <see cref="PendingStep"/>, then has each saveable on an active object save.</summary>
    public void Save_All_Data()
    {
        RunPendingSteps(until: double.MaxValue);
        savedWhenHidden.RemoveAll(static owner => owner is Component { Exists: false });
        foreach (var saveable in Scene.FindAll<ISaveAble>().Union(savedWhenHidden))
            Log.Guard(saveable.SaveVariables, saveable);
        FishBox.DeleteOwnerlessRecords(this);
        WriteSoon();
    }

    internal void AddPending(Component owner, float seconds, Action step) =>
        pendingSteps.Add((owner, Time.RealNow + seconds, step));

    protected override void OnCreate()
    {
        Instance = this;
        if (App.Current.DataFolder.Read(FileName) is { } text)
            Parse(text);
        else
            WriteSoon();
    }

    protected override void OnUpdate() => RunPendingSteps(until: Time.RealNow);

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            Save_All_Data();
    }

    private static bool IsGarbled(string text) => text.Any(each => each == Undecodable || char.IsControl(each));

    private void Parse(string text)
    {
        var garbled = 0;
        foreach (var line in text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            // A line without a semicolon is a record without values.
            var record = SaveData.Parse(line);
            if (IsGarbled(line))
                garbled++;
            if (IsGarbled(record.ID))
                continue;

            records.Remove(record.ID);
            records.Add(record.ID, record);
            lines[record.ID] = line;
        }

        if (garbled > 0)
            App.Current.DataFolder.SetCopyAside(FileName, $"{garbled} of its lines are garbled");
    }

    private void RunPendingSteps(double until)
    {
        for (var i = 0; i < pendingSteps.Count; i++)
        {
            var (owner, dueAt, step) = pendingSteps[i];
            if (dueAt > until)
                continue;

            pendingSteps.RemoveAt(i);
            if (owner.Exists)
                Log.Guard(step, owner);

            // The step may have added or finished others.
            i = -1;
        }
    }

    private void WriteSoon() =>
        App.Current.DataFolder.WriteSoon(FileName, () => string.Concat(lines.Values.Select(line => line + "\n")));
}
