namespace Ramvolt.Game.Battle;

public sealed class Guard : Component
{
    public void init(int ID)
    {
        // PENDING(gunner): body
    }

    public void Setdata(int ID)
    {
        // PENDING(gunner): body
    }

    public void SetGuardObj()
    {
        // PENDING(gunner): body
    }

    public void UpdateBattery()
    {
        // PENDING(gunner): body
    }

    public void UpdateFream(float t)
    {
        // PENDING(gunner): body
    }

    public void SetUnLockPanel(bool IsOpen)
    {
        // PENDING(gunner): body
    }
}
