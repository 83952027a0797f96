/*
 * Holds the gunner together: his worn skin and its gun, his hit points and their bar, his
 * steering, skills and mercenary. Init has to run before the gun is used, because the skin is
 * mounted there and Weapon throws until then. In a late frame the gun goes first and the detector
 * second; the detector answers through SetTarget, which starts or ends fire, or through BeHit when
 * an enemy touches him. The last hit point leads to Dead, and Revive or ResetPlayer brings him
 * back through StandUp.
 */
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Battle;

/// <summary>The gunner: his skin, his gun, his hit points, and the one place that the rest of the game addresses him.</summary>
public sealed class PlayerController : MonoSingletonBase<PlayerController>
{
    const float ModelScale = 1.1f;
    const float InvincibleSeconds = 3;
    const float MercenaryDelay = 0.5f;

    readonly Escort escort = new();
    readonly GunnerSkills skills = new();
    WeaponManager? worn;

    public required JoyMove JoyMove { get; init; }
    public required PlayerDetectMgr playerDetectMgr { get; init; }
    public required PlayerPanel Panel { get; init; }

    /// <summary>The gun holder of the skin that he wears.</summary>
    public WeaponManager Weapon => worn ?? throw new InvalidOperationException("The gunner has not been initialised.");

    public PlayerAnimatorManager AnimatorManager => Weapon.AnimatorManager;

    public Enemy? Target { get; private set; }
    public int curHp { get; private set; }
    public int maxHp { get; private set; }
    public bool IsDead { get; private set; }

    /// <summary>He was hit a moment ago, and no other hit lands until the detector's timer runs out.</summary>
    public bool IsBeHit { get; set; }

    public int StayRoomId { get; set; }

    /// <summary>The centre of the room that he stands in.</summary>
    public Vector3 StayRoomTra { get; set; }

    /// <summary>
    /// The detector takes it both as the radius in which it looks for enemies and as the length of
    /// its sight ray.
    /// </summary>
    public float weaponRange { get; set; }

    public Mercenary? mercenary => escort.Mercenary;

    /// <summary>The air strike under way.</summary>
    public Node? SkillBoom => skills.Strike;

    static PlayerData Player => DataMgr.playerData;

    public override void Init()
    {
        // Goes before UpdateHp: for a new player it writes the MaxHp that UpdateHp reads.
        InitData();
        InitPlayer(Player.CurPlayerId);
        JoyMove.Init();
        Position = GameManager.Instance.PlayerBornPos.Position;
        IsBeHit = IsDead = false;
        UpdateHp();
        UpdateSpeed();
        escort.Dismiss();
        if (Player.IsMerc)
            After(MercenaryDelay, SpawnMercenary);
    }

    public void InitData() => StartingKit.GrantSkins(Player);

    /// <summary>Puts on the skin of that id.</summary>
    public void InitPlayer(int id)
    {
        if (worn is not null)
        {
            // Fire ends while the old skin is still worn, because EndFire asks that skin's gun and
            // switches the joystick's rotate control back on.
            EndFire();
            worn.Release();
            ResourcesManager.Instance.RecycleObj(worn.Node);
        }
        worn = Node.Mount(PlayerConfig.list[id].Name).Scaled(ModelScale).Require<WeaponManager>();
        worn.Init(this);
    }

    public void UpdateHp()
    {
        curHp = maxHp = Player.MaxHp;
        Panel.InitSlider();
    }

    public void UpdateSpeed() => JoyMove.SetSpeed((float)PlayerSpeedConfig.list[Player.CurSpeedlevel].Speed);

    /// <summary>After an upgrade: his gun and the mercenary's read their stats again.</summary>
    public void UpdataWeapon()
    {
        Weapon.Init(this);
        mercenary?._weapon?.init(IsPlayer: false);
    }

    public void ChangeWeapon(int id) => Weapon.InitWeapon(id);

    public float GetweaponRanger() => weaponRange;

    public void SetAniMode(int Mode) => AnimatorManager.SetAniMode(Mode);

