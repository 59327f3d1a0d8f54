using System.IO;
using System.Text;
using Newtonsoft.Json.Linq;
using Zennora.Game.Content.Settings;
using Zennora.LocalServices;
using Zennora.Platform.Assets;

namespace Zennora.Playtest.Harness;

/// <summary>
/// The shipped game settings without the wheel of fortune, whose free spin would greet nearly every start with a window, and
/// without rewarded videos, which would add their offers to many windows, and without the multi-offer, which would greet
/// starts and levels.
/// </summary>
public static class QuietSettings
{
    private static readonly string Served = $"Configs/{CDNGameSettingsConfig.FileName}";

    private static readonly Dictionary<(bool, bool, bool), byte[]> Made = [];

    public static void Apply(ContentServer content, bool wheel, bool adverts, bool offers)
    {
        if (wheel && adverts && offers)
        {
            content.Published.Remove(Served);
            return;
        }

        if (!Made.TryGetValue((wheel, adverts, offers), out var bytes))
        {
            var settings = JObject.Parse(File.ReadAllText(ContentLayout.Locate($"{ContentLayout.ServerConfigs}/{CDNGameSettingsConfig.FileName}")));
            if (!wheel)
                settings["daily_wheel"] = new JObject { ["enable"] = false };
            if (!adverts)
                settings.Remove("advertisement");
            if (!offers)
                settings["multi_offer"] = new JObject { ["enable"] = false };
            Made[(wheel, adverts, offers)] = bytes = Encoding.UTF8.GetBytes(settings.ToString());
        }

        content.Published[Served] = bytes;
    }
}
