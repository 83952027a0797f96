namespace Ramvolt.Game.UI;

/// <summary>Remembers where a node stood, so that it can be put back after a tween.</summary>
public sealed class UITweenData
{
    readonly Vector2 oriAnchorPos;
    Vector2 oriLocalPos, oriLocalScale;

    public UITweenData(Node tf)
    {
        transform = tf;
        oriAnchorPos = (tf as Widget)?.AnchoredPosition ?? default;
        UpdateData();
    }

    public Node transform { get; }

    public Vector3 LocalAngles { get; private set; }

    /// <summary>Records all afresh but the anchored position.</summary>
    public void UpdateData() => (oriLocalPos, oriLocalScale, LocalAngles) =
        (transform.LocalPosition.AsVector2(), transform.LocalScale.AsVector2(), transform.LocalEuler);

    public Vector2 GetOriPos() => oriLocalPos;

    public Vector2 GetOriScale() => oriLocalScale;

    public Vector2 GetOriAnchorPos() => oriAnchorPos;

    public void ResetPos() => transform.LocalPosition = new Vector3(oriLocalPos, 0);
}
