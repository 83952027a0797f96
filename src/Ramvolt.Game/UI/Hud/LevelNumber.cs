using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

public static class LevelNumber
{
    /// <summary>A level as the player reads it: special mode's set counts from 1 too.</summary>
    public static string Of(int level) =>
        Format.Number(!DataMgr.showADS && level > LevelConfig.SecondSetOffset ? level - LevelConfig.SecondSetOffset : level);
}
