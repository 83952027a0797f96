namespace Ramvolt.Game.Core;

/// <summary>Every sound and tune, for <see cref="AudioMgr.Play"/>.</summary>
public enum MusicAudio
{
    /// <summary>The home tune.</summary>
    背景音乐 = 0,

    /// <summary>Gunshot.</summary>
    枪声 = 1,

    /// <summary>Upgrade.</summary>
    升级 = 2,

    /// <summary>Gunner death.</summary>
    角色死亡 = 3,

    /// <summary>Coins spent.</summary>
    花金币 = 4,

    /// <summary>Level won.</summary>
    关卡胜利 = 5,

    /// <summary>Button click.</summary>
    点击音效 = 6,

    /// <summary>Door blown open.</summary>
    门被打爆 = 7,

    /// <summary>Coins gained.</summary>
    获得金币 = 8,

    /// <summary>M4 shot.</summary>
    M4射击 = 9,

    /// <summary>Shotgun shot.</summary>
    散弹射击 = 10,

    /// <summary>Uzi shot.</summary>
    Uzi射击 = 11,

    /// <summary>Pistol shot.</summary>
    手枪射击 = 12,

    /// <summary>Follow: a companion joins the gunner.</summary>
    跟随 = 13,

    /// <summary>Room unlocked.</summary>
    解锁房间 = 14,

    /// <summary>Door breaking.</summary>
    门破碎 = 15,

    /// <summary>Guard upgraded or built.</summary>
    守卫升级建造 = 16,

    /// <summary>Hurt.</summary>
    受伤 = 17,

    /// <summary>Door repaired.</summary>
    修门 = 18,

    /// <summary>The battle tune.</summary>
    战斗音乐 = 19,

    /// <summary>The boss tune.</summary>
    boss音乐 = 20,

    /// <summary>Rocket launcher.</summary>
    火箭炮 = 21,

    /// <summary>Machine gun; it shares the rocket launcher's sound.</summary>
    机枪 = 21,

    /// <summary>Laser gun.</summary>
    激光枪 = 23,

    /// <summary>Aircraft.</summary>
    飞机声 = 24,

    /// <summary>Bombing.</summary>
    轰炸 = 25,

    /// <summary>Freezing.</summary>
    冰冻 = 26,

    /// <summary>Turret 1.</summary>
    炮塔1 = 27,

    /// <summary>Turret 2.</summary>
    炮塔2 = 28,

    /// <summary>Turret 3.</summary>
    炮塔3 = 29,

    /// <summary>Turret 4.</summary>
    炮塔4 = 30,

    /// <summary>Turret 5.</summary>
    炮塔5 = 31,
}
