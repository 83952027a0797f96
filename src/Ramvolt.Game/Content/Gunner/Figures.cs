using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Tables;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Content;

/// <summary>The templates of the player's side: the skins, the mercenary, the guard and the air strike.</summary>
public static class Figures
{
    internal const float FacingCamera = 180;

    /// <summary>Of the gunner and the mercenary. The floor marks are measured by it.</summary>
    internal const float BodyRadius = 0.4f;

    /// <summary>A mercenary stops within a step or two of no longer pushing on.</summary>
    const float MercenaryFriction = 80;

    public static void Register(Templates objects)
    {
        foreach (var skin in PlayerConfig.list.Values)
            objects.Register(skin.Name, () => Skin((int)skin.Id));
        objects.Register(nameof(Mercenary), () => Mercenary(hireZone: null));
        objects.Register(nameof(GuardNpc), Guard);
        objects.Register(nameof(BoomSkill), () => new Node().With(new BoomSkill()).Add(PlaneModel.Raid()));
        objects.Register(PlayerPanel.LineTemplate, OverheadBar.Line);
        objects.Register(PlayerPanel.TextTemplate, OverheadBar.PickupText);
    }

    /// <param name="hireZone">For a figure that waits in a room; its node is put at his feet.</param>
    public static Node Mercenary(MerTri? hireZone)
    {
        var (model, body, bar) = (CharacterModel.Mercenary(), NewBody(), OverheadBar.Build(Palette.Blue));
        body.Friction = MercenaryFriction;
        var mercenary = new Mercenary
        {
            AnimatorManager = Animate(model),
            WeaponParent = model.Hand,
            rig = body,
            Panel = bar,
            MerTri = hireZone,
        };
        return new Node(nameof(Mercenary)).OnLayer(Layers.Mercenary).Turned(0, FacingCamera, 0)
            .With(body, new Smoothing(), mercenary)
            .Add(model.Root, bar.Node)
            .Add(hireZone is null ? [] : [hireZone.Node.Turned(0, -FacingCamera, 0)]);
    }

    internal static Body NewBody() => new(BodyRadius, height: 2);

    static Node Skin(int id)
    {
        var model = CharacterModel.Skin(id);
        return model.Root.With(new WeaponManager { WeaponParent = model.Hand, AnimatorManager = Animate(model) });
    }

    static Node Guard()
    {
        var (model, gun) = (CharacterModel.Mercenary(), GunTemplates.GuardsGun());
        model.Hand.Add(gun);
        return model.Root.With(new GuardNpc { weapon = gun.Require<Weapon>() });
    }

    static PlayerAnimatorManager Animate(CharacterModel model) =>
        model.Root.Attach(new PlayerAnimatorManager { Animator = model.Animator });
}
