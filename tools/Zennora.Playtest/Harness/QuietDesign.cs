using System.IO;
using Newtonsoft.Json.Linq;
using Zennora.LocalServices.GameApi;
using Zennora.Platform.Assets;

namespace Zennora.Playtest.Harness;

/// <summary>The shipped design model without the treasure chest's schedule, whose event would greet nearly every start with a window.</summary>
public static class QuietDesign
{
    private static string? _text;

    public static DesignSource Make()
    {
        if (_text == null)
        {
            var design = JObject.Parse(File.ReadAllText(ContentLayout.Locate(DesignSource.BuiltPath)));
            design["TreasureChestSettings"] = new JObject { ["Schedule"] = new JArray() };
            _text = design.ToString();
        }

        return new DesignSource(_text);
    }
}
