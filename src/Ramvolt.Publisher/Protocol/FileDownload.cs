namespace Ramvolt.Publisher;

/// <summary>A client's downloads. One that was paused or broken off starts again from what is on disk.</summary>
public static class FileDownload
{
    extension(SignedClient client)
    {
        /// <param name="callBack">
        /// Gets the bytes held and the total in every frame once bytes arrive; when the two are equal, the file is closed.
        /// It does not hear of a failure or a pause.
        /// </param>
        public void DownloadFile(string url, string filePath, Action<long, long> callBack) =>
            client.Runner.StartRoutine(client.CorDownloadFile(url, filePath, callBack));

        public IEnumerator<Wait> CorDownloadFile(string url, string filePath, Action<long, long> callBack)
        {
            var background = World.Current.Background;
            using var transfer = new ResumedTransfer(Host.Current.Http, url, filePath, TimeSpan.FromSeconds(client.Timeout));
            var step = background.Run(transfer.Begin);
            long? held = null;
            while (held != transfer.Total)
            {
                if (held is { } bytes)
                    callBack(bytes, transfer.Total);
                yield return Wait.Frame;
                if (client.Pause)
                    yield break;
                if (!step.IsCompleted)
                    continue;
                if (!step.IsCompletedSuccessfully)
                {
                    string reason = step.Exception?.GetBaseException().Message ?? "It timed out.";
                    Log.Warning($"The download of {url} stopped: {reason}");
                    yield break;
                }
                held = step.Result;
                if (held < transfer.Total)
                    step = background.Run(_ => transfer.Continue());
            }
            transfer.Dispose();
            callBack(transfer.Total, transfer.Total);
        }
    }
}
