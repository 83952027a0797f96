/*
 * Holds the clips that move the limbs named in Anatomy, and the controller that picks among them.
 * Only the walk is made from a Gait; punch, throw, laugh and death are shared by all kinds. Each
 * clip has a function that poses the limbs for a t from 0 to 1, while event times are in seconds,
 * so the two must be converted when either is changed.
 */
using Ramvolt.Game.Battle;
using static Ramvolt.Engine.Keyframes;
using static Ramvolt.Game.Battle.EnemyAnimatorManager;
using static Ramvolt.Game.Content.Anatomy;

namespace Ramvolt.Game.Content;

/// <summary>How one kind of enemy walks. Angles are in degrees.</summary>
/// <param name="Seconds">For a step with each foot.</param>
/// <param name="Lean">Forwards.</param>
/// <param name="Sway">From side to side.</param>
/// <param name="Bounce">How high each step lifts it.</param>
/// <param name="ArmLift">Where the arms are held: 90 is straight ahead, 180 overhead.</param>
/// <param name="ArmSwing">How far they swing from there.</param>
public readonly record struct Gait(float Seconds, float Lean, float Sway, float Bounce, float ArmLift, float ArmSwing);

/// <summary>The clips of every enemy. A turn about x swings a limb backwards and leans the trunk forwards.</summary>
public static class EnemyMoves
{
    const float Stride = 42;

    /// <summary>
    /// The event comes at 0.5, while Punching holds the blow at its furthest, from 0.48 to 0.62.
    /// </summary>
    static readonly Clip Punch = new(nameof(Punch), 1, Punching) { Loops = true, Events = [new(nameof(Enemy.PunchEvent), 0.5f)] };

    /// <summary>
    /// In the clip's own t, over two seconds, the events fall at 0.4, 0.7 and 0.95. The first two
    /// match the moments when the held missile vanishes and starts to grow back.
    /// </summary>
    static readonly Clip Throw = new(nameof(Throw), 2, Throwing)
    {
        Loops = true,
        Events = [new(nameof(Enemy.StartFire), 0.8f), new(nameof(Enemy.LoadFire), 1.4f), new(nameof(Enemy.FireEvent), 1.9f)],
    };

    static readonly Clip Laugh = new(nameof(Laugh), 1.2f, Laughing) { Loops = true };

    /// <summary>
    /// Does not loop, and its event comes at the very end, when the body has shrunk to nothing.
    /// </summary>
    static readonly Clip Die = new(nameof(Die), 1.2f, Dying) { Events = [new(nameof(Enemy.DieEvent), 1.2f)] };

    /// <summary>
    /// Order matters: death outranks all else, and walking, whose condition is always true, must
    /// stay last or it would hide those after it.
    /// </summary>
    static readonly Transition[] Priorities =
    [
        Transition.FromAny(Die.Name, static animator => animator.Is(IsDie)),
        Transition.FromAny(Laugh.Name, static animator => animator.Is(IsLaugh)),
        Transition.FromAny(Throw.Name, static animator => animator.Is(IsSpear)),
        Transition.FromAny(Punch.Name, static animator => animator.Is(IsAttack)),
        Transition.FromAny(Walk, static _ => true),
    ];

    public static AnimatorController With(Gait gait) =>
        new(new Clip(Walk, gait.Seconds, (pose, t) => Walking(pose, t, gait)) { Loops = true }, Punch, Throw, Laugh, Die)
        {
            Transitions = Priorities,
        };

    static void Walking(Pose pose, float t, in Gait gait)
    {
        // The lift is a quarter cycle off the swing, and its absolute value rises twice a cycle,
        // once for each foot.
        float swing = Wave(t), lift = MathF.Abs(Wave(t, shift: 0.25f));
        pose[Whole].Move.Y = gait.Bounce * lift;
        pose[Trunk].Turn = new Vector3(gait.Lean, -10 * swing, gait.Sway * swing);
        pose[Trunk].Scale.Y = 0.95f + 0.08f * lift;
        // The head hangs from the trunk, so the opposite lean keeps the face level.
        pose[Skull].Turn = new Vector3(-gait.Lean, 8 * swing, -gait.Sway * swing / 2);
        (pose[LeftLeg].Turn.X, pose[RightLeg].Turn.X) = (Stride * swing, -Stride * swing);
        Raise(pose, left: gait.ArmLift + gait.ArmSwing * swing, right: gait.ArmLift - gait.ArmSwing * swing);
    }

