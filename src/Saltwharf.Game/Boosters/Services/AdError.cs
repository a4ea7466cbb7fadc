/*
 * Gives the reason that an AdEvent carries for a failure.
 */
namespace Saltwharf.Game.Boosters;

public enum AdError
{
    Undefined,
    NoFill,
    InvalidRequest,
    Offline,
    InternalError,
}
