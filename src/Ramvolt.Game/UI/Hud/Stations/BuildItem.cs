/*
 * Shows one kind of turret as a tile and works out whether its button may build. UpdateMes derives
 * ISBuild and isSynthetic from the player's data; UIGuardPanel calls it on showing and reads both
 * flags at the press, so they are only as fresh as the last call.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>One kind of turret in the build panel: how many stand and may stand, or the pieces that would unlock it.</summary>
public sealed class BuildItem : Image
{
    const float Width = 188, InnerWidth = Width - 20;

    readonly Image Icon;
    readonly Label Loading;
    readonly Bar Fragments = new(InnerWidth - 24, 44, Palette.Teal);

    public BuildItem(int id) : base(Frames.Tile(Palette.Tile))
    {
        ID = id;
        Select = Kit.Button(nameof(Select), "Build", Palette.Green, InnerWidth, 96);
        this.Named($"Turret{id}").Sized(Width, 444).Add(
            Kit.Text(GuardConfig.list[id].UIName, 34).Across(Anchor.Top, 48, -14, margin: 10),
            Kit.Glow(Width, Palette.White.WithAlpha(0.45f)).At(0, 76),
            Kit.Icon(Pictures.Turret(id), 164).At(0, 76).As(out Icon),
            new Column(4,
                Kit.Text("", 36).Named(nameof(Loading)).As(out Loading),
                Fragments.Named(nameof(Fragments)).Add(Kit.Icon(Pictures.TurretPiece(id), 52).CenterOn(Anchor.Left, 6)))
            .At(0, -52),
            Select.Pin(Anchor.Bottom, 0, 18));
    }

    public int ID { get; }

    public TextButton Select { get; }

    public bool ISBuild { get; private set; }

    /// <summary>Building it first unlocks it from its pieces.</summary>
    public bool isSynthetic { get; private set; }

    /// <summary>
    /// Turret ids count from 1 and the list from 0, so turret 3 is entry 2.
    /// </summary>
    GuardBatteryInfo Kind => DataMgr.playerData.GuardBatteryInfos[ID - 1];

    int UnlockCost => (int)GuardUpgradeConfig.For(ID, level: 1).UpgradeCost;

    public int GetNowAll() => DataMgr.playerData.GuardState.Count(slot => slot.BatteryId == ID);

    public void UpdateMes()
    {
        bool isOwned = Kind.Level >= 1;
        // A kind that is not owned skips the limit lookup and counts as 0 of 0.
        var (standing, limit) = isOwned ? (GetNowAll(), (int)GuardUpgradeConfig.For(ID, Kind.Level).Limit) : (0, 0);
        isSynthetic = !isOwned && Kind.UpGradeNum >= UnlockCost;
        // With a limit of 2, one standing turret leaves the button open and two close it. For a
        // kind not yet owned 0 < 0 is false, so only enough pieces open it.
        ISBuild = isSynthetic || standing < limit;

        Loading.Text = Format.Share(standing, limit);
        Fragments.SetActive(!isOwned);
        Fragments.ShowShare(Kind.UpGradeNum, UnlockCost);
        Icon.Greyscale = !isOwned && !isSynthetic;
        Select.Face = ISBuild ? Palette.Green : Palette.Unavailable;
    }

    /// <summary>
    /// Call only while isSynthetic holds, since the cost is not checked again here. Pieces above
    /// the cost are kept: 12 against a cost of 10 leave 2. The caller saves.
    /// </summary>
    public void Unlock()
    {
        Kind.UpGradeNum -= UnlockCost;
        Kind.Level++;
    }
}
