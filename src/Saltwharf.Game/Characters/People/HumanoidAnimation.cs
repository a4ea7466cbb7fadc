namespace Saltwharf.Game.Characters;

/// <summary>The clips that every person can be told to play.</summary>
public enum HumanoidAnimation
{
    Idle,
    Walking,
    Running,
    Talking,
    Thanking,
    Helping,
    Laying,
    GettingUp,
    Dancing,
    Waving,
    Sitting,
    Falling,
    Panicking,
}
