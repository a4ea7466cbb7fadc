namespace Saltwharf.Game.Characters;

/// <summary>The parameters by which the rules steer a person's animator.</summary>
public static class AnimatorParameters
{
    public const string IsIdle = "is_idle";
    public const string IsMoving = "is_moving";
    public const string SpeedMultiplier = "speed_multiplier";
    public const string IsBuying = "is_buying";
    public const string IsAngry = "is_angry";

    /// <summary>0 or 1: which of the two ways of being angry.</summary>
    public const string AngryBlend = "angry_anim_blend";

    public const string IsOnHoverBoard = "is_hboard_active";
    public const string HoverSpeed = "hv_speed_mp";
    public const string Jump = "jump";
    public const string EnterCar = "enter_car";
}
