/*
 * Checks that an animator plays its list of steps in order, by reading the card's place, alpha and
 * active state between timed runs. The first test pairs an entrance with an exit; the second
 * follows callbacks, a repeated start and a node switched off halfway.
 */
using Ramvolt.Game.UI;
using Ramvolt.Publisher;
using static Ramvolt.Game.UI.UIAnimatorType;

namespace Ramvolt.Game.Tests;

public class UIAnimatorTests : WidgetRun
{
    readonly Widget card = new Widget { Alpha = 0.8f }.Sized(200, 100).At(30, 60);

    (float X, float Y, float Alpha) Look =>
        (MathF.Round(card.Position.X), MathF.Round(card.Position.Y), MathF.Round(card.Alpha, 2));

    /// <summary>
    /// Off-screen spots lie at 740 across or 1060 up or down, while the other coordinate keeps the
    /// card's 30 or 60. An alpha of 0 marks an effect that fades; 0.8 is the card's own alpha.
    /// </summary>
    [Theory]
    [InlineData(从左移入, 从上淡出, -740, 60, 0.8f, 30, 1060, 0)]
    [InlineData(从右淡入, 从下移出, 740, 60, 0, 30, -1060, 0.8f)]
    [InlineData(从上淡入, 从左淡出, 30, 1060, 0, -740, 60, 0)]
    [InlineData(从下移入, 从右移出, 30, -1060, 0.8f, 740, 60, 0.8f)]
    [InlineData(渐大, 淡出, 30, 60, 0, 30, 60, 0)]
    public void A_target_comes_in_to_its_place_and_goes_out_again(
        UIAnimatorType entrance, UIAnimatorType exit, float x0, float y0, float alpha0, float x1, float y1, float alpha1)
    {
        Show(new Widget().Add(card).With(new UIAnimator
        {
            自动播放 = true,
            动作列表 =
            [
                new() { target = card, action = entrance, dur = 0.5f, completeTime = 1 },
                new() { target = card, action = exit, dur = 0.5f },
            ],
        }));
        // The entrance's starting look must be in place before the first frame, or the card would
        // flash at its resting place.
        Assert.Equal((x0, y0, alpha0), Look);
        Test.Run(0.9f);
        Assert.Equal(((30, 60, 0.8f), Vector3.One), (Look, card.LocalScale));
        // The exit starts at 1 s, the first step's completeTime, and takes 0.5 s, so it is over by
        // 1.6 s.
        Test.Run(0.7f);
        Assert.Equal((x1, y1, alpha1), Look);
    }

    [Fact]
    public void Steps_are_paced_by_their_own_times_and_halt_with_the_node()
    {
        int calls = 0;
        var animator = Show(new Widget().Add(card)).Attach(new UIAnimator
        {
            目标 = card,
            动作列表 =
            [
                new() { onComplete = UIAnimatorCallbackType.隐藏目标 },
                new() { completeTime = 0.5f, onComplete = UIAnimatorCallbackType.Callback },
                new() { completeTime = 0.5f, onComplete = UIAnimatorCallbackType.显示目标 },
            ],
        });
        animator.StartEffect(_ => calls++);
        // A second start replaces the first; otherwise calls would reach 2.
        animator.StartEffect(_ => calls++);
        Test.Run(0.6f);
        Assert.Equal((1, false), (calls, card.ActiveSelf));
        Test.Run(0.5f);
        Assert.True(card.ActiveSelf);

        animator.StartEffect(_ => calls++);
        animator.Node.SetActive(false);
        Test.Run(2);
        // The first step has hidden the card again, and the halt keeps the callback and the
        // showing step from running.
        Assert.Equal((1, false), (calls, card.ActiveSelf));
    }
}
