/*
 * Keeps one dialog on screen in step with SystemDialogs. While enabled, the presenter rebuilds the
 * dialog whenever Changed is raised, and shows nothing for null. The buttons only report an answer
 * to SystemDialogs.Press; removing the dialog is left to Show.
 */
using Zennora.Game.UI.Layers;
using Zennora.Platform.Device;

namespace Zennora.Game.UI.Common;

/// <summary>Shows the dialogs that a phone would show by itself: above everything, and apart from the windows manager.</summary>
public sealed class SystemDialogPresenter : Component
{
    private const float Width = 1640;

    private Node? _shown;

    public static Node Build()
    {
        var root = new Node("SystemDialogs") { Layer = UILayers.NodeLayer };
        root.Add(new Canvas { SortingLayer = nameof(UISubLayer.UI_OVERLAYS), SortingOrder = short.MaxValue });
        root.Add<DontDestroy>();
        return root.Add<SystemDialogPresenter>().Node;
    }

    protected override void OnEnable()
    {
        SystemDialogs.Changed += Show;
        // A dialog set before this was enabled raised Changed too early to be heard here.
        Show(SystemDialogs.Current);
    }

    protected override void OnDisable() => SystemDialogs.Changed -= Show;

    private static Node BuildDialog(SystemDialog dialog)
    {
        var window = new KitWindow("Dialog", Width, 900, closable: false);
        // The veil belongs to the window's root, so it goes with the dialog; at the back it does
        // not cover the window.
        window.Root.AddVeil("Veil", Tone.Ink.Dark.WithAlpha(0.6f)).Node.SendToBack();
        // A dialog's title is a whole sentence, so its ribbon takes more of the width than a window's name needs.
        window.Ribbon.Picture.Sized(Width - 140, 200);
        window.Title.Literal().OneLine().Text = dialog.Title;

        var rating = dialog.Kind == DialogKind.Rating;
        // A rating keeps 290 instead of 110 free above the text, which makes room for the stars.
        var body = window.AddText("Body", 52).Saying(dialog.Body).Stretched(new Insets(80, 250, 80, rating ? 290 : 110));
        body.TakesTaps = true;
        body.Node.Add<LinkOpener>();

        // Other kinds fail the condition at once and get no stars. The five form an arc: star -2
        // sits at x -340, y -224, turned by 16, and star 0 at x 0, y -200, unturned.
        for (var star = -2; rating && star <= 2; star++)
            window.AddPicture("Star", "kit/star").At(Anchor.Top, star * 170, -200 - 6 * star * star).Turned(-8 * star);

        AddAnswer(DialogButton.Second, dialog.SecondButton, Tone.Gold, -290);
        AddAnswer(DialogButton.First, dialog.FirstButton, Tone.Go, 290);
        window.Animator.DefaultState = "Appear";
        return window.Root;

        void AddAnswer(DialogButton answer, string caption, Tone tone, float x)
        {
            var button = window.AddButton(answer.ToString(), tone).At(Anchor.Bottom, x, 130).Sized(540, 168);
            button.Text = caption;
            button.onClick.Add(() => SystemDialogs.Press(answer));
        }
    }

    private void Show(SystemDialog? dialog)
    {
        // The old dialog goes first, so two never overlap.
        _shown?.DestroyNow();
        _shown = dialog == null ? null : BuildDialog(dialog);
        _shown?.SetParent(Node);
    }

    private sealed class LinkOpener : Component, IClickHandler
    {
        public void OnPointerClick(PointerEvent pointer)
        {
            // A tap beside a link finds no address and does nothing.
            if (Node.Require<Label>().Block.LinkAt(Canvas.ScreenToLocal(Node, pointer.Position)) is { } address)
                Browser.Open(address);
        }
    }
}
