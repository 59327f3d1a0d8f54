/*
 * Tells a player who is short of keys how to earn one, and offers a button to play. The view adds
 * a key picture, a count and a play item to the common message window. The mediator links two
 * elements in the link storage when it is bound, fills in the texts and activates the play item at
 * each showing, and deactivates it as hiding starts.
 */
using Zennora.Game.UI.Common.Messages;
using Zennora.Game.UI.Hud.Items;

namespace Zennora.Game.Features.Rewards.Tasks;

public sealed record NotEnoughKeysWindowEntity(string KeysCountLabel, string DescriptionLabel);

/// <summary>For a quest that costs more keys than the player has: keys come from levels, and here is the way to one.</summary>
public sealed class NotEnoughKeysWindowView : MessageWindowView
{
    private readonly Label _titleShadow, _keysCount;

    public NotEnoughKeysWindowView()
    {
        Picture = "kit/key";
        _titleShadow = Window.Ribbon.Node.AddCaption("Shadow", 68, Tone.Coral).OneLine().Stretched(new Insets(90, 30, 90, 20));
        _titleShadow.Node.SiblingIndex = 1;
        // Not drawn, yet SetData still fills it, so TitleShadow can be read.
        _titleShadow.Node.Active = false;
        _keysCount = Window.AddCaption("KeysCount", 80, Tone.Gold).OneLine().At(Anchor.Top, 150, -340).Sized(220, 110);
        PlayMatch2HudItem = new PlayMatch2HudItem(Window).At(Anchor.Bottom, 0, ButtonsY);
    }

    public PlayMatch2HudItem PlayMatch2HudItem { get; }

    public string TitleShadow => _titleShadow.Text;

    public string KeysCount => _keysCount.Text;

    public void SetData(NotEnoughKeysWindowEntity entity)
    {
        // Copies the title as it stands, so TitleLabel must be set before this call, as the
        // mediator does.
        _titleShadow.Text = TitleLabel;
        _keysCount.Text = entity.KeysCountLabel;
        Description = entity.DescriptionLabel;
    }

    protected override BaseWindowMediator CreateMediator() => new NotEnoughKeysWindowMediator();
}

public sealed class NotEnoughKeysWindowMediator : BaseWindowMediator<NotEnoughKeysWindowView>
{
    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        // Must follow the base call: Link uses Target and _managersContexts, which this class does
        // not set itself.
        Link();
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        SetData();
        Target.PlayMatch2HudItem.Activate(_managersContexts);
    }

    protected override void HideStart()
    {
        base.HideStart();
        Target.PlayMatch2HudItem.Deactivate();
    }

    /// <summary>
    /// Built anew at each read, so the description is in the language that is current when the
    /// window is shown.
    /// </summary>
    private static NotEnoughKeysWindowEntity GetData => new("x1", "TXT_HOWTO_GET_KEYS".Localize(LocalesCategory.UI));

    private void Link()
    {
        _managersContexts.UILinkStorageManager.Link(UILinkKey.NotEnoughKeysWindowView, Target);
        _managersContexts.UILinkStorageManager.Link(UILinkKey.NotEnoughKeys_PlayButton, Target.PlayMatch2HudItem.Button);
    }

    // The title is the level's, and the count always one key, as the tutorial that opens this window expects.
    private void SetData()
    {
        Target.TitleLabel = "TITLE_LEVEL_COMPLETE".Localize(LocalesCategory.UI);
        Target.SetData(GetData);
    }
}
