using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>The bar over the gunner or a mercenary. It is laid out in units of its own, which its node scales down.</summary>
public sealed class PlayerPanel : Component, ILateUpdate
{
    public const string LineTemplate = "BloodLine", TextTemplate = "GetText";

    const float Tilt = 45;
    const float TextScale = 1.5f, TextStart = 45, TextEnd = 55, TextSeconds = 0.5f;
    const float WaySeconds = 0.2f;

    readonly List<Node> lines = [];
    Vector3? shownScale;

    /// <summary>The filling.</summary>
    public required WorldSprite Blood { get; init; }

    public required Node LinePar { get; init; }

    /// <summary>The marks that part the bar into one cell for each hit point.</summary>
    public IReadOnlyList<Node> BloodLine => lines;

    public void InitSlider()
    {
        Blood.FillAmount = 1;
        InitLine();
    }

    public void InitLine()
    {
        lines.ForEach(ResourcesManager.Instance.RecycleObj);
        lines.Clear();

        var (cells, width) = (DataMgr.playerData.MaxHp, Blood.Size.X);
        for (int i = 1; i < cells; i++)
            lines.Add(LinePar.Mount(LineTemplate).At(width / cells * i - width / 2, 0, 0));
    }

    public void SetBloodPer(int CurHp, int MaxHp) => Blood.FillAmount = (float)CurHp / MaxHp;

    /// <summary>Floats the amount of a pickup over the bar.</summary>
    public void GetText(bool IsCoin, int num)
    {
        var node = Node.Mount(TextTemplate).At(0, TextStart, 0).Scaled(TextScale);
        var text = node.Require<WorldText>();
        text.Color = IsCoin ? Palette.White : Palette.Gem;
        text.Show(num, prefix: "+");
        Tween.Sequence()
            .Append(node.LocalMoveYTo(TextEnd, TextSeconds))
            .Append(text.FadeTo(0, TextSeconds))
            .Then(() => ResourcesManager.Instance.RecycleObj(node));
    }

    /// <summary>
    /// Shrinks away while the gunner leans on a padlock, and comes back after: its price tag hangs at the height of his
    /// head, and while he pays it is the tag that he watches.
    /// </summary>
    public void MakeWay(bool away)
    {
        shownScale ??= Node.LocalScale;
        Node.KillTweens();
        Node.ScaleTo(away ? Vector3.Zero : shownScale.Value, WaySeconds);
    }

    public void LateUpdate() => Node.Euler = new Vector3(Tilt, PlayerCamera.Instance.Node.Euler.Y, 0);
}
