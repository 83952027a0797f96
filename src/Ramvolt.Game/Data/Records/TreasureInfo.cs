namespace Ramvolt.Game.Data;

/// <summary>One room's treasure chest.</summary>
public sealed class TreasureInfo
{
    public int id; // the room's
    public int MaxCoin;
    public int MaxGem;
    public int MinCoin;
    public int MinGem;
    public bool IsOpen;
    public int OpenTime; // how often it has been opened
    public long loadingTime; // when it is full again
    public long Day;
}
