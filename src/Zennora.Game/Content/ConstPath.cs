using System.IO;
using Zennora.Platform.Storage;

namespace Zennora.Game.Content;

/// <summary>The local folders that content and save files use.</summary>
public static class ConstPath
{
    public static string APPLICATION => Folders.Data;

    public static string APPLICATION_ASSETS => Folders.Content;

    public static string JSON_STREAMING_ASSETS => Path.Combine(APPLICATION_ASSETS, "Json");

    public static string JSON => Defines.ANDROID || Defines.IOS ? APPLICATION : JSON_STREAMING_ASSETS;
}
