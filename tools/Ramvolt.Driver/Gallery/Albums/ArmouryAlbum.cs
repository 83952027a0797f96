/*
 * Lays out the game's models as still pictures, each shot taking functions that build its nodes.
 * Models with an animator are posed before their root is handed over: people through parameters in
 * Posed, chests by starting a state in Opening. The seconds given to a shot choose the moment of
 * the animation, so the same poses serve for an early and a late picture.
 */
using Ramvolt.Game.Content;
using Ramvolt.Game.Tables;

namespace Ramvolt.Driver;

/// <summary>The gunners, guns, turrets and chests, in every pose that they take.</summary>
sealed class ArmouryAlbum : IAlbum
{
    static readonly int[] Skins = [1, 2, 3, 4, 5, 6], Guns = [1, 2, 3, 4, 5, 6, 7], Turrets = [1, 2, 3, 4, 5];

    public IEnumerable<Shot> Shots =>
    [
        Shot.OfModels("Skins", [.. Each(Skins, id => AtEase(CharacterModel.Skin(id).Holding(id)).Named($"Skin {id}"))]),
        .. Skins.Select(id => Shot.OfModels($"Skin{id}", () => AtEase(CharacterModel.Skin(id).Holding(1)))),
        Shot.OfModels("MercenaryModel", () => AtEase(CharacterModel.Mercenary().Holding(1))),
        Poses("PosesEarly", seconds: 0.36f),
        Poses("PosesLate", seconds: 1.05f),
        Shot.OfModels("Guns",
            [.. Each(Guns, id => new Node(WeaponConfig.list[id].Name).Add(GunModel.Of(id).Root.Turned(0, -40, 0)))]),
        Shot.OfModels("Turrets", 0.3f, [.. Each(Turrets, id => TurretModel.Of(id).Root.Named(GuardConfig.list[id].UIName))]),
        Shot.OfModels("Plane", PlaneModel.Build),
        Chests("ChestsShaking", seconds: 0.7f),
        Chests("ChestsOpen", seconds: 2),
    ];

    /// <summary>
    /// Wraps each id in a function, so nothing is built until the shot calls it, and each call
    /// makes a new node.
    /// </summary>
    static IEnumerable<Func<Node>> Each(int[] ids, Func<int, Node> build) => ids.Select(id => (Func<Node>)(() => build(id)));

    /// <summary>
    /// A ShootMode of -1 is what sets this pose apart from the rifle poses below, which leave that
    /// parameter as the model has it.
    /// </summary>
    static Node AtEase(CharacterModel model) => Posed(model, "At ease", ("ShootMode", -1));

    /// <summary>
    /// Parameters that are not listed keep the value the model came with.
    /// </summary>
    static Node Posed(CharacterModel model, string name, params (string Parameter, float Value)[] settings)
    {
        foreach (var (parameter, value) in settings)
            model.Animator.Set(parameter, value);
        return model.Root.Named(name);
    }

    /// <summary>
    /// One list for both moments, so that PosesEarly at 0.36 and PosesLate at 1.05 differ in time
    /// alone.
    /// </summary>
    static Shot Poses(string name, float seconds) => Shot.OfModels(name, seconds,
        () => Posed(CharacterModel.Skin(1).Holding(1), "Rifle"),
        () => Posed(CharacterModel.Skin(4).Holding(7), "Rifle, running", ("IsMove", 1)),
        () => Posed(CharacterModel.Skin(2).Holding(4), "Pistol", ("ShootMode", 1)),
        () => Posed(CharacterModel.Skin(3).Holding(4), "Pistol, running", ("ShootMode", 1), ("IsMove", 1)),
        () => Posed(CharacterModel.Skin(5).Holding(5), "Running", ("ShootMode", -1), ("IsMove", 1)),
        () => Posed(CharacterModel.Skin(1).Holding(2), "Dying", ("IsDead", 1)));

    static Shot Chests(string name, float seconds) => Shot.OfModels(name, seconds,
        () => Opening(ChestModel.Weapon(), "Weapon chest", "Jump"),
        () => Opening(ChestModel.Turret(), "Turret chest", "Jump"),
        () => Opening(ChestModel.TreasureBox(), "Treasure box", "Open"));

    /// <summary>
    /// The state has to exist in that chest's animator: "Jump" for the weapon and turret chests,
    /// "Open" for the treasure box.
    /// </summary>
    static Node Opening(ChestModel chest, string name, string state)
    {
        chest.Animator.Play(state);
        return chest.Root.Named(name);
    }
}
