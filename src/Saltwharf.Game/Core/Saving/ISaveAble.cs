namespace Saltwharf.Game.Core;

/// <summary>Something that keeps one record in the save file.</summary>
public interface ISaveAble
{
    string ID { get; }

    /// <summary>Hands its record to <see cref="SaveManager.AddToSavedData"/>.</summary>
    void SaveVariables();

    void LoadVariables(SaveData saved_data);
}
