/*
 * Parses the plugin's JSON and hands the options to the rd event, whether the text came to
 * onResult or through the static onIosResult.
 */
using System.Text.Json;

namespace Ramvolt.Publisher;

/// <summary>Hears the cash-out options, which the plugin sends as a JSON array.</summary>
public sealed class GetGoldCashOutListener(GetGoldCashOutListener.ResultDelegate? rd) : PluginListener("OnGetGoldCashOutListener")
{
    public delegate void ResultDelegate(List<CashOutData> list);

    public event ResultDelegate? rd = rd;

    public static GetGoldCashOutListener? instance => NewestOf<GetGoldCashOutListener>();

    public static void onIosResult(string result) => instance?.onResult(result);

    public void onResult(string result)
    {
        // The JSON text "null" becomes an empty list, while malformed or empty text throws before
        // rd is raised. Property names have to match those of CashOutData, case included.
        var options = JsonSerializer.Deserialize<List<CashOutData>>(result) ?? [];
        rd?.Invoke(options);
    }
}
