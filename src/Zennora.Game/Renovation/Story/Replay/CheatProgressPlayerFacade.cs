using Zennora.Game.Content;
using Zennora.Game.Content.Device;
using Zennora.Game.Content.Windows;
using Zennora.Game.Renovation.Story.Replay.DataPlayer;

namespace Zennora.Game.Renovation.Story.Replay;

/// <summary>Rebuilds the house and the story up to a day or a quest, for the cheats and the test driver.</summary>
public sealed class CheatProgressPlayerFacade
{
    private const float WeakDeviceDelay = 2, Delay = 5;

    private readonly ManagersContexts _managersContexts;
    private readonly IProgressPlayer _player;
    private int _dayId, _questId;

    public CheatProgressPlayerFacade(ManagersContexts managersContexts)
    {
        _managersContexts = managersContexts;
        var builder = new CheatProgressPlayerBuilder();
        var director = new ProgressPlayerDirector();
        director.InitPlayerBuilder(builder);
        director.BuildProgressPlayer().BuildScenarioPlayer([]).BuildDataPlayers([]);
        _player = builder.GetResult();
    }

    public void PlayDay(int day) => Play(day, -1);

    /// <summary>After a pause, so that what the cheat closed has settled.</summary>
    public void Play(int day, int questId)
    {
        (_dayId, _questId) = (day, questId);
        Tween.Call(DeviceUtils.IsWeakDevice || Defines.ENGINE_EDITOR ? WeakDeviceDelay : Delay, StartPlayingProgress);
    }

    /// <summary>The cached rooms go, so the house is loaded again: after the day's download, or at once when it is declined.</summary>
    public void StartPlayingProgress()
    {
        if (_questId < 1)
            _player.PlayToDay(_dayId);
        else
            _player.PlayToQuest(_dayId, _questId);

        _managersContexts.WindowsManager.ForceOpen(WindowType.ContentDownloading, new ContentDownloadingWindowData(ContentGroup.renovation, reloadWhenDeclined: true));
        _managersContexts.ContentManager.ContentLoader.SetLoadingMode(ContentLoadingMode.LoadBundlesOnly);
        _managersContexts.CachedManager.DestroyAllAssets();
        DataHandler.InvokeSaveData();
    }
}
