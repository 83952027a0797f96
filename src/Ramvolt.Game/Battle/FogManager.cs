using Ramvolt.Game.Core;

namespace Ramvolt.Game.Battle;

/// <summary>The scene's fog: a white haze, or the red one that closes in on a boss level.</summary>
public static class FogManager
{
    const float Start = 40;

    static readonly object ClosingIn = new();

    public static void InitLevel()
    {
        Tween.KillAll(ClosingIn);
        Fog.Current = new Fog(Palette.White, Start, End: 60);
    }

    public static void InitBoosLevel()
    {
        const float far = 100, near = 50;
        ShowRed(far);
        Tween.Value(far, near, 0.8f, ShowRed).Id(ClosingIn);

        static void ShowRed(float end) => Fog.Current = new Fog(Palette.Danger, Start, end);
    }
}
