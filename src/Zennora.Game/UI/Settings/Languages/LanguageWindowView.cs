/*
 * Lists the languages a player can switch to, one toggle row each. SetData throws away the old
 * rows and builds new ones through AddItem, which puts them in one shared toggle group. Turning a
 * row on raises CHOOSE with that row's language; storing or applying the choice is left to the
 * listener.
 */
namespace Zennora.Game.UI.Settings.Languages;

public sealed class LanguageWindowView : KitWindowView
{
    public OneListener<string> CHOOSE = new();

    private readonly ToggleGroup _itemsGroup;
    private readonly List<Node> _list = [];

    // Tall enough for the four languages that ship to show whole, without scrolling.
    public LanguageWindowView() : base(1100, 1080, "TITLE_CHANGE_LANG")
    {
        Window.AddPicture("Picture", "options/world").At(Anchor.Top, -330, -226);
        Window.AddText("Hint", 54).Localized("TXT_CHANGE_LANG").At(Anchor.Top, 100, -226).Sized(620, 160);
        _itemsGroup = Window.AddList("Languages").Stretched(new Insets(60, 50, 60, 320)).Content!.Add<ToggleGroup>();
    }

    public void SetData(IEnumerable<LanguageItemEntity> items)
    {
        Clear();
        _list.AddRange(items.Select(AddItem));
    }

    public void Clear()
    {
        // The list is emptied after the loop, so a second Clear finds nothing left to destroy.
        foreach (var item in _list)
            item.Hidden().Destroy();
        _list.Clear();
    }

    protected override BaseWindowMediator CreateMediator() => new LanguageWindowMediator();

    private Node AddItem(LanguageItemEntity item)
    {
        var toggle = _itemsGroup.AddControl(item.Language, new ToggleOverride { Group = _itemsGroup }, Art.Get("kit/row"));
        toggle.Sized(800, 136);
        toggle.OnLook = toggle.Look.AddCard("Chosen", Tone.Go).Stretched().Node;
        toggle.OnLook.AddPicture("Tick", "kit/check").At(Anchor.Right, -84, 6).Sized(88);
        toggle.Look.AddText("Name", 54).Literal().Saying(item.Text).Aligned(TextAlign.Left).Stretched(new Insets(50, 16, 150, 8));
        // Set without callback, so marking the current language does not raise CHOOSE as if the
        // player had picked it.
        toggle.ChangeValueWithoutCallback(item.Active);
        toggle.AddToggleListener(isOn =>
        {
            // A row that goes off is ignored.
            if (isOn)
                CHOOSE.Invoke(item.Language);
        });
        return toggle.Node;
    }
}
