namespace Saltwharf.Playtest;

/// <summary>Hears of each save of everything by being asked to save too. It writes nothing.</summary>
internal sealed class SaveWitness(Action onSave) : Component, ISaveAble
{
    public string ID => "";

    public void SaveVariables() => onSave();

    public void LoadVariables(SaveData saved_data) { }
}
