/*
 * Tells which kind of ad an AdEvent is about.
 */
namespace Saltwharf.Game.Boosters;

public enum AdType
{
    RewardedVideo,
}
