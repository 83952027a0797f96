namespace Ramvolt.Game.UI;

/// <summary>A screen that stands outside the panel manager, and leaves by rewinding the animation that brought it in.</summary>
public class BasePage : Component
{
    public virtual void Init() => Node.SetActive(false);

    public virtual void Show() => Node.SetActive(true);

    public virtual void Hide()
    {
        if (Node.InChildren<TweenAnimation>() is { } entrance)
            entrance.Rewind(() => Node.SetActive(false));
        else
            Node.SetActive(false);
    }

    public virtual void ShowPanelCallBack() { }

    public virtual void PageUpdate(float dt) { }
}
