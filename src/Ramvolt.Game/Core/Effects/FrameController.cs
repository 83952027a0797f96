namespace Ramvolt.Game.Core;

/// <summary>Ticks every live <see cref="FrameAnimator"/> that can be seen.</summary>
public sealed class FrameController : Component, IFixedUpdate
{
    readonly List<FrameAnimator> listAni = [];
    readonly Dictionary<float, float> dicDeltaTime = [];

    public static FrameController? This => Scene.Find<FrameController>();

    public int listCount => listAni.Count;

    public void AddFrameAni(FrameAnimator ani)
    {
        ani.listIndex = listAni.Count;
        listAni.Add(ani);
    }

    /// <summary>Takes constant time: the last animator moves into the gap.</summary>
    public void RemoveFrameAni(FrameAnimator ani)
    {
        if (listAni.ElementAtOrDefault(ani.listIndex) != ani)
            return;
        var last = listAni[^1];
        (listAni[ani.listIndex], last.listIndex) = (last, ani.listIndex);
        listAni.RemoveAt(listAni.Count - 1);
    }

    /// <summary>Asked on every tick, it says yes once every <paramref name="dtime"/> seconds.</summary>
    public bool IsDeltaTime(float dtime)
    {
        if (dicDeltaTime.TryAdd(dtime, Time.Delta) || (dicDeltaTime[dtime] += Time.Delta) < dtime)
            return false;
        dicDeltaTime[dtime] -= dtime;
        return true;
    }

    public void FixedUpdate()
    {
        for (int i = 0; i < listAni.Count; i++)
        {
            if (listAni[i].isBecameVisible)
                listAni[i].DoFrameAni();
        }
    }
}
