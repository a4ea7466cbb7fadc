namespace Saltwharf.Game.Sea;

/// <summary>The local axis about which a boat model's steering wheel turns.</summary>
public enum WheelControlType
{
    YAxis = 0,
    ZAxis = 1,
}
