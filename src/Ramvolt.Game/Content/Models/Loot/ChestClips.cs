using static Ramvolt.Engine.Keyframes;

namespace Ramvolt.Game.Content;

/// <summary>A chest drops in, rattles, crouches and bursts open.</summary>
static class ChestClips
{
    public const string Box = nameof(Box), Lid = nameof(Lid), Light = nameof(Light);

    /// <summary>The cues that the clips raise: a chest bursts open, the treasure box has opened.</summary>
    public const string BurstCue = "SetUIShow", OpenedCue = "AniEnd";

    const string Jump = nameof(Jump), Open = nameof(Open), Opened = nameof(Opened), Close = nameof(Close);

    static readonly Clip Shut = new(nameof(Shut), 1, (pose, _) => Lift(pose, 0));

    /// <summary>For the two that draw pieces. A trigger raised during an opening waits its turn, so no card is lost.</summary>
    public static readonly AnimatorController Draws = new(
        Shut,
        new Clip(Jump, 1.4f, DropAndBurst) { Events = [new(BurstCue, 1.25f)] },
        new Clip(Open, 0.6f, SnapAndBurst) { Events = [new(BurstCue, 0.5f)] },
        new Clip(Opened, 2, (pose, t) => Lift(pose, 1 + 0.03f * Wave(t))) { Loops = true },
        new Clip(Close, 0.25f, (pose, t) => Lift(pose, 1 - t * t)))
    {
        FadeSeconds = 0.03f,
        Transitions =
        [
            Transition.FromAny(Jump, chest => chest.State != Jump && chest.Take(Jump)),
            Transition.FromAny(Close, chest => chest.Take(Close)),
            Transition.FromAny(Open, chest => chest.State is not (Jump or Open) && chest.Take(Open)),
            Transition.FromAny(Opened, chest => chest.State is Jump or Open && chest.HasEnded),
        ],
    };

    public static readonly AnimatorController Treasure =
        new(Shut, new Clip(Open, 1.2f, DropAndBurst) { Events = [new(OpenedCue, 1.2f)] }) { FadeSeconds = 0.03f };

    static void DropAndBurst(Pose pose, float t)
    {
        const float landing = 0.18f;
        float fall = MathF.Min(t / landing, 1);
        pose[Box].Move.Y = 1.3f * (1 - fall * fall) + Keys(t, (0.72f, 0), (0.82f, 0.3f), (0.94f, 0));
        pose[Box].Turn.Z = Wave(t, cycles: 11) * Keys(t, (0.34f, 0), (0.56f, 7), (0.68f, 0));
        Squash(pose, Keys(t, (landing, -0.1f), (0.24f, 0.24f), (0.34f, 0), (0.6f, 0), (0.7f, 0.2f), (0.8f, -0.14f), (1, 0)));
        pose[Box].Scale *= Keys(t, (0, 0.3f), (landing, 1));
        Lift(pose, Keys(t, (0.72f, 0), (0.86f, 1.12f), (1, 1)));
    }

    static void SnapAndBurst(Pose pose, float t)
    {
        pose[Box].Move.Y = Keys(t, (0.45f, 0), (0.66f, 0.25f), (0.9f, 0));
        Squash(pose, Keys(t, (0.15f, 0), (0.4f, 0.22f), (0.62f, -0.14f), (1, 0)));
        Lift(pose, Keys(t, (0, 1), (0.22f, 0), (0.46f, 0), (0.76f, 1.12f), (1, 1)));
    }

    static void Squash(Pose pose, float amount) => pose[Box].Scale = new Vector3(1 + amount / 2, 1 - amount, 1 + amount / 2);

    /// <summary>The light inside shows as far as the lid is open.</summary>
    static void Lift(Pose pose, float share) =>
        (pose[Lid].Turn.X, pose[Light].Scale) = (ChestMeshes.OpenDegrees * share, new Vector3(MathF.Min(share, 1)));
}
