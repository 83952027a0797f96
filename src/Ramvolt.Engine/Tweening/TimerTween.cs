/*
 * Lets time pass without changing anything, for its length and callbacks alone.
 */
namespace Ramvolt.Engine;

sealed class TimerTween(float seconds) : Tween(null, seconds)
{
    private protected override void Show(float amount) { }
}