    public void GetText(bool IsCoin, int Num) => Panel.GetText(IsCoin, Num);

    /// <summary>
    /// Comes in every late frame in which no enemy touches him. Repeats do no harm, since StartFire
    /// and EndFire return when the gun is already in that state. A dead gunner may get a target but
    /// does not fire.
    /// </summary>
    public void SetTarget(Enemy? e)
    {
        Target = e;
        if (e is null || IsDead)
            EndFire();
        else
            StartFire();
    }

    public void StartFire()
    {
        if (Weapon.isFrie)
            return;
        Weapon.StartFire();
        JoyMove.RotateControl(false);
    }

    public void EndFire()
    {
        if (!Weapon.isFrie)
            return;
        Weapon.EndFire();
        JoyMove.RotateControl(true);
    }

    /// <summary>
    /// A hit costs one hit point, whatever dealt it. From 3 of 3 the bar drops to two thirds, and
    /// further hits return early until the detector has counted its 3 seconds down and cleared
    /// IsBeHit.
    /// </summary>
    public void BeHit()
    {
        if (IsDead || IsBeHit)
            return;
        // With these numbers the camera flips on its 5th and 10th shaken frame, by -0.5 and then
        // +0.5 degrees, and stops at the 10th.
        PlayerCamera.Instance.ShakeCamera(total: 5, interval: 5, shakeScale: 0.5f);
        Panel.SetBloodPer(--curHp, maxHp);
        AudioMgr.Play(MusicAudio.受伤);
        GunnerSkills.Shield(Node, InvincibleSeconds);
        IsBeHit = true;
        playerDetectMgr.SetinvincibleTime(InvincibleSeconds);
        if (curHp < 1)
            Dead();
    }

    public void Dead()
    {
        IsDead = true;
        JoyMove.canMove = false;
        EndFire();
        AnimatorManager.Die();
        EnemyManager.Instance.PlayerDie();
        GameManager.Instance.PlayerDead();
    }

    /// <summary>
    /// He gets up where he fell; ResetPlayer moves him to the spawn point instead.
    /// </summary>
    public void Revive()
    {
        StandUp();
        GunnerSkills.Shield(Node, InvincibleSeconds);
    }

    public void Win() => Panel.SetBloodPer(curHp = maxHp, maxHp);

    public void ResetPlayer()
    {
        // Moved first, because SpawnMercenary looks for a free spot near his position.
        Position = GameManager.Instance.PlayerBornPos.Position;
        IsBeHit = false;
        StandUp();
        escort.Dismiss();
        if (Player.IsMerc)
            SpawnMercenary();
    }

    public void SetBoom() => skills.CallStrike(Node);

    public void BoomEnd() => skills.EndStrike();

    public void SetFrozen() => GunnerSkills.ShowFrost(Position);

    public void SpawnMercenary() => escort.Spawn(GetMercenaryPos(Position));

    /// <summary>Takes on a figure that stood waiting in a room.</summary>
    public void GetMere(Mercenary merc) => escort.Adopt(merc);

    public Vector3 GetMercenaryPos(Vector3 pos) => Escort.FreeSpotNear(pos);

    public void FixUpdateFrame(float t)
    {
        if (!DataMgr.IsPause)
            mercenary?.FixUpdateFrame(t);
    }

    public void LateUpdateFrame(float t)
    {
        // The gun rests outside of play and after death, but the detector below runs on, and with
        // it the countdown of his invincibility.
        if (!IsDead && DataMgr.gameState == GameState.Playing)
            Weapon.LateUpdateFrame(t);
        playerDetectMgr.LateUpdateFrame(t);
    }

    /// <summary>
    /// Refills to the maxHp that UpdateHp last read. With the target gone and fire ended, he shoots
    /// again only once the detector names an enemy.
    /// </summary>
    void StandUp()
    {
        (curHp, IsDead, Target, JoyMove.canMove) = (maxHp, false, null, true);
        Panel.InitSlider();
        Weapon.Init(this);
        Weapon.ResetWeapon();
        EndFire();
    }
}
