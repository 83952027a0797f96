namespace Ramvolt.Game.UI;

/// <summary>Music and sound, each saved as it is switched; and below them the account.</summary>
public sealed class UISettingPanel : BasePanel
{
    public required Toggle toggleMusic { get; init; }

    public required Toggle toggleSound { get; init; }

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
