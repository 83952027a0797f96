/*
 * Picks the anatomy for an enemy kind and assembles it, with its components, into a node for
 * battle. Register hands over recipes rather than nodes, so Build runs only when a recipe is
 * called. Build asks for Detail.Crowd, while AnatomyOf gives Detail.Close to a caller who names no
 * detail.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Content;

/// <summary>The enemies, and everything that they wear, throw and leave behind.</summary>
public static class EnemyTemplates
{
    /// <summary>
    /// These go to the Character of every kind, whatever the Height of its anatomy, which only
    /// places the bars.
    /// </summary>
    const float Radius = 0.35f, Height = 1.6f;

    /// <summary>The boss is so wide that it could never come as near as the others.</summary>
    const float Reach = 1.3f, BossReach = 1.8f;

    /// <summary>
    /// A kind without an arm of its own comes out as a Runner instead of failing.
    /// </summary>
    public static Anatomy AnatomyOf(EnemyKind kind, Detail detail = Detail.Close) => (kind switch
    {
        EnemyKind.Heavy => Goblins.Heavy,
        EnemyKind.CoinCarrier => Goblins.CoinCarrier,
        EnemyKind.GemCarrier => Goblins.GemCarrier,
        EnemyKind.SpearThrower => Throwers.SpearThrower,
        EnemyKind.Bomber => Throwers.Bomber,
        EnemyKind.Boss => RamKing.Boss,
        _ => Goblins.Runner,
    })[detail];

    public static void Register(Templates objects, Templates effects)
    {
        // The loop variable is new on each turn, so each recipe keeps its own kind.
        foreach (var kind in Enum.GetValues<EnemyKind>())
            objects.Register(EnemyInfo.TemplateOf(kind), () => Build(kind));
        objects.Register(DamageNumber.Template, EnemyBars.Number);
        objects.Register(BossCharge.Lane, ChargeMarks.Lane);
        objects.Register(BossCharge.Rage, ChargeMarks.Rage);
        effects.Register(BossCharge.Dash, ChargeMarks.Dash);
        effects.Register(Lance.Template, EnemyEffects.Spear);
        effects.Register(nameof(EnemyBoom), EnemyEffects.Bomb);
        effects.Register(EnemyBoom.Blast, EnemyEffects.Blast);
        effects.Register(EnemyLook.Poof, EnemyEffects.Poof);
        PickupTemplates.Register(objects);
    }

    public static Node Build(EnemyKind kind)
    {
        var anatomy = AnatomyOf(kind, Detail.Crowd);
        bool isBoss = kind == EnemyKind.Boss;
        // The model and EnemyLook below share these two nodes, which start switched off.
        var (frozen, electric) = (EnemyEffects.Ice().Inactive(), EnemyEffects.Shock().Inactive());
        var model = new Node("Model").Add(anatomy.Assemble(out var animator), frozen, electric);
        var hand = new Node("LancePar").At(0.3f, 1.25f, 0.3f);
        var bars = EnemyBars.Build(isBoss).At(0, anatomy.Height + 0.3f, 0);

        var root = new Node().OnLayer(Layers.Enemy).Tagged(Tags.Enemy).With(new Smoothing(), animator).Add(model, hand, bars);
        // The initialiser runs before With, so Character and EnemyAnimatorManager are already on
        // the root when Enemy joins them, as Tint is on the model before EnemyLook.
        return root.With(new Enemy
        {
            cha = root.Attach(new Character(Radius, Height)),
            AnimatorManager = root.Attach(new EnemyAnimatorManager(animator)),
            Look = model.Attach(new EnemyLook { Tint = model.Attach(new Tint()), FrozenTX = frozen, ElectricTX = electric }),
            Panel = bars.Require<EnemyPanel>(),
            LancePar = hand,
            AttackDis = isBoss ? BossReach : Reach,
        });
    }
}
