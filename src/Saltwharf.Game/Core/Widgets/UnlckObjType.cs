namespace Saltwharf.Game.Core;

/// <summary>The kinds of building, each with its own puff of smoke when it is bought.</summary>
public enum UnlckObjType
{
    Stock = 0,
    Market = 1,
    UpgrdHouse = 2,
    BigLine = 3,
    Line = 4,
    QueuePost = 5,
}
