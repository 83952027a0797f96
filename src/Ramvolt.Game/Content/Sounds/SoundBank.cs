/*
 * Pairs each MusicAudio identifier with the clip it plays and the kind of audio it is. The list is
 * filled once, when the class is initialised, and reading the clips for it initialises Tunes and
 * SoundEffects too.
 */
using Ramvolt.Game.Core;
using static Ramvolt.Game.Content.SoundEffects;
using static Ramvolt.Game.Core.MusicAudio;

namespace Ramvolt.Game.Content;

/// <summary>Which clip each identifier plays.</summary>
public static class SoundBank
{
    /// <summary>
    /// In each row the first name is a member of MusicAudio and the second a clip. A new sound
    /// needs a field in SoundEffects and a row here.
    /// </summary>
    public static IReadOnlyList<AudioClipData> Rows { get; } =
    [
        Music(背景音乐, Tunes.Home),
        Music(战斗音乐, Tunes.Battle),
        Music(boss音乐, Tunes.Boss),
        Effect(枪声, Gunshot),
        Effect(升级, Upgrade),
        Effect(角色死亡, Death),
        Effect(花金币, CoinSpent),
        Effect(关卡胜利, Victory),
        Effect(点击音效, Click),
        Effect(门被打爆, DoorBursts),
        Effect(获得金币, CoinGained),
        Effect(M4射击, Carbine),
        Effect(散弹射击, Shotgun),
        Effect(Uzi射击, Uzi),
        Effect(手枪射击, Pistol),
        Effect(跟随, Follow),
        Effect(解锁房间, RoomUnlocked),
        Effect(门破碎, PlankBreaks),
        Effect(守卫升级建造, Build),
        Effect(受伤, Hurt),
        Effect(修门, Repair),
        Effect(火箭炮, HeavyGun),
        Effect(激光枪, SoundEffects.Laser),
        Effect(飞机声, Aircraft),
        Effect(轰炸, Bombing),
        Effect(冰冻, Freeze),
        Effect(炮塔1, Turret1),
        Effect(炮塔2, Turret2),
        Effect(炮塔3, Turret3),
        Effect(炮塔4, Turret4),
        Effect(炮塔5, Turret5),
    ];

    /// <summary>
    /// AudioType is written out because the bare 背景音乐 means the member of MusicAudio.
    /// </summary>
    static AudioClipData Music(MusicAudio name, AudioClip clip) => new(name, clip, AudioType.背景音乐);

    static AudioClipData Effect(MusicAudio name, AudioClip clip) => new(name, clip, AudioType.音效);
}
