/*
 * Tests the rules of the panel manager: stacking, fades, slides, hide actions and toasts. The
 * constructor registers bare templates under borrowed panel types, builds the manager from a short
 * registry and lets loading finish. Tests then show and hide panels, run simulated time and read
 * the probes. The field hides counts hide actions, which shows whether an action ran once, late or
 * not at all.
 */
using Ramvolt.Driver;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests;

/// <summary>The panel manager with three bare panels: one that shows at once, one that fades and one that slides.</summary>
public class PanelStackTests : FreshRun
{
    const PanelType Plain = PanelType.UIFencePanel, Fading = PanelType.UIRate, Sliding = PanelType.UIWarning;
    /// <summary>
    /// Has a registry entry but no template, so loading it must fail.
    /// </summary>
    const PanelType Missing = PanelType.UIFeedback;

    /// <summary>
    /// The tests keep the very components the templates attach, so they can read a panel's state
    /// without searching the scene.
    /// </summary>
    readonly Probe plain = new(), fading = new(), sliding = new();
    readonly UIManager ui;
    int hides;

    public PanelStackTests()
    {
        var templates = World.Current.Templates;
        templates.Panel(Plain, () => new Widget().Blocking().With(plain));
        // A tween that is switched off gives the fade, and the default one below gives the slide.
        // The sliding panel is also the one that does not block clicks, so hits pass through it.
        templates.Panel(Fading, () => new Widget().Blocking().With(fading, new UIPanelTween { TweenEnabled = false }));
        templates.Panel(Sliding, () => new Widget().With(sliding, new UIPanelTween()));
        templates.Panel(PanelType.UITips, UITipsLayout.Build);
        UIPanelStruct[] entries =
        [
            new(Plain, PanelLayerType.UI), new(Missing, PanelLayerType.Dialog), new(Fading, PanelLayerType.Dialog),
            new(Sliding, PanelLayerType.Dialog), new(PanelType.UITips, PanelLayerType.None),
        ];
        ui = Scene.Add(Screens.Build(new UIPanelData(entries))).Require<UIManager>();
        DataMgr.playerData.isFirstLoad = true;
        ui.Init();
        // Gives loading the time to finish before a test shows its first panel.
        Test.Run(1);
    }

    [Fact]
    public void A_missing_template_is_logged_and_loading_goes_on()
    {
        Assert.True(DataMgr.IsUIInit);
        Assert.Contains($"load fail {Missing}", Errors);

        ui.ShowPanel(Plain);
        ui.ShowPanel(Missing);
        // The failed show must not become the current panel.
        Assert.Equal(Plain, ui.CurPanelType);
    }

    [Fact]
    public void HidePanel_pops_the_top_whatever_it_is_asked_for_and_ClosePanel_goes_by_type()
    {
        ui.ShowPanel(Plain);
        ui.ShowPanel(Sliding);
        // The argument names Plain, yet Sliding on top is closed and Plain resumes.
        ui.HidePanel(Plain);
        Assert.Equal((true, false, 1, Plain), (plain.IsShown, sliding.IsShown, plain.Resumes, ui.CurPanelType));

        ui.ShowPanel(Sliding);
        // By contrast, this takes Plain out from under Sliding.
        ui.ClosePanel(Plain);
        Assert.Equal((false, true), (plain.IsShown, sliding.IsShown));
    }

    [Fact]
    public void A_panel_that_is_fading_takes_no_clicks_and_is_neither_popped_nor_shown_again()
    {
        ui.ShowPanel(Plain);
        ui.ShowPanel(Fading);
        Test.Run(0.25f);
        // At 0.25 s the opening fade is still running, so both calls are ignored. The step of 100
        // would show up in hides below if the refused action had been kept.
        ui.HidePanel(Fading);
        ui.ShowPanel(Fading, () => hides += 100);
        Assert.True(fading.isOpening);
        Assert.False(ui.CheckInput(Vector2.Zero));

        // Completes the 0.3 s opening fade; only now does the panel take the pointer.
        Test.Run(0.05f);
        Assert.Equal(fading.Node, Canvas.HitTest(Vector2.Zero));
        Assert.Equal((1, Vector3.One), (((Widget)fading.Node).Alpha, fading.Node.LocalScale));

        // Showing a panel that is already open still gives it a new hide action.
        ui.ShowPanel(Fading, () => hides++);
        Test.Run(0.3f);
        ui.HidePanel(Fading);
        Test.Run(0.15f);
        ui.ShowPanel(Fading);
        // Closing takes 0.2 s, and the hide action waits for its end.
        Assert.Equal((true, 0), (fading.isClosing, hides));

        Test.Run(0.05f);
        Assert.Equal(1, hides);
        Assert.Equal(plain.Node, Canvas.HitTest(Vector2.Zero));
    }

