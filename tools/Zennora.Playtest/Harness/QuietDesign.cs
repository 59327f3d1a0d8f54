using System.IO;
using Newtonsoft.Json.Linq;
using Zennora.LocalServices.GameApi;
using Zennora.Platform.Assets;

namespace Zennora.Playtest.Harness;

/// <summary>The shipped design model without the treasure chest's schedule, whose event would greet nearly every start with a window.</summary>
public static class QuietDesign
{
    private static string? _shipped, _quiet;

    /// <param name="quiet">Without the schedules of the chest and the tournaments; otherwise as shipped.</param>
    public static DesignSource Make(bool quiet)
    {
        _shipped ??= File.ReadAllText(ContentLayout.Locate(DesignSource.BuiltPath));
        if (_quiet == null)
        {
            var design = JObject.Parse(_shipped);
            design["TreasureChestSettings"] = new JObject { ["Schedule"] = new JArray() };
            foreach (var tournament in (string[])["TopScoreSettings", "TopTeamSettings", "RoyalRushSettings"])
                design[tournament]!["Schedule"] = new JArray();
            _quiet = design.ToString();
        }

        return new DesignSource(quiet ? _quiet : _shipped);
    }
}
