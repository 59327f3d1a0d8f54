/*
 * Drives the window that explains how to earn keys. Mediate registers the play button once, each
 * showing fills in the localised labels and activates the play item, and each hiding deactivates
 * it.
 */
using Zennora.Game.Localisation;

namespace Zennora.Game.Renovation.Story.Quests;

public sealed class EarnKeysWindowMediator : BaseWindowMediator<EarnKeysWindowView>
{
    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        // Needs the view and the managers, which the base call above receives.
        Link();
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.SetData(new EarnKeysEntity
        {
            PlayLevelsLabel = "TXT_BEAT_LEVELS".Localize(LocalesCategory.UI),
            EarnKeysLabel = "TXT_EARN_STARS".Localize(LocalesCategory.UI),
            CompleteTasksLabel = "TXT_COMLETE_TASKS".Localize(LocalesCategory.UI),
        });
        // Paired with Deactivate in HideStart; keep the two in step.
        Target.PlayMatch2HudItem.Activate(_managersContexts);
    }

    protected override void HideStart()
    {
        base.HideStart();
        Target.PlayMatch2HudItem.Deactivate();
    }

    /// <summary>For the lessons that point at the play button.</summary>
    private void Link() => _managersContexts.UILinkStorageManager.Link(UILinkKey.EarnKeys_PlayButton, Target.PlayMatch2HudItem.Button);
}
