/*
 * Runs a chain that ends in Finish: download, parse and save, or the saved copy when the download
 * or its parsing fails. When that copy yields nothing either, the connection check picks the next
 * step: one more download without asking if there is a connection, a retry window otherwise. Both
 * windows lead back to LoadFromNetwork, and onConfigLoaded is called from Finish alone, so the
 * caller hears nothing until a usable config arrives.
 */
using System.IO;
using Newtonsoft.Json;
using Zennora.Game.Content.Startup;
using Zennora.Game.Net.Transport;
using Zennora.Platform.Storage;

namespace Zennora.Game.Content.Files;

/// <summary>Gets one file: from the server, or else from the local copy of its last good download, or else after a retry.</summary>
public sealed class ConfigLoadingWorker<T>(ManagersContexts managers, Action<T> onConfigLoaded) where T : class, IDetachedConfig
{
    /// <summary>
    /// Stays set for the life of the worker, so later failures with a connection go to the retry
    /// window.
    /// </summary>
    private bool _hasRetriedSilently;

    private static string LocalCopy => Path.Combine(ConstPath.APPLICATION, T.FileName);

    public void LoadFromNetwork()
    {
        // The query keeps caches on the way from answering.
        var file = $"{T.FileName}?{Clock.LocalNow.ConvertToTimestamp()}";
        Log.Info(Channel.ClientServer, "[ConfigsLoader] Try load from server. Filename: " + file);
        managers.NetManager.LoadDetachedConfig(ConstServerPath.VERSION_CONFIGS_PATH + file, [], WebResponse);
    }

    /// <summary>
    /// Null covers broken JSON, a null result, a record fault and an unusable config alike;
    /// IsUsable is asked only after RecordCheck has found no fault.
    /// </summary>
    private static T? ParseConfig(string text)
    {
        try
        {
            if (LocalDataManager.Deserialize<T>(text) is { } config && RecordCheck.FirstFault(config) == null && config.IsUsable())
                return config;
        }
        catch (JsonException)
        {
            // Reported below, like a text that parses to nothing usable.
        }

        Log.Error(Channel.Error, "[ConfigLoadingWorker][ParseConfig] ERROR ON PARSING CONFIG! Message: " + text);
        return null;
    }

    // The game can start without writing the copy, and can ask the server when it cannot read it.
    private static void TryDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning(Channel.LocalData, $"{T.FileName}: {exception.Message}");
        }
    }

    private void WebResponse(NetData answer)
    {
        if (answer.Status != StatusCode.OK || ParseConfig(answer.Data) is not { } config)
        {
            LoadFromCache();
            return;
        }

        // The text is saved only after it has parsed, so a bad answer leaves the earlier copy
        // alone.
        TryDisk(() =>
        {
            LocalDataManager.SaveData(LocalCopy, answer.Data, useEncrypt: true);
            Log.Info(Channel.LocalData, "[ConfigLoadingWorker][ParseConfig] Manifest saved localy.");
        });
        Finish(config);
    }

    private void LoadFromCache()
    {
        var text = "";
        // A read that fails on the disk leaves text as set above, and the next check then goes
        // past parsing.
        TryDisk(() => text = LocalDataManager.LoadData(LocalCopy, fullpath: true));
        if (text != "" && ParseConfig(text) is { } config)
        {
            Finish(config);
            return;
        }

        managers.InternetConnectionManager.Check(
            showLoadingWindow: true, RetryWhileConnected, rewriteTrueAction: false,
            ShowWarningPopup, rewriteFalseAction: false, showConnectionLost: false);
    }

    private void RetryWhileConnected()
    {
        if (_hasRetriedSilently)
        {
            RetryWindow.ServerFailed(managers, LoadFromNetwork);
            return;
        }

        _hasRetriedSilently = true;
        LoadFromNetwork();
    }

    private void ShowWarningPopup() => RetryWindow.NoConnection(managers, LoadFromNetwork);

    private void Finish(T config)
    {
        // Cleared before the callback, which may start the next file's worker; clearing afterwards
        // could drop actions that worker has set waiting.
        managers.InternetConnectionManager.ClearActions();
        onConfigLoaded(config);
    }
}