    [Fact]
    public void Closing_everything_mid_fade_leaves_input_on_and_every_panel_free_to_show()
    {
        ui.ShowPanel(Fading, () => hides++);
        Test.Run(0.1f);
        ui.CloseAllUI();
        // The second call finds nothing left to close, and hides must stay at 1.
        ui.CloseAllUI();
        ui.ShowPanel(Plain);
        ui.ShowPanel(Sliding);
        Test.Run(1);

        Assert.Equal((1, false, true), (hides, fading.IsShown, sliding.IsShown));
        // Sliding lies on top without blocking, so a hit on Plain proves that input is on again.
        Assert.Equal(plain.Node, Canvas.HitTest(Vector2.Zero));
    }

    [Fact]
    public void A_sliding_panel_closes_at_once_and_its_slide_does_not_end_its_next_show()
    {
        ui.ShowPanel(Sliding, () => hides++);
        ui.HidePanel(Sliding);
        // No time has passed: unlike a fade, this panel hides and runs its action within the call.
        Assert.Equal((1, false), (hides, sliding.IsShown));

        Test.Run(0.2f);
        // Shown again while the first slide could still be under way; that slide must neither hide
        // the panel nor leave it off its place.
        ui.ShowPanel(Sliding);
        Test.Run(1);
        Assert.Equal((1, true, Vector3.Zero), (hides, sliding.IsShown, sliding.Node.LocalPosition));
    }

    [Fact]
    public void A_hide_action_that_is_passed_on_runs_once_when_the_other_panel_hides()
    {
        ui.ShowPanel(Plain, () => hides++);
        // Hands the pending action to Sliding before that panel is shown, and showing it without
        // an action must not lose it.
        plain.SetPassHideAction(Sliding);
        plain.Hide();
        Assert.Equal(0, hides);

        ui.ShowPanel(Sliding);
        sliding.Hide();
        ui.CloseAllUI();
        Assert.Equal(1, hides);
    }

    [Fact]
    public void A_toast_lasts_two_seconds_from_the_last_text_and_never_enters_the_history()
    {
        ui.ShowPanel(Plain);
        ui.ShowTips("first", 1);
        // Had the toast been stacked, this would have popped it instead of Plain.
        ui.HidePanel(Plain);
        Assert.False(plain.IsShown);

        Test.Run(1.5f);
        ui.ShowTips("second", 1);
        // By now 3.4 s have passed since the first text but only 1.9 s since the second, so the
        // second one restarted the time.
        Test.Run(1.9f);
        Assert.Equal(["second"], Screen.Texts());
        Test.Run(0.2f);
        Assert.Empty(Screen.Texts());
    }

    [Fact]
    public void A_toast_stays_opaque_for_its_second_and_still_reads_well_into_its_fade()
    {
        ui.ShowTips("Complete Level 5 to open", 1);
        var plate = Screen.Find("tipBg").OfType<Image>().Single();
        Test.Run(0.95f);
        Assert.Equal(1, plate.Alpha);
        Test.Run(0.3f);
        // An even fade over the second second would be down to 0.75 at 1.25 s, so the fade has to
        // start slowly.
        Assert.InRange(plate.Alpha, 0.9f, 1);
        Test.Run(0.2f);
        Assert.InRange(plate.Alpha, 0.7f, 1);
    }

    /// <summary>
    /// Counts the times it becomes the top panel again; the rest of its state comes from BasePanel.
    /// </summary>
    sealed class Probe : BasePanel
    {
        public int Resumes { get; private set; }

        public override void Resume() => Resumes++;
    }
}
