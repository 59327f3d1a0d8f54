using Zennora.Platform.Device;

namespace Zennora.Game.Content.Device;

/// <summary>Whether the device reads at least one format of a family. A format's name starts with its family's.</summary>
public static class TextureFormatSupports
{
    public static bool DXT => Supports(nameof(DXT));
    public static bool ETC2 => Supports(nameof(ETC2));
    public static bool PVRTC => Supports(nameof(PVRTC));
    public static bool ATC => Supports(nameof(ATC));
    public static bool ASTC => Supports(nameof(ASTC));

    private static bool Supports(string family) => DeviceInfo.TextureFormats.Any(format => format.StartsWith(family));
}
