namespace Zennora.Game.Content.Device;

/// <summary>A platform, as the texture manifest names it.</summary>
public enum BuildTarget
{
    NoTarget = -2, BB10 = -1, MetroPlayer = -1, iPhone = -1,
    StandaloneOSX = 2, StandaloneOSXIntel = 4, StandaloneWindows, WebPlayer, WebPlayerStreamed,
    iOS = 9, PS3, XBOX360, Android = 13, StandaloneLinux = 17, StandaloneWindows64 = 19, WebGL, WSAPlayer,
    StandaloneLinux64 = 24, StandaloneLinuxUniversal, WP8Player, StandaloneOSXIntel64, BlackBerry, Tizen,
    PSP2, PS4, PSM, XboxOne, SamsungTV, N3DS, WiiU, tvOS, Switch,
}

/// <summary>A family of compressed texture formats.</summary>
public enum MobileTextureSubtarget { Generic, DXT, PVRTC, ATC, ETC2, ASTC }
