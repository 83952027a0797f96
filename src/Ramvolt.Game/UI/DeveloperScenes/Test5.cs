namespace Ramvolt.Game.UI;

/// <summary>A button that wanders over its panel.</summary>
public sealed class Test5 : Component
{
    public required Button button;
    public required Widget rect;
    public float speed = 1000;
    public bool isPlayAni = true;

    public static void BtnClick() { }

    /// <summary>A move is timed from the panel's position, not the button's, so the pace changes from one to the next.</summary>
    public void StartAni()
    {
        if (!isPlayAni)
            return;
        var reach = rect.Size / 2;
        var point = new Vector3(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y), 0);
        button.LocalMoveTo(point, Vector3.Distance(Node.LocalPosition, point) / speed).Ease(Ease.Linear).Then(StartAni);
    }

    protected override void Start()
    {
        button.Clicked += BtnClick;
        StartAni();
    }
}
