namespace Zennora.Game.UI.Common.Messages;

/// <summary>The layout that messages and questions share: a picture, a few lines, and room for buttons at the bottom.</summary>
public abstract class MessageWindowView : KitWindowView
{
    protected const float ButtonsY = 130;

    private readonly Image _picture;
    private readonly Label _description;

    protected MessageWindowView(bool closable = true) : base(1300, 1060, closable: closable)
    {
        var stage = Window.AddInset("Stage").At(Anchor.Top, 0, -305).Sized(960, 370);
        stage.AddPicture("Glow", "kit/glow").Sized(640, 360).Tinted(Tone.Paper.Light).PreserveAspect = false;
        _picture = stage.AddPicture("Picture", "common/notice");
        _picture.Node.Add<Animator>().Add("Idle", 3).Loop().Y(_picture.Node, -4, 6, -4);
        _description = Window.AddText("Description", 52).Stretched(new Insets(100, 235, 100, 510));
    }

    public string Description
    {
        get => _description.Text;
        set => _description.Text = value;
    }

    protected Label DescriptionText => _description;

    /// <summary>A sprite's name.</summary>
    public string Picture
    {
        set => _picture.Sprite = Art.Get(value);
    }
}
