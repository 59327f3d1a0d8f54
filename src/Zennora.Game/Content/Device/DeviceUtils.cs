using Zennora.Platform.Device;

namespace Zennora.Game.Content.Device;

public static class DeviceUtils
{
    /// <summary>Such a device gets the "SD" content and fewer downloads at once.</summary>
    public static bool IsWeakDevice => Defines.ANDROID && (TotalRamSize < 2200 || DeviceInfo.GraphicsInterface == "OpenGLES2");

    public static bool IsWeakiOSDevice => false;

    /// <summary>In MB.</summary>
    public static int TotalRamSize => DeviceInfo.MemoryMB;
}
