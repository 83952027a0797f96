using Ramvolt.Game.Battle;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Content;

/// <summary>Each turret of the table and its bullet: a model, and the behaviour that goes with it.</summary>
static class TurretTemplates
{
    /// <summary>Generous: a turret aims a moment before it fires, and mostly at enemies who run past it.</summary>
    const float BulletRadius = 0.7f;

    public static void Register(Templates objects, Templates effects)
    {
        foreach (var row in GuardConfig.list.Values)
        {
            int id = (int)row.Id;
            objects.Register(row.Name, () => Turret(id));
            effects.Register(row.BulletName, () => new Node().With(BulletOf(id), new Smoothing()).Add(BulletLooks.OfTurret(id)));
        }
    }

    static Node Turret(int id)
    {
        var model = TurretModel.Of(id);
        var parts = new TurretParts(model.Head, model.Muzzle, model.Flash);
        return model.Root.With(id switch
        {
            1 => new MachineBattery { id = id, Parts = parts },
            2 => new DoubleBattery { id = id, Parts = parts },
            3 => new DurianBattery { id = id, Parts = parts },
            4 => new LaserBattery { id = id, Parts = parts },
            5 => new MagneticBattery { id = id, Parts = parts },
            _ => throw new ArgumentOutOfRangeException(nameof(id)),
        });
    }

    static Bullet BulletOf(int turret) => turret switch
    {
        1 => new MachineBatteryBullet { damageRadius = BulletRadius },
        2 => new DoubleBatteryBullet { damageRadius = BulletRadius },
        3 => new DurianBatteryBullet(),
        4 => new LaserBatteryBullet { damageRadius = BulletRadius },
        5 => new MagneticBatteryBullet { damageRadius = BulletRadius },
        _ => throw new ArgumentOutOfRangeException(nameof(turret)),
    };
}
