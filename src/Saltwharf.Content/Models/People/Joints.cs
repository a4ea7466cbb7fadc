namespace Saltwharf.Content;

/// <summary>
/// The names of a figure's moving parts. Limbs hang along -y: a negative x angle swings one forward, and a positive z
/// angle swings it toward the figure's right.
/// </summary>
public static class Joints
{
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string LeftArm = "Left arm";
    public const string RightArm = "Right arm";
    public const string LeftForearm = "Left forearm";
    public const string RightForearm = "Right forearm";
    public const string LeftLeg = "Left leg";
    public const string RightLeg = "Right leg";
}
