using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>A small stage, far from the map, whose camera shows one thing at a time in a <see cref="ShowcaseView"/>.</summary>
public sealed class PlayerShowPlace : Component
{
    const float SecondsPerTurn = 5;

    Node? player, weapon;

    public static PlayerShowPlace Instance => Scene.Single<PlayerShowPlace>();

    public required Node PlayerRoot { get; init; }

    /// <summary>The turntable.</summary>
    public required Node Root { get; init; }

    public required ShowBox Box { get; init; }
    public required Node ChestRoot { get; init; }
    public required Chest Weapon { get; init; }
    public required Chest Tower { get; init; }
    public required Node Camera { get; init; }

    public bool Isweapon { get; private set; }

    /// <summary>The views on screen that have something to show, from back to front. The stage belongs to the last.</summary>
    internal List<ShowcaseView> Views { get; } = [];

    Chest ChestInUse => Isweapon ? Weapon : Tower;

    /// <summary>A gunner of that template, holding the player's gun.</summary>
    public void ShowPlayer(string name) => PlaceGunner(name, DataMgr.playerData.CurWeaponId);

    /// <summary>The player's own gunner, holding that gun.</summary>
    public void ShowWeapon(int id) => PlaceGunner(PlayerConfig.list[DataMgr.playerData.CurPlayerId].Name, id);

    /// <summary>The gun alone, turning.</summary>
    public void ShowWeaponInfo(int id)
    {
        ClearTurntable();
        Reveal(Root);
        weapon = Root.Mount(WeaponConfig.list[id].TemplateName).At(0, 0, -0.26f);
        Root.SpinTo(new Vector3(0, 360, 0), SecondsPerTurn).Ease(Ease.Linear).Forever();
    }

    public void ShowBox()
    {
        Reveal(Box.Node);
        Box.playAni();
    }

    public void ShowChest(bool IsW)
    {
        Isweapon = IsW;
        Reveal(ChestRoot);
        Weapon.Node.SetActive(IsW);
        Tower.Node.SetActive(!IsW);
        ChestInUse.OpenChest();
    }

    public void ShowOpen() => ChestInUse.Open();

    public void ShowClose() => ChestInUse.Hide();

    public void Hide()
    {
        Camera.SetActive(false);
        ClearTurntable();

        // An opening that played on unseen would call a panel that has closed.
        ChestRoot.SetActive(false);
        Box.Node.SetActive(false);
    }

    protected override void Awake() => Camera.SetActive(false);

    static void PutAway(ref Node? model)
    {
        if (model is not null)
            ResourcesManager.Instance.RecycleObj(model);
        model = null;
    }

    void PlaceGunner(string template, int weaponId)
    {
        Reveal(PlayerRoot);
        PutAway(ref player);
        player = PlayerRoot.Mount(template);
        player.Require<WeaponManager>().InitWeapon(weaponId);

        // At ease, with the gun across his chest: aimed at the viewer, it would be all muzzle.
        player.Require<PlayerAnimatorManager>().ResetToInit();
    }

    void Reveal(Node shown)
    {
        Camera.SetActive(true);
        foreach (var root in (ReadOnlySpan<Node>)[PlayerRoot, Root, Box.Node, ChestRoot])
            root.SetActive(root == shown);
    }

    void ClearTurntable()
    {
        PutAway(ref weapon);
        Root.KillTweens();
        Root.LocalRotation = Quaternion.Identity;
    }
}
