/*
 * Connects four buttons to the shared Network: two run a single file's download, two check for an
 * update and fetch it. Both kinds of download draw on the same progress bar. The pause state is
 * kept in Network, not here, and the pause button's caption follows it.
 */
using Ramvolt.Game.Core;
using Ramvolt.Publisher;
using static System.FormattableString;
using VelmoraFW = Ramvolt.Publisher.VelmoraFW;

namespace Ramvolt.Game.UI;

/// <summary>The downloads of the <see cref="NetworkTest"/> scene: one large file that can be paused, and an update.</summary>
public sealed class DownloadTest : Component
{
    /// <summary>"Pause the download" and "resume the download".</summary>
    public const string PauseText = "暂停下载", ResumeText = "继续下载";

    const string UpdateTable = "updatetest";

    readonly Network net = Network.instance;
    List<Image> imgList = [];
    int imgIndex;

    public required Image ProgressBar;
    public required Label SliderValue;
    public required TextButton startBtn, pauseBtn, btncheckversion, btndownloadab;
    public required Node ImgGrid;

    public string Url { get; init; } = VelmoraFW.Config.staticUrl + "sample.bin";

    public static void CallBack() => Log.Info("下载完成");

    /// <summary>Shows a picture in the next free place, while there is one.</summary>
    public void ShowImage(Sprite sprite)
    {
        // Before Start the list is empty, so a picture that comes that early is dropped, as is one
        // that finds every place taken.
        if (imgIndex < imgList.Count)
            imgList[imgIndex++].Sprite = sprite;
    }

    protected override void Start()
    {
        imgList = [.. ImgGrid.SelfAndDescendants().OfType<Image>()];
        (ProgressBar.FillAmount, SliderValue.Text) = (0, "0.0%");
        startBtn.Clicked += Download;
        pauseBtn.Clicked += TogglePause;
        btncheckversion.Clicked += () => net.CheckUpdate(UpdateTable, (_, _) => { });
        // The check comes first because its callback supplies the list to download; a null list
        // ends the matter there.
        btndownloadab.Clicked += () => net.CheckUpdate(UpdateTable, (_, list) =>
        {
            if (list is not null)
                net.DownloadUpdate(list, report => OnReport(list, report), index: 0);
        });
    }

    /// <summary>
    /// The file keeps the last part of the address as its name, so the same Url leads to the same
    /// path each time.
    /// </summary>
    void Download() => net.DownloadFile(Url, Path.Combine(Host.Current.DataFolder, Path.GetFileName(Url)), (held, total) =>
    {
        Log.Info(Invariant($"已接收数据: {held}"));
        ShowProgress(held, total);
    });

    void TogglePause()
    {
        // The log names the action being taken, so it reads Pause before the flip; the caption
        // names the next action, so it reads Pause after it.
        Log.Info(net.Pause ? ResumeText : PauseText);
        net.Pause = !net.Pause;
        pauseBtn.Caption.Text = net.Pause ? ResumeText : PauseText;
        if (!net.Pause)
            Download();
    }

    void OnReport(List<Network.UpdateList> list, Network.DownloadData report)
    {
        // A total of 0 marks the end of the whole update and must be tested first: 0 of 0 would
        // otherwise pass for one finished file, and the bundles would never be loaded.
        if (report.Total == 0)
        {
            list.ForEach(file => ABManager.LoadAssetBundle(file.abname));
            Log.Info("全部下载完毕");
        }
        else if (report.Downloaded < report.Total)
        {
            ShowProgress(report.Downloaded, report.Total);
            Log.Info(Invariant($"下载中: {report.ABName}  {report.Downloaded}/{report.Total}"));
        }
        else
        {
            Log.Info($"{report.ABName} 下载完毕");
        }
    }

    void ShowProgress(long held, long total)
    {
        // The cast comes before the division, which in whole numbers would give 0 until the end:
        // 512 of 2048 gives 0.25 and "25%".
        ProgressBar.FillAmount = (float)held / total;
        SliderValue.Text = Invariant($"{MathF.Floor(ProgressBar.FillAmount * 100)}%");
    }
}
