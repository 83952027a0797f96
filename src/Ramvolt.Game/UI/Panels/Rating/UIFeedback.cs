/*
 * Takes a free-text comment and reports it as a "Feedback" event. Show empties the field, so text
 * left from an earlier visit is not sent again.
 */
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>Sends whatever the player has to say, as an analytics event.</summary>
public sealed class UIFeedback : BasePanel
{
    public required Button btnClose { get; init; }

    public required TextInput inputComment { get; init; }

    public required Button btnSubmit { get; init; }

    public override void Init()
    {
        base.Init();
        btnClose.OnTap(this.Dismiss);
        btnSubmit.OnTap(Submit);
    }

    public override void Show()
    {
        base.Show();
        inputComment.Text = "";
    }

    /// <summary>
    /// An empty comment is sent like any other.
    /// </summary>
    void Submit()
    {
        VelmoraApp.CustomEvent("Feedback", inputComment.Text);
        this.Dismiss();
    }
}
