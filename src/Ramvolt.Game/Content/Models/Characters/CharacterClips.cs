/*
 * Builds the animator controller that CharacterModel plays on its limbs. Standing and Running each
 * make a looping clip for the body and leave the arms to a Hold, so one pair of methods serves all
 * three stances; Fall poses the whole body for death. The animator's ShootMode and IsMove choose
 * among the stances, and DeadTrigger or IsDead brings on the fall. Poses address limbs by the
 * names in CharacterRig, which the model's nodes must bear.
 */
using static Ramvolt.Engine.Keyframes;
using static Ramvolt.Game.Content.CharacterRig;

namespace Ramvolt.Game.Content;

/// <summary>How a character moves: three ways to hold a gun, each standing and running, and one way to fall.</summary>
public static class CharacterClips
{
    const float BreathSeconds = 3.2f, StrideSeconds = 0.46f;

    /// <summary>
    /// Where the right hand holds a gun in both firing stances, and where the fists start in the
    /// fall.
    /// </summary>
    static readonly Vector3 AimingGrip = new(0.38f, 0.38f, 0.44f);

    /// <summary>
    /// Death is listed ahead of the stances, whose conditions may hold at the same time, and its
    /// own stays true for as long as IsDead is set.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Standing("IDLE", AtEase),
        Running("Run", AtEase),
        Standing("Rifle", BothHands),
        Running("RifleRun", BothHands),
        Standing("Pistol", OneHand),
        Running("PistolRun", OneHand),
        new Clip("Die", 1, Fall))
    {
        Transitions =
        [
            Transition.FromAny("Die", animator => animator.Take("DeadTrigger") || animator.Is("IsDead")),
            .. Stance(shootMode: -1, "IDLE", "Run"),
            .. Stance(shootMode: 0, "Rifle", "RifleRun"),
            .. Stance(shootMode: 1, "Pistol", "PistolRun"),
        ],
    };

    /// <param name="pose">Gets its arms placed.</param>
    /// <param name="swing">From -1 to 1, for an arm that is free to swing.</param>
    delegate void Hold(Pose pose, float swing);

    /// <summary>
    /// The standing condition also holds while moving, so running must come before it to be chosen.
    /// A ShootMode other than -1, 0 or 1 meets no stance's condition.
    /// </summary>
    static Transition[] Stance(int shootMode, string standing, string running) =>
    [
        Transition.FromAny(running, animator => animator.Number("ShootMode") == shootMode && animator.Is("IsMove")),
        Transition.FromAny(standing, animator => animator.Number("ShootMode") == shootMode),
    ];

    /// <summary>
    /// Time runs from 0 to 1 over the clip, and waves take whole cycles, so the end meets the start
    /// without a jump.
    /// </summary>
    static Clip Standing(string name, Hold hold) => new(name, BreathSeconds, (pose, t) =>
    {
        pose[Waist].Move.Y = 0.02f * Wave(t, cycles: 2);
        pose[Head].Turn = new Vector3(-5 + 2 * Wave(t, cycles: 2, shift: 0.2f), 0, 3 * Wave(t));
        // One blink a breath: 0.06 of 3.2 seconds, about a fifth of a second.
        pose[Eyes].Scale.Y = Keys(t, (0.8f, 1), (0.83f, 0.1f), (0.86f, 1));
        pose[Streamer].Turn.X = 14 + 4 * Wave(t, cycles: 2);
        (pose[LeftLeg].Turn.Y, pose[RightLeg].Turn.Y) = (-14, 14);
        hold(pose, 0);
    })
    { Loops = true };

    static Clip Running(string name, Hold hold) => new(name, StrideSeconds, (pose, t) =>
    {
        float swing = Wave(t);
        // The absolute value lifts the body twice a stride, highest when the legs are furthest
        // apart and lowest as they pass.
        pose[Hips].Move.Y = 0.13f * MathF.Abs(swing);
        (pose[LeftLeg].Turn.X, pose[RightLeg].Turn.X) = (58 * swing, -58 * swing);
        pose[Waist].Turn.Z = 3 * swing;
        pose[Head].Turn = new Vector3(-2 + 3 * Wave(t, cycles: 2), 0, -5 * swing);
        pose[Streamer].Turn = new Vector3(66 + 12 * Wave(t, cycles: 2), 10 * swing, 0);
        hold(pose, swing);
    })
    { Loops = true };

    /// <summary>Across the chest, where it hides no face and shows its side.</summary>
    static void AtEase(Pose pose, float swing)
    {
        pose.Reach(twist: 0, left: new(-0.26f, 0.25f, 0.56f), right: new(0.3f, 0.1f, 0.46f));
        // Turns the gun across the body; the two firing stances leave the grip unturned, so that
        // it points ahead.
        pose[Grip].Turn = new Vector3(-12, -80, 0);
    }

    static void BothHands(Pose pose, float swing) => pose.Reach(twist: 35, left: new(0.26f, 0.38f, 0.8f), AimingGrip);

    /// <summary>
    /// The free hand moves 0.36 forward and back, and the square raises it from 0.14 to 0.24 at
    /// both ends. Standing passes a swing of 0, which leaves it at the side.
    /// </summary>
    static void OneHand(Pose pose, float swing) =>
        pose.Reach(twist: -8, left: new(-0.62f, 0.14f + 0.1f * swing * swing, 0.36f * swing), AimingGrip);

    static void Fall(Pose pose, float t)
    {
        // The body is down at 0.5, rebounds to 0.9 at 0.62 and settles at 0.75. The limbs go limp
        // sooner, by 0.35.
        float down = Keys(t, (0.05f, 0), (0.5f, 1), (0.62f, 0.9f), (0.75f, 1)), limp = Keys(t, (0, 0), (0.35f, 1));
        pose[Hips].Turn.X = -84 * down;
        // Shares the keys at 0.5, 0.62 and 0.75 with the tilt above, so that the rebound lifts and
        // tips the body together; move them as one.
        pose[Hips].Move.Y = Keys(t, (0, 0), (0.25f, 0.9f), (0.5f, 0.36f), (0.62f, 0.5f), (0.75f, 0.36f));
        pose[Hips].Move.Z = 0.7f * down;
        pose[Head].Turn.Y = 22 * down;
        pose[Eyes].Scale.Y = 0.2f;
        pose[LeftLeg].Turn = new Vector3(Keys(t, (0, 0), (0.5f, -60), (0.9f, 0)), 0, -22 * limp);
        pose[RightLeg].Turn = new Vector3(Keys(t, (0, 0), (0.55f, -75), (1, -8)), 0, 22 * limp);
        // The arms open from the aiming grip to wide of the body, the left fist mirroring the
        // right.
        var fist = Vector3.Lerp(AimingGrip, new Vector3(0.98f, 0.7f, -0.2f), limp);
        pose.Reach(twist: 0, left: fist with { X = -fist.X }, right: fist);
        pose[Grip].Turn.Y = 85 * limp;
    }
}
