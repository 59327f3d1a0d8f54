namespace Zennora.Game.UI.Windows.Tabs;

/// <summary>One tab: how its page is made and, once it has been selected, the page.</summary>
public sealed class TabEntity(Template prefab, Func<TabItemMediator> createMediator, string titleKey)
{
    public Template Prefab => prefab;

    public string TitleKey => titleKey;

    public TabItemMediator? Mediator { get; private set; }

    public TabItemView? View { get; set; }

    public bool HasMediator => Mediator != null;

    public bool HasView => View != null;

    public bool IsReady => HasMediator && HasView;

    public TabItemMediator EnsureMediator(ManagersContexts managersContexts)
    {
        if (Mediator == null)
        {
            Mediator = createMediator();
            Mediator.InitContext(managersContexts);
        }

        return Mediator;
    }
}
