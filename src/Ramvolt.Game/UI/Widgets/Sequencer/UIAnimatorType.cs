namespace Ramvolt.Game.UI;

/// <summary>What a step of a <see cref="UIAnimator"/> does to its target.</summary>
public enum UIAnimatorType
{
    无 = 0, // nothing

    从左淡入 = 1, // fade in from the left
    从左淡出 = 2, // fade out to the left
    从右淡入 = 3, // fade in from the right
    从右淡出 = 4, // fade out to the right
    从上淡入 = 5, // fade in from the top
    从上淡出 = 6, // fade out to the top
    从下淡入 = 7, // fade in from the bottom
    从下淡出 = 8, // fade out to the bottom

    从左移入 = 11, // move in from the left
    从左移出 = 12, // move out to the left
    从右移入 = 13, // move in from the right
    从右移出 = 14, // move out to the right
    从上移入 = 15, // move in from the top
    从上移出 = 16, // move out to the top
    从下移入 = 17, // move in from the bottom
    从下移出 = 18, // move out to the bottom

    渐大 = 50, // grow
    渐小 = 51, // shrink
    左旋转 = 60, // turn left
    右旋转 = 61, // turn right
    淡入 = 100, // fade in
    淡出 = 101, // fade out
    弹跳 = 102, // bounce
}

/// <summary>What happens when a step ends.</summary>
public enum UIAnimatorCallbackType
{
    None,
    隐藏目标, // hide the animator's target
    显示目标, // show it
    Callback,
}
