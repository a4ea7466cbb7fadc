/*
 * Names the step of an ad's showing that an AdEvent records.
 */
namespace Saltwharf.Game.Boosters;

public enum AdAction
{
    Show,
    Clicked,
    RewardReceived,
    FailedShow,
}
