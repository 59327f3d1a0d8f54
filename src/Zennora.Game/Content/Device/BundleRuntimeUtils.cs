/*
 * Works out the platform and the texture family that suit the running device.
 */
using Zennora.Platform.Device;

namespace Zennora.Game.Content.Device;

public static class BundleRuntimeUtils
{
    private const string kPoverVR = "PowerVR";

    /// <summary>
    /// The build's own flags come before the checks of the operating system, which decide only for
    /// other builds.
    /// </summary>
    public static BuildTarget BuildTarget =>
        Defines.ANDROID ? BuildTarget.Android
        : Defines.IOS ? BuildTarget.iOS
        : OperatingSystem.IsMacOS() ? BuildTarget.StandaloneOSX
        : OperatingSystem.IsWindows() ? BuildTarget.StandaloneWindows
        : OperatingSystem.IsLinux() ? BuildTarget.StandaloneLinux
        : OperatingSystem.IsBrowser() ? BuildTarget.WebGL
        : BuildTarget.NoTarget;

    public static bool IsMobile => BuildTarget is BuildTarget.Android or BuildTarget.iOS;

    /// <summary>
    /// The first match wins, so the order is a ranking: Android with both DXT and ASTC gets DXT. A
    /// PowerVR name is enough for PVRTC, even if no such format is listed. iOS falls back to PVRTC,
    /// Android without a match to Generic.
    /// </summary>
    public static MobileTextureSubtarget TextureTarget => BuildTarget switch
    {
        BuildTarget.Android when TextureFormatSupports.DXT => MobileTextureSubtarget.DXT,
        BuildTarget.Android when TextureFormatSupports.PVRTC || DeviceInfo.GraphicsName.Contains(kPoverVR) =>
            MobileTextureSubtarget.PVRTC,
        BuildTarget.Android when TextureFormatSupports.ATC => MobileTextureSubtarget.ATC,
        BuildTarget.Android or BuildTarget.iOS when TextureFormatSupports.ASTC => MobileTextureSubtarget.ASTC,
        BuildTarget.Android when TextureFormatSupports.ETC2 => MobileTextureSubtarget.ETC2,
        BuildTarget.iOS => MobileTextureSubtarget.PVRTC,
        _ => MobileTextureSubtarget.Generic,
    };
}
