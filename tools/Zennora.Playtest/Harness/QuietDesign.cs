using System.IO;
using Newtonsoft.Json.Linq;
using Zennora.LocalServices.GameApi;
using Zennora.Platform.Assets;

namespace Zennora.Playtest.Harness;

/// <summary>The shipped design model without the treasure chest's and the seasons' schedules, whose events would greet nearly every start with a window.</summary>
public static class QuietDesign
{
    private static readonly Dictionary<(bool, bool), string> Made = [];
    private static string? _shipped;

    /// <param name="quiet">Without the schedules of the chest and the tournaments; otherwise as shipped.</param>
    /// <param name="quietSeasons">Without the seasons' schedule.</param>
    public static DesignSource Make(bool quiet, bool quietSeasons = true)
    {
        _shipped ??= File.ReadAllText(ContentLayout.Locate(DesignSource.BuiltPath));
        if (!Made.TryGetValue((quiet, quietSeasons), out var text))
        {
            var design = JObject.Parse(_shipped);
            if (quiet)
            {
                design["TreasureChestSettings"] = new JObject { ["Schedule"] = new JArray() };
                foreach (var tournament in (string[])["TopScoreSettings", "TopTeamSettings", "RoyalRushSettings"])
                    design[tournament]!["Schedule"] = new JArray();
            }

            if (quietSeasons)
                ((JObject)design["SeasonEventSettings"]!)["Schedule"] = new JArray();
            Made[(quiet, quietSeasons)] = text = design.ToString();
        }

        return new DesignSource(text);
    }
}
