/*
 * Runs the game's publisher calls against a live local publisher held by LocalRun, whose data
 * folder is kept between runs. Run.Answers collects what each callback hears, so comparing the
 * whole list also catches an answer that is missing or comes twice. The tests cover ranking,
 * feedback, ads and the hidden game master entry, whose dialog is built here by hand.
 */
using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.LocalPublisher.Plugin;
using Ramvolt.Publisher;
using VelmoraSDK = Ramvolt.Publisher.VelmoraSDK;

namespace Ramvolt.Game.Tests.Publisher;

/// <summary>The game's end of the wire against the local publisher's. They share no code.</summary>
public sealed class LocalPublisherTests : IDisposable
{
    readonly LocalRun local = new();

    PublisherRun Run => local.Run;

    public void Dispose() => local.Dispose();

    [Fact]
    public void A_score_is_ranked_under_the_attributions_id_and_outlasts_a_restart()
    {
        // Holds characters that mean something in a URL or in joined fields (+, &, %, |) and one
        // outside ASCII, so an escape missed at either end changes the name.
        const string Name = "A+n&n 100% |&&| 号";
        SignIn();
        var time = Run.Answers<DateResult>(answer => VelmoraApp.GetServerTime(answer)).Single();
        Assert.Equal(PublisherRun.Now, time.cursertime);
        // The history below is asked for with this same day_end.
        var uploads = Run.Answers<DataResult>(answer => VelmoraApp.UploadPM(DataMgr.KillRank, 77, answer, time.day_end));
        Assert.Equal([new DataResult()], uploads);

        local.KillAndRestart();
        // The new run has to fetch the id again; the player's own rank is found only if the
        // publisher gives out the same one as before.
        SignIn();
        // The current page and the history must agree. The icon is set as the number 3 and comes
        // back as text.
        Assert.All(
            [
                Run.Answers<VelmoraSDK.PMData>(answer => VelmoraApp.GetPM(DataMgr.KillRank, answer)).Single(),
                Run.Answers<VelmoraSDK.PMData>(answer => VelmoraApp.GetPMHist(DataMgr.KillRank, time.day_end, answer)).Single(),
            ],
            page => Assert.Equal(
                (Name, 77, "3", 1),
                (page.list?.Single().nickname, page.myRank?.ceng, page.myRank?.icon, page.myRank?.pm)));

        void SignIn()
        {
            string id = Run.Answers<string>(answer => VelmoraApp.GetInitState(new((adid, _, _, _) => answer(adid)))).Single();
            (VelmoraApp.userdata.uid, VelmoraApp.userdata.nickname, VelmoraApp.userdata.icon) = (id, Name, 3);
        }
    }

    [Fact]
    public void The_start_up_report_and_feedback_are_accepted()
    {
        Assert.Equal([new DataResult()], Run.Answers<DataResult>(answer => VelmoraApp.Feedback("ad", "More maps!", answer)));
        // LocalRun sent the report when it started, and waiting for the feedback above has given
        // its answer time to arrive.
        Assert.NotNull(Network.instance.gameInitState);
    }

    [Theory]
    [InlineData(AdOutcome.Rewarded, true)]
    [InlineData(AdOutcome.Abandoned, false)]
    [InlineData(AdOutcome.NotReady, false)]
    public void However_an_ad_ends_the_game_hears_once_and_plays_on(AdOutcome outcome, bool rewarded)
    {
        (DataMgr.playerData.AdNum, local.Services.Plugin.Script.Ads) = (0, outcome);
        // Exactly one answer, also when no ad was ready to be shown.
        Assert.Equal([rewarded], Run.Answers<bool>(answer => ShowAdsEvent.ShowReward("Merc", answer)));
        Assert.False(DataMgr.IsPause);
    }

    [Fact]
    public void Seven_quick_taps_and_the_right_code_stop_the_game_from_saving()
    {
        var (button, entry) = HiddenButton();
        List<bool> results = [];
        entry.onCallback += results.Add;

        Tap(6);
        // With the 2.5 seconds before the next tap this makes a gap of 5.5, which starts the count
        // anew. So 12 taps open nothing, and the next one, the seventh since the gap, opens the
        // dialog.
        Run.World.Run(3);
        Tap(6);
        Assert.Null(Scene.Find<UIGMEntry>());
        Tap(1);
        Submit("guess");
        Assert.False(GMEntry.isGMMode);

        // Six taps are enough to bring the dialog back this time; Submit would throw without it.
        Tap(6);
        Submit(LocalRun.GmCode);
        // Once the code is accepted, a single tap reports true again and opens no dialog. That is
        // the third result, after the guess and the code.
        Tap(1);
        Assert.Equal([false, true, true], results);
        Assert.Null(Scene.Find<UIGMEntry>());
        DataMgr.SavePlayerData();
        // Null means that no save exists, although one was just asked for.
        Assert.Null(PublisherRun.Saved);

        void Tap(int times)
        {
            for (int i = 0; i < times; i++)
            {
                // Taps 2.5 seconds apart still count as one series.
                Run.World.Run(2.5f);
                Run.Click(button);
            }
        }

        void Submit(string code)
        {
            var dialog = Scene.Single<UIGMEntry>();
            dialog.input.Text = code;
            Run.Click(dialog.submitBtn);
            // The code is judged by the publisher, so its answer has to arrive before the caller
            // looks at the result.
            Run.Settle();
        }
    }

    (Button, GMEntry) HiddenButton()
    {
        var button = new Button("GM").Sized(100);
        var entry = new GMEntry { btn = button, uiGMEntry = Dialog };
        Scene.Add(new Canvas("UI").Add(button.With(entry)));
        Run.World.Run(1);
        return (button, entry);

        // Handed over as a method and not as a node, so that each opening can build a fresh
        // dialog.
        static Node Dialog() => new Widget("UIGMEntry")
            .Add(new TextInput("input").As(out var input), new Button("submitBtn").Sized(200).As(out var submit))
            .With(new UIGMEntry { input = input, submitBtn = submit });
    }
}
