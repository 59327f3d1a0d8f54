using System.IO;

namespace Zennora.Game.Framework.Saves;

/// <summary>The save request. There is no timer: a changed record reaches the disk only when somebody fires this.</summary>
public static class DataHandler
{
    /// <summary>Off during cutscenes and tutorials. Requests are then dropped, but the records stay dirty.</summary>
    public static bool saveToFile = true;

    public static event Action? OnInvokeSave;

    /// <summary>For after the files have been deleted: none of the present managers will write its record again.</summary>
    public static void StopSaving() => OnInvokeSave = null;

    /// <summary>Raised when a save cannot be written, as on a full disk, after the last one could.</summary>
    public static event Action? OnSaveFailed;

    private static bool _isFailing;

    /// <summary>A manager that fails to save is logged and stays dirty; the others are still saved.</summary>
    public static void InvokeSaveData()
    {
        if (!saveToFile)
            return;

        var failed = false;
        foreach (var save in Delegate.EnumerateInvocationList(OnInvokeSave))
        {
            try
            {
                save();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error(Channel.LocalData, $"A save could not be written, and is tried again at the next: {exception.Message}");
                failed = true;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        if (failed && !_isFailing)
            OnSaveFailed?.Invoke();
        _isFailing = failed;
    }
}
