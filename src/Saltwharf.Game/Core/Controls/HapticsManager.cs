namespace Saltwharf.Game.Core;

/// <summary>
/// The link to the haptics device. The first one made outlives its scene; later ones remove themselves.
/// </summary>
public sealed class HapticsManager : Component
{
    private static HapticsManager? instance;

    private static IHapticsDevice? Device => App.Current.Services.Find<IHapticsDevice>();

    public static void Impact(ImpactFeedback feedback) => Device?.HapticImpact((int)feedback);

    protected override void OnCreate()
    {
        if (instance is { Exists: true })
        {
            Owner.Destroy();
        }
        else
        {
            instance = this;
            Owner.SurviveSceneLoads();
        }

        Device?.Init();
    }
}
