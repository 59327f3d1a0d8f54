/*
 * Builds the window with two cards, the device's save on the left and the account's on the right.
 * MergeProgressMediator fills them and listens to their buttons.
 */
namespace Zennora.Game.Net.Merge;

public sealed class MergeProgressView : KitWindowView
{
    public MergeProgressView() : base(1640, 1180, "TITLE_ACCOUNT_FOUND", closable: false)
    {
        // The two positions are 760 apart, which leaves 60 between cards 700 wide.
        Local = new ProgressItemView(Window.AddCard("Local").At(-380, -34), "TXT_ACCOUNT_SAVE", "merge/device", Tone.Go,
            "BTN_SAVE");
        Server = new ProgressItemView(Window.AddCard("Server").At(380, -34), "TXT_ACCOUNT_RECOVER", "merge/cloud", Tone.Blue,
            "BTN_RECOVER");
    }

    public ProgressItemView Local { get; }

    public ProgressItemView Server { get; }

    protected override BaseWindowMediator CreateMediator() => new MergeProgressMediator();
}
