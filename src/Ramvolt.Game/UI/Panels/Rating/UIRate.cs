/*
 * Collects a star rating, reports it and then splits the flow. A tap on a star goes through
 * GetStars, which stores the number and unlocks OK; Confirm reports the stored number and opens
 * either the feedback form or the store review. Show goes back to zero stars, so a rating must be
 * chosen at each opening.
 */
using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>Asks for a rating. The top one leads to the store's review prompt, any other to the feedback form.</summary>
public sealed class UIRate : BasePanel
{
    public const int TopRating = 5;

    int num;

    public required IReadOnlyList<Button> btnStars { get; init; }

    /// <summary>The lit star on each of <see cref="btnStars"/>.</summary>
    public required IReadOnlyList<Image> imgStars { get; init; }

    public required Button btnOk { get; init; }

    public required Button Close { get; init; }

    public override void Init()
    {
        base.Init();
        foreach (var (index, star) in btnStars.Index())
            star.Clicked += () => GetStars(index + 1);
        btnOk.OnTap(Confirm);
        Close.OnTap(this.Dismiss);
    }

    public override void Show()
    {
        base.Show();
        GetStars(0);
    }

    /// <summary>
    /// With 3, the images at 0, 1 and 2 light up and the rest go dark; with 0 all are dark and OK
    /// is disabled.
    /// </summary>
    public void GetStars(int index)
    {
        num = index;
        for (int i = 0; i < imgStars.Count; i++)
            imgStars[i].SetActive(i < index);
        btnOk.Greyscale = !(btnOk.Interactable = index > 0);
    }

    void Confirm()
    {
        string name = SDKCustomEventName.Rate.Replace("%l", Format.Number(Player.Level));
        Log.Info(name);
        VelmoraApp.CustomEvent(name, Format.Number(num));
        this.Dismiss();
        if (num < TopRating)
        {
            UIManager.Instance.ShowPanel(PanelType.UIFeedback);
            return;
        }
        VelmoraApp.CustomEvent("RateFiveStar", DataMgr.chanel);
        VelmoraApp.AppReview();
    }
}
