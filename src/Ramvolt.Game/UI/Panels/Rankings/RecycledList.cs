using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public enum ScrollType
{
    Horizontal,
    Vertical,
}

/// <summary>A long list made of a few pooled rows: one that scrolls out at one end comes in again at the other.</summary>
public sealed class RecycledList : ScrollView
{
    const int MostRows = 8;

    readonly string template;
    readonly bool isVertical;
    readonly float spacing, step;

    /// <summary>The rows as they are seen; the first shows entry <see cref="headIndex"/>.</summary>
    readonly List<Widget> dataList = [];

    Action<Widget, int>? SetShow;
    int totalCount, headIndex;

    /// <param name="template">The rows' name in the object pool.</param>
    /// <param name="scrollType">The way that the list runs.</param>
    /// <param name="rowLength">A row's size along the list.</param>
    /// <param name="spacing">Between two rows.</param>
    public RecycledList(string template, ScrollType scrollType, float rowLength, float spacing)
        : base(new Widget(), horizontal: scrollType == ScrollType.Horizontal)
    {
        (this.template, this.spacing, step) = (template, spacing, rowLength + spacing);
        isVertical = scrollType == ScrollType.Vertical;
        Scrolled += OnScroll;
    }

    int tailIndex => headIndex + dataList.Count - 1;

    /// <summary>Starts again from the top with <paramref name="count"/> entries.</summary>
    /// <param name="count">How many entries there are.</param>
    /// <param name="fill">Makes a row show the entry of that index.</param>
    public void Show(int count, Action<Widget, int> fill)
    {
        RecyleyAll();
        SetShow = fill;
        SetTotalCount(count);
        for (int i = 0; i < Math.Min(count, MostRows); i++)
            dataList.Add(Place((Widget)Content.Mount(template), i));
    }

    public void RecyleyAll()
    {
        foreach (var row in dataList)
            ResourcesManager.Instance.RecycleObj(row);
        dataList.Clear();
    }

    void SetTotalCount(int count)
    {
        (totalCount, headIndex, Enabled) = (count, 0, count > 0);
        Content.SizeDelta = (isVertical ? Vector2.UnitY : Vector2.UnitX) * MathF.Max(0, step * count - spacing);
        Offset = 0;
    }

    Widget Place(Widget row, int index)
    {
        SetShow?.Invoke(row, index);
        return isVertical ? row.Pin(Anchor.Top, 0, -index * step) : row.Pin(Anchor.Left, index * step);
    }

    void OnScroll()
    {
        if (dataList is [])
            return;
        for (; Offset >= step * (headIndex + 1) && tailIndex + 1 < totalCount; headIndex++)
        {
            dataList.Add(Place(dataList[0], tailIndex + 1));
            dataList.RemoveAt(0);
        }
        for (; headIndex > 0 && Offset <= step * headIndex; headIndex--)
        {
            dataList.Insert(0, Place(dataList[^1], headIndex - 1));
            dataList.RemoveAt(dataList.Count - 1);
        }
    }
}
