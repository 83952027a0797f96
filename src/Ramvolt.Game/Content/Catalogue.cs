namespace Ramvolt.Game.Content;

/// <summary>Names every template of the world: maps, figures, guns, turrets, enemies and their effects.</summary>
public static class Catalogue
{
    /// <param name="objects">For the object pool: maps, figures, guns, pickups.</param>
    /// <param name="effects">For the effect pool: particles and bullets.</param>
    public static void Register(Templates objects, Templates effects)
    {
        MapPlans.Register(objects, effects);
        Figures.Register(objects);
        GunTemplates.Register(objects, effects);
        TurretTemplates.Register(objects, effects);
        EnemyTemplates.Register(objects, effects);
        ShotEffects.Register(effects);
        SkillEffects.Register(effects);
    }
}
