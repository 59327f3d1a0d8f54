using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Tutorial;

public sealed class TutorialManager() : ProfileSectionManager<TutorialProgress>(profile => profile.TutorialProgress)
{
    private const int StarChestStep = -1000;

    public OneListener OnBoostersUpdatedEvent = new(), ON_LEVEL_TUTORIAL_COMPLETE = new();

    /// <summary>Those that a lesson lets the player use for free.</summary>
    public List<BoosterType> TutorialBoosters
    {
        get;
        set
        {
            field = value;
            OnBoostersUpdatedEvent.Invoke();
        }
    } = [];

    public override string DATA_NAME => DataConst.TUTORIAL;

    public bool ExistRenovationTutorial() => false;

    /// <summary>Starts the lesson that is due, if any, and lets the board be played.</summary>
    public void Process() => Match2Events.IsActiveMatch2(true);

    public override T? OldData<T>() where T : class => OldData<T>("TutorialData");

    public bool IsCurrentLevelTutorial => false;

    public void PreProcessTutorial() { }

    /// <summary>Whether the stars just won have filled the star chest, which the player has yet to learn about.</summary>
    public bool LevelCompleteTutorial(int stars)
    {
        var chest = _managersContexts.StarChestManager;
        return !Data.Steps.Contains(StarChestStep)
            && chest.TotalStars >= chest.NeedStars && chest.TotalStars - stars < chest.NeedStars;
    }

    /// <summary>With no lesson to give, it is over at once.</summary>
    public void StarChestCompleteTutorial() => ON_LEVEL_TUTORIAL_COMPLETE.Invoke();
}
