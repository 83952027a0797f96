using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>Music and sound, each saved as it is switched; and below them the account.</summary>
public sealed class UISettingPanel : BasePanel
{
    public const string NoSoundText = "No sound device found: the game plays silently";

    public required Toggle toggleMusic { get; init; }

    public required Toggle toggleSound { get; init; }

    /// <summary>The switches keep the player's choice all the same, for a machine that has a sound device.</summary>
    public required Label NoSound { get; init; }

    public required Button Btn_Close { get; init; }

    public required UISettingADID Account { get; init; }

    public override void Init()
    {
        base.Init();
        Btn_Close.OnTap(this.Dismiss);
        toggleMusic.Clicked += () => SetMusic(toggleMusic.IsOn);
        toggleSound.Clicked += () => SetSound(toggleSound.IsOn);
    }

    public override void Show()
    {
        base.Show();
        (toggleMusic.IsOn, toggleSound.IsOn) = (!Player.isBGMMute, !Player.isSoundMute);
        NoSound.SetActive(!Host.Current.HasSound);
        Account.Refresh();
    }

    public override void Hide()
    {
        base.Hide();
        // Opening the settings pauses a level that has just begun, and nothing else would let it go on.
        GameManager.Instance.GameResume();
    }

    static void SetMusic(bool isOn)
    {
        AudioMgr.SetBGMMute(Player.isBGMMute = !isOn);
        DataMgr.SavePlayerData();
    }

    static void SetSound(bool isOn)
    {
        AudioMgr.SetSoundMute(Player.isSoundMute = !isOn);
        DataMgr.SavePlayerData();
    }
}
