namespace Zennora.Game.UI.Windows.Tabs;

/// <summary>A page of a tab window. Its constructor builds on <c>this</c>, which fills the room under the tabs.</summary>
public abstract class TabItemView : Component
{
    protected TabItemView() => new Node(GetType().Name).Stretched().Add(this);
}