    static void Punching(Pose pose, float t)
    {
        // From -1, wound up, to 1 as the blow lands.
        float blow = Keys(t, (0, 0), (0.33f, -1), (0.48f, 1), (0.62f, 1), (1, 0));
        pose[Whole].Move.Z = 0.06f + 0.16f * blow;
        pose[Trunk].Turn = new Vector3(4 + 14 * blow, -30 * blow, 0);
        // Undoes most of the trunk's turn: at the blow 22 of 30 degrees, so the face stays on its
        // target.
        pose[Skull].Turn = new Vector3(-10 * blow, 22 * blow, 0);
        (pose[LeftLeg].Turn.X, pose[RightLeg].Turn.X) = (-20, 20);
        // The arm stretches to 1.45 at the blow, but does not shrink while winding up.
        pose[RightArm].Scale = new Vector3(1 + 0.45f * MathF.Max(blow, 0));
        Raise(pose, left: 55 - 30 * blow, right: 35 + 75 * blow);
    }

    static void Throwing(Pose pose, float t)
    {
        float heave = Keys(t, (0, 0), (0.3f, -1), (0.44f, 1), (0.55f, 1), (0.85f, 0));
        // Starts and ends at 45 so that the loop has no jump; 215 is past overhead, behind the
        // back.
        float arm = Keys(t, (0, 45), (0.3f, 215), (0.46f, 70), (0.7f, -20), (1, 45));
        pose[Trunk].Turn = new Vector3(18 * heave, -32 * heave, 0);
        pose[Skull].Turn = new Vector3(-12 * heave, 28 * heave, 0);
        (pose[LeftLeg].Turn.X, pose[RightLeg].Turn.X) = (-24, 24);
        Raise(pose, left: 45 - 45 * heave, right: arm);
        // Must follow Raise, which overwrites this turn to cancel the arm's. What is added then
        // tips the missile 95 degrees forwards, to point ahead.
        pose[Held].Turn.X += Keys(t, (0, 0), (0.25f, 95), (0.5f, 95), (0.7f, 0));
        // Gone from the hand at 0.4, it grows back between 0.7 and 0.9 with a slight overshoot.
        pose[Held].Scale = new Vector3(t < 0.4f ? 1 : Ease.OutBack.At((t - 0.7f) / 0.2f));
    }

    static void Laughing(Pose pose, float t)
    {
        // Two cycles made positive give four hops a loop, and the trunk goes from squat to
        // stretched with each.
        float shake = MathF.Abs(Wave(t, cycles: 2));
        pose[Whole].Move.Y = 0.14f * shake;
        pose[Trunk].Turn = new Vector3(-8 - 8 * shake, 0, 9 * Wave(t));
        pose[Trunk].Scale = new Vector3(1.06f - 0.08f * shake, 0.92f + 0.14f * shake, 1);
        pose[Skull].Turn.X = -10 * shake;
        Raise(pose, left: 150 + 25 * Wave(t, cycles: 2), right: 150 - 25 * Wave(t, cycles: 2));
    }

    /// <summary>Knocked off its feet, it bounces on its back and shrinks away.</summary>
    static void Dying(Pose pose, float t)
    {
        // Flat on its back after 0.36 seconds, while the kicking fades out towards the end.
        float fall = Ease.OutQuad.At(t / 0.3f), kick = Wave(t, cycles: 4) * (1 - t);
        pose[Whole].Turn.X = -88 * fall;
        pose[Whole].Move.Y = Keys(t, (0, 0), (0.14f, 0.7f), (0.32f, 0.2f), (0.42f, 0.34f), (0.52f, 0.2f));
        pose[Whole].Move.Z = -0.2f * fall;
        // Shrinks from 0.6 on. InBack first dips below zero, so the body swells a little before it
        // goes.
        pose[Whole].Scale = new Vector3(1 - Ease.InBack.At((t - 0.6f) / 0.4f));
        (pose[LeftLeg].Turn.X, pose[RightLeg].Turn.X) = (-45 + 30 * kick, -45 - 30 * kick);
        (pose[LeftArm].Turn.Z, pose[RightArm].Turn.Z) = (-80 * fall, 80 * fall);
        pose[Held].Scale = new Vector3(1 - fall);
    }

    /// <summary>Lifts the arms forwards, keeping what is held upright.</summary>
    static void Raise(Pose pose, float left, float right) =>
        (pose[LeftArm].Turn.X, pose[RightArm].Turn.X, pose[Held].Turn.X) = (-left, -right, right);
}
