using System.Globalization;
using Zennora.Game.Analytics.BackOfficeSDK;

namespace Zennora.Game.Debug;

public static class CustomParamsExtention
{
    /// <summary>The parameters as text for the log, one to a line.</summary>
    public static string Log(this CustomParams customParams) =>
        Lines(customParams.MapDouble) + Lines(customParams.MapString) + Lines(customParams.MapLong);

    private static string Lines<T>(IEnumerable<KeyValuePair<string, T>> map) =>
        string.Concat(map.Select(entry => $"{entry.Key} = {Convert.ToString(entry.Value, CultureInfo.InvariantCulture)}; \n"));
}
