/*
 * Shows a waiting widget for five seconds, then a message with one button. What the message says
 * and what the button does both follow from a connection check made in Show: without a connection
 * the button only closes the panel, otherwise it reports, marks, saves and quits.
 */
using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>Reports the account's deletion, marks the save and ends the game. The progress in the save stays.</summary>
public sealed class UIConfirmDelete : BasePanel
{
    const float WaitSeconds = 5;

    bool checkIsHandNetWork;

    /// <summary>The message and its button.</summary>
    public required Widget BG { get; init; }

    public required Widget txtLoading { get; init; }

    public required Label txtMessage { get; init; }

    public required Button btnyes { get; init; }

    public override void Init()
    {
        base.Init();
        btnyes.Clicked += Confirm;
    }

    public override void Show()
    {
        base.Show();
        // Kept for Confirm, so that the button does what the message said even if the connection
        // changes while the panel is open.
        checkIsHandNetWork = UIManager.CheckNetWork();
        txtMessage.Text = checkIsHandNetWork
            ? "Your account is deleted and all your progress is lost. Click [OK] to close the game."
            : "Please connect with the internet to retry!";
        ShowMessage(false);
        After(WaitSeconds, () => ShowMessage(true));
    }

    void ShowMessage(bool isDue)
    {
        txtLoading.SetActive(!isDue);
        BG.SetActive(isDue);
    }

    void Confirm()
    {
        if (!checkIsHandNetWork)
        {
            this.Dismiss();
            return;
        }
        VelmoraApp.CustomEvent($"delete_adid={Player.adid}", "1");
        // Set before the save, so that the mark is in the record that is written before the game
        // is asked to quit.
        Player.isDeletedAccount = true;
        DataMgr.SavePlayerData();
        World.Current.AskToQuit();
    }
}
