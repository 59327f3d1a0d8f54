/*
 * Offers other games, each on a card with a banner and a Play button that opens its store page.
 * The mediator adds a card for each entry of _itemsOrder when it is attached to the view. A tap
 * comes back through OnPlayBtnPressed with the game it belongs to, and OpenStore looks up the
 * link.
 */
using Zennora.Game.Content;
using Zennora.Game.Content.Settings;
using Zennora.Game.UI.Windows.Tabs;
using Zennora.Platform.Device;

namespace Zennora.Game.UI.Settings.Pages;

public sealed class MoreGamesTabSettingsWindowView : TabItemView
{
    public OneListener<MoreGameItem> OnPlayBtnPressed = new();

    private readonly RowLayout _games;

    public MoreGamesTabSettingsWindowView() => _games = this.AddRow("Games", 24).Stretched();

    /// <summary>
    /// Only appends: adding a game twice gives two cards.
    /// </summary>
    public void AddGame(MoreGameItem game, Sprite? banner)
    {
        // The enum member's name is also the title on the card, so renaming a member changes what
        // the player reads.
        var card = _games.AddCard($"{game}").Sized(484, 740);
        card.AddPicture("Banner", banner).At(Anchor.Top, 0, -240).Sized(420);
        card.AddText("Name", 58).Saying($"{game}").At(Anchor.Top, 0, -504).Sized(440, 84);
        card.AddButton("Play", Tone.Blue, "BTN_PLAY").At(Anchor.Bottom, 0, 110).Sized(400, 140)
            .AddClickListener(() => OnPlayBtnPressed.Invoke(game));
    }
}

public sealed class MoreGamesTabSettingsWindowMediator : TabItemMediator<MoreGamesTabSettingsWindowView>
{
    /// <summary>
    /// Decides both which games get a card and their order from the left; a game known to
    /// GetBannerName but not listed here is not shown.
    /// </summary>
    private readonly MoreGameItem[] _itemsOrder = [MoreGameItem.Velmorra, MoreGameItem.Tillacre, MoreGameItem.Brackmere];

    public override void Mediate(TabItemView view)
    {
        base.Mediate(view);
        Target.OnPlayBtnPressed += OpenStore;
        foreach (var game in _itemsOrder)
            Target.AddGame(game, _managersContexts.SpriteManager.GetSprite(GetBannerName(game)));
    }

    private static SpriteName GetBannerName(MoreGameItem game) => game switch
    {
        MoreGameItem.Brackmere => SpriteName.moregames_fernhollow,
        MoreGameItem.Velmorra => SpriteName.moregames_velmorra,
        MoreGameItem.Pimbrook => SpriteName.moregames_pimbrook,
        MoreGameItem.Sarnwold => SpriteName.moregames_sarnwold,
        MoreGameItem.Tillacre => SpriteName.moregames_tillacre,
        _ => SpriteName.None,
    };

    private void OpenStore(MoreGameItem game)
    {
        // Looked up at the tap, so the link is the one in the settings at that moment.
        var link = _managersContexts.ContentManager.ContentStorage.GetGameSettings().LinksSettings.GetGameLink(game);
        Log.Info(Channel.Info, "Store URL: " + link);

        // A game with no page in this device's store has nowhere to go.
        if (!string.IsNullOrEmpty(link))
            Browser.Open(link);
    }
}
