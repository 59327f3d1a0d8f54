namespace Zennora.Game.UI.Tooltips;

/// <summary>Oliver with a speech bubble. Its close button is the whole screen.</summary>
public abstract class HeroToolTipView : BaseToolTipView
{
    protected HeroToolTipView()
    {
        Container = this.AddNode("Container").Sized(1240, 350);
        CanvasGroup = Container.Add<CanvasGroup>();

        Bubble = Container.AddBubble("Bubble").Stretched(new Insets(360, 10, 0, 20));
        Bubble.AddPicture("Tail", "kit/bubble_tail").Turned(-90).At(Anchor.Left, -9, 0);
        Text = Bubble.AddText("Text", 56).Stretched(new Insets(64, 50, 56, 40));
        var hero = Hero = Container.AddPicture("Hero", "hero/oliver_portrait").Pin(Anchor.Left);
        var bubble = Bubble;
        bubble.TakesTaps = hero.TakesTaps = true;

        CloseButton = this.AddTapArea("Close");
        Animator = Node.Add<Animator>();
        Animator.Add(ShowAnimationName, 0.4f)
            .Scale(hero.Node, 0.4f, (0.25f, 1, Ease.OutBack))
            .Scale(bubble.Node, 0, (0.1f, 0), (0.4f, 1, Ease.OutBack));
    }

    public Node Container { get; }

    public CanvasGroup CanvasGroup { get; }

    protected Image Bubble { get; }

    protected Image Hero { get; }
}

public sealed class HeroToolTipMatch2PopupView : HeroToolTipView
{
    private static readonly Vector2 Home = new(0, -480);

    public HeroToolTipMatch2PopupView() => MoveTo(Vector2.Zero);

    /// <param name="position">In the world; zero is its own place, below the middle of the board.</param>
    public void MoveTo(Vector2 position)
    {
        Container.AnchoredPosition = Home;
        if (position != Vector2.Zero)
            Container.Position = position;
    }

    protected override BaseToolTipMediator CreateMediator() => new HeroToolTipMatch2PopupMediator();
}

public sealed class HeroToolTipRenovationPopUpView : HeroToolTipView
{
    private const float Margin = 40;

    /// <summary>
    /// The upper row stands in the band above a window's close button, and clear of the level's number on its ribbon, so
    /// it is lower and narrower, with smaller words.
    /// </summary>
    private const float UpperWidth = 1010, UpperHeight = 264, UpperMargin = 12, UpperPortrait = 200;

    /// <summary>The type says in which of nine places it stands, row by row from the upper left.</summary>
    public HeroToolTipRenovationPopUpView(ToolTipType type)
    {
        var (row, column) = Math.DivRem(type - ToolTipType.Hero_ToolTip_UpperLeft, 3);
        if (row == 0)
        {
            Container.Sized(UpperWidth, UpperHeight);
            Hero.Sized(UpperPortrait, UpperHeight);
            Bubble.Stretched(new Insets(UpperPortrait + 10, 10, 0, 20));
            var text = Text!;
            text.Style = text.Style with { Size = 48 };
            text.Stretched(new Insets(56, 26, 48, 26));
        }

        var margin = row == 0 ? UpperMargin : Margin;
        Container.Pin(new Vector2(column / 2f, 1 - row / 2f), (1 - column) * margin, (row - 1) * margin);
    }

    public static IEnumerable<ToolTipType> Types => Enum.GetValues<ToolTipType>()
        .Where(type => type is >= ToolTipType.Hero_ToolTip_UpperLeft and <= ToolTipType.Hero_ToolTip_BottomRight);

    protected override BaseToolTipMediator CreateMediator() => new HeroToolTipRenovationPopUpMediator();
}
