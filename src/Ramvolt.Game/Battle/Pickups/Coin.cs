namespace Ramvolt.Game.Battle;

public sealed class Coin : Component
{
    public bool IsPick { get; set; }

    public void CoinFly()
    {
        // PENDING(enemies): body
    }
}
