using Ramvolt.Game.Battle;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Content;

/// <summary>Each gun of the table and its bullet: a model, and the behaviour that goes with it.</summary>
static class GunTemplates
{
    const int Carbine = 1, GuardsRow = 101;

    /// <summary>Wide enough for a shot at an enemy who runs across its path.</summary>
    const float BulletRadius = 0.35f;

    public static void Register(Templates objects, Templates effects)
    {
        foreach (var row in WeaponConfig.PlayerGuns)
        {
            int id = (int)row.Id;
            objects.Register(row.TemplateName, () => Gun(id));
            effects.Register(row.BulletName, () => new Node().With(BulletOf(id), new Smoothing()).Add(BulletLooks.OfGun(id)));
        }
        objects.Register(WeaponConfig.list[GuardsRow].TemplateName, GuardsGun);
    }

    /// <summary>The guard's own row has no levels, so he carries a carbine.</summary>
    public static Node GuardsGun() => Gun(Carbine);

    static Node Gun(int id)
    {
        var model = GunModel.Of(id);
        var parts = new GunParts(model.Muzzle, model.ShellPort, model.Flash);
        return model.Root.With(id switch
        {
            1 => new CarbineWeapon { id = id, Parts = parts },
            2 => new ShotgunWeapon { id = id, Parts = parts },
            3 => new UziWeapon { id = id, Parts = parts },
            4 => new DesertEagleWeapon { id = id, Parts = parts },
            5 => new RocketgunWeapon { id = id, Parts = parts },
            6 => new Laser { id = id, Parts = parts },
            7 => new MachineWeapon { id = id, Parts = parts },
            _ => throw new ArgumentOutOfRangeException(nameof(id)),
        });
    }

    static Bullet BulletOf(int gun) => gun switch
    {
        1 => new CarbineBullet { damageRadius = BulletRadius },
        2 => new ShotgunBullet { damageRadius = BulletRadius },
        3 => new UziBullet { damageRadius = BulletRadius },
        4 => new DesertEagleBullet(),
        5 => new RocketgunBullet(),
        6 => new LaserBullet(),
        7 => new MachineBullet { damageRadius = BulletRadius },
        _ => throw new ArgumentOutOfRangeException(nameof(gun)),
    };
}
