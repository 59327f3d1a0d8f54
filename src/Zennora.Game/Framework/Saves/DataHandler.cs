namespace Zennora.Game.Framework.Saves;

/// <summary>The save request. There is no timer: a changed record reaches the disk only when somebody fires this.</summary>
public static class DataHandler
{
    /// <summary>Off during cutscenes and tutorials. Requests are then dropped, but the records stay dirty.</summary>
    public static bool saveToFile = true;

    public static event Action? OnInvokeSave;

    /// <summary>For after the files have been deleted: none of the present managers will write its record again.</summary>
    public static void StopSaving() => OnInvokeSave = null;

    /// <summary>A manager that fails to save is logged and stays dirty; the others are still saved.</summary>
    public static void InvokeSaveData()
    {
        if (!saveToFile)
            return;

        foreach (var save in Delegate.EnumerateInvocationList(OnInvokeSave))
            save.SafeInvoke(Log.Exception);
    }
}
