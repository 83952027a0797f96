/*
 * Shows a simulated ad as a card with a bar that fills in two seconds. A full bar and the Skip
 * button both lead to End, which closes the card and reports true or false. Whether a true earns a
 * reward is for the caller, Ads, to decide.
 */
namespace Ramvolt.LocalPublisher.Plugin;

static class AdCard
{
    const float Seconds = 2, BarHeight = 24;

    /// <summary>Tells <paramref name="ended"/>, once, whether the ad was watched to its end.</summary>
    public static Canvas Show(bool offersReward, Action<bool> ended)
    {
        var (title, hint) = offersReward
            ? ("Your reward is coming", "Skipping it gives up the reward.")
            : ("A short break", "The game goes on in a moment.");
        var progress = Sheet.Plate(Sheet.Accent, Sheet.InnerWidth, BarHeight);
        progress.FillAmount = 0;
        var card = Sheet.Show(nameof(AdCard),
            Sheet.Tag("STAND-IN AD"),
            Sheet.Title(title),
            Sheet.Note($"A real ad would play here.\n{hint}"),
            Sheet.Plate(Sheet.Mist, Sheet.InnerWidth, BarHeight).Add(progress),
            Sheet.Button("Skip").As(out var skip));

        Tween.Value(0, 1, Seconds, done => progress.FillAmount = done).Ease(Ease.Linear).On(card)
            .Then(() => End(wasWatched: true));
        skip.Clicked += () => End(wasWatched: false);
        return card;

        void End(bool wasWatched)
        {
            // The card goes before the report, because Ads counts as not ready while its card is
            // undestroyed.
            card.Destroy();
            ended(wasWatched);
        }
    }
}
