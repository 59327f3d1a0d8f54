/*
 * Empties the save folders below the application's data path, file by file, leaving the folders
 * themselves in place.
 */
using System.IO;

namespace Zennora.Game.Content;

/// <summary>Deletes the local save files.</summary>
public static class ProgressReset
{
    public static void ClearLocalFiles(Action? onComplete = null)
    {
        ClearLocalFilesWithoutFB();
        Clear("Save_fb/");
        // Runs even when some files could not be deleted, as those failures are only logged.
        onComplete?.Invoke();
    }

    public static void ClearLocalFilesWithoutFB() => Clear("Profile/");

    private static void Clear(string name)
    {
        var folder = Path.Combine(ConstPath.APPLICATION, name);
        // GetFiles does not descend into subfolders, so QuestData has to be named separately.
        string[] folders = [folder, Path.Combine(folder, "QuestData")];
        foreach (var file in folders.Where(Directory.Exists).SelectMany(Directory.GetFiles))
        {
            try
            {
                File.Delete(file);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Info(Channel.Warning, exception.Message);
            }
        }
    }
}
