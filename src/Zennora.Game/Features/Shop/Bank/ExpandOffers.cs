namespace Zennora.Game.Features.Shop.Bank;

/// <summary>The button at the end of the bank's short list that shows every offer.</summary>
public sealed class ExpandOffers : Component
{
    public OneListener OnExpand = new();

    // The button grows with its caption, so that a longer language keeps one line at full size.
    private const float LeastWidth = 620, MostWidth = 1200, CaptionMargins = 2 * 34;

    private readonly ButtonLabel _button;
    private readonly CanvasGroup _group;
    private readonly Animator _animator;

    public ExpandOffers(Node parent)
    {
        var root = parent.AddNode("MoreOffers").Sized(0, 190);
        root.Add(this);
        _group = root.Add<CanvasGroup>();
        _group.Alpha = 0;
        _button = root.AddButton("Button", Tone.Blue).Sized(LeastWidth, 160);
        _button.Label!.OneLine();
        _button.AddClickListener(() => OnExpand.Invoke());
        _animator = root.Add(new Animator { DefaultState = null });
        _animator.Add("Appear", 0.3f).Alpha(_group, 0, (0.2f, 1)).Scale(_button.Node, 0.8f, (0.3f, 1, Ease.OutBack));
    }

    public ButtonLabel Button => _button;

    public void EnableButton()
    {
        var caption = _button.Label!;
        caption.Text = "BTN_MORE_OFFERS".Localize(LocalesCategory.UI);
        _button.Node.Sized(Math.Clamp(caption.PreferredWidth + CaptionMargins, LeastWidth, MostWidth), _button.Node.Size.Y);
        Node.BringToFront();
        Node.Active = true;
    }

    public void Activate() => _animator.Play("Appear");

    public void DisableButton() => Node.Active = false;

    protected override void OnDisable() => _group.Alpha = 0;
}
