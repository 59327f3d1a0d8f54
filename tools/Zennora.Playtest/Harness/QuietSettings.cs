using System.IO;
using System.Text;
using Newtonsoft.Json.Linq;
using Zennora.Game.Content.Settings;
using Zennora.LocalServices;
using Zennora.Platform.Assets;

namespace Zennora.Playtest.Harness;

/// <summary>The shipped game settings with the wheel of fortune off, whose free spin would greet nearly every start with a window.</summary>
public static class QuietSettings
{
    private static readonly string Served = $"Configs/{CDNGameSettingsConfig.FileName}";

    private static byte[]? _quiet;

    /// <param name="quiet">Without the wheel; otherwise as shipped.</param>
    public static void Apply(ContentServer content, bool quiet)
    {
        if (!quiet)
        {
            content.Published.Remove(Served);
            return;
        }

        if (_quiet == null)
        {
            var settings = JObject.Parse(File.ReadAllText(ContentLayout.Locate($"{ContentLayout.ServerConfigs}/{CDNGameSettingsConfig.FileName}")));
            settings["daily_wheel"] = new JObject { ["enable"] = false };
            _quiet = Encoding.UTF8.GetBytes(settings.ToString());
        }

        content.Published[Served] = _quiet;
    }
}
