namespace Ramvolt.Game.UI;

/// <summary>One avatar to choose.</summary>
public sealed class IconItem : Component
{
    int id;

    public required Button Btn { get; init; }

    public required Image Icon { get; init; }

    /// <summary>Marks the player's own.</summary>
    public required Widget Select { get; init; }

    /// <param name="s">Its picture.</param>
    /// <param name="id">Its position, from 0.</param>
    /// <param name="NowId">The player's avatar, from 1; 0 is none.</param>
    public void Init(Sprite s, int id, int NowId)
    {
        (Icon.Sprite, this.id) = (s, id);
        UpdataIcon(NowId);
    }

    public void UpdataIcon(int NowId) => Select.SetActive(NowId == id + 1);

    protected override void Awake() => Btn.OnTap(() => UIChangePanel.Instance.SelectIcon(id));
}
