namespace Ramvolt.Game.Battle;

/// <summary>
/// The ground round a padlock, as large as its floor mark: the gunner leans on the padlock as soon as any part of him stands
/// on the mark, from whichever side he comes.
/// </summary>
public sealed class UnlockPlot : Component, ITriggerListener
{
    public UnLockEnv Padlock => field ??= Node.RequireInParents<UnLockEnv>();

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsGunner)
            Padlock.Lean(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsGunner)
            Padlock.Lean(false);
    }
}
