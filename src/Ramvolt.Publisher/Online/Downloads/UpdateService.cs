using System.Text.Json;
using System.Text.Json.Nodes;
using Ramvolt.Publisher.VelmoraFW;

namespace Ramvolt.Publisher;

/// <summary>Extra files that a remote table lists, fetched into the data folder.</summary>
public static class UpdateService
{
    extension(Network network)
    {
        /// <summary>Reads the list in the remote table <paramref name="code"/>.</summary>
        public void CheckUpdate(string code, Action<bool, List<Network.UpdateList>?> callback) =>
            network.GetExcel(code, (ok, table) =>
            {
                var list = ok ? ListIn(table) : null;
                callback(list is not null, list);
            });

        /// <summary>
        /// Downloads the listed files that are missing, one after another from <paramref name="index"/> on. A report with the
        /// total 0 marks the end; after a failure or a pause it never comes.
        /// </summary>
        public void DownloadUpdate(IReadOnlyList<Network.UpdateList> list, Action<Network.DownloadData> callback, int index)
        {
            while (index < list.Count && File.Exists(PlainFileName.InDataFolder(list[index].abname)))
                index++;
            if (index >= list.Count)
            {
                callback(new(list.Count, list.Count, list is [.., var last] ? last.abname : "", Downloaded: 0, Total: 0));
                return;
            }

            string name = list[index].abname;
            if (PlainFileName.InDataFolder(name) is not { } path)
            {
                Log.Warning($"The update stopped: \"{name}\" is not a plain file name.");
                return;
            }
            string draft = path + ".temp";
            network.DownloadFile(Config.staticUrl + Uri.EscapeDataString(name), draft, (downloaded, total) =>
            {
                bool isWhole = downloaded >= total;
                if (isWhole && !TryMove(draft, path))
                    return;
                callback(new(index + 1, list.Count, name, downloaded, total));
                if (isWhole)
                    network.DownloadUpdate(list, callback, index + 1);
            });
        }
    }

    static List<Network.UpdateList>? ListIn(JsonObject table)
    {
        try
        {
            return table.Code == ErrorCode.OK
                ? table.Objects("data").ConvertAll(file => new Network.UpdateList(file.Int("ver"), file.Text("abname")))
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static bool TryMove(string draft, string path)
    {
        try
        {
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The update stopped: {failure.Message}");
            return false;
        }
    }
}
