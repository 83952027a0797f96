/*
 * Shows loading progress as a bar and a percentage, both reset to zero when the panel initializes.
 */
using System.Globalization;
using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

public sealed class LoadingPanel : MonoSingletonBase<LoadingPanel>
{
    public required Image slider { get; init; }

    public required Label processPrecent { get; init; }

    public override void Init()
    {
        SetProgress(0);
        Show();
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    /// <summary>
    /// Expects a fraction: 0.5 half-fills the bar and reads "50.00%" in any locale.
    /// </summary>
    public void SetProgress(float value)
    {
        slider.FillAmount = value;
        processPrecent.Text = (value * 100).ToString("#0.00", CultureInfo.InvariantCulture) + "%";
    }
}
