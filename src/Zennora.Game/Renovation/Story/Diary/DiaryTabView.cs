/*
 * Builds the diary's scrolling list and a pool that creates item views inside it; the tab's
 * mediator takes views from the pool and releases them.
 */
using Zennora.Game.Framework.Pools;
using Zennora.Game.UI.Windows.Tabs;

namespace Zennora.Game.Renovation.Story.Diary;

/// <summary>The tasks window's diary: the player's notes, newest first.</summary>
public sealed class DiaryTabView : TabItemView
{
    private readonly ComponentBasePoolFactory _pool;

    public DiaryTabView()
    {
        var list = Node.AddList("Notes", 20).Stretched(new Insets(20));
        _pool = Node.Add(new ComponentBasePoolFactory(Template.Of(() => new DiaryTabItemView()), list.Content!));
    }

    public ComponentBasePoolFactory Pool => _pool;
}
