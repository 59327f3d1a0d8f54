/*
 * Makes a round marker whose button passes its clicks on to BTN_CLICKED. Build assembles the node
 * for the pool, and enabling or disabling the component connects or disconnects the button.
 */
namespace Zennora.Game.Tutorial.Popups;

/// <summary>A ring round something that the player may tap.</summary>
public sealed class TutorialCircleView : BehaviourComponent
{
    private readonly OneListener _btnClickedListener = new();
    private Image? _image;
    private ButtonBehaviour? _btnAction;

    public OneListener BTN_CLICKED => _btnClickedListener;

    public float Size
    {
        // One number sets both sides, so the ring stays round.
        set => Node.Size = new Vector2(value);
    }

    public Vector2 Position
    {
        set => Node.Position = value;
    }

    public Vector2 AnchoredPosition
    {
        get => Node.AnchoredPosition;
        set => Node.AnchoredPosition = value;
    }

    public bool RaycastTarget
    {
        set => _image?.TakesTaps = value;
    }

    /// <summary>The pool's template.</summary>
    public static Node Build()
    {
        var node = new Node(nameof(TutorialCircleView)) { Size = new Vector2(200) };
        var view = node.Add<TutorialCircleView>();
        view._image = node.Add(new Image { Sprite = Art.Get("tutorial/circle"), TakesTaps = true });
        view._btnAction = node.Add<ButtonBehaviour>();
        return node;
    }

    /// <summary>
    /// Hooked anew at each enable; together with the clearing in OnDisable, this keeps a reused
    /// circle from reporting one tap twice.
    /// </summary>
    protected override void OnEnable() => _btnAction?.onClick.Add(_btnClickedListener.Invoke);

    /// <summary>
    /// Empties the button's whole click list, so listeners added elsewhere go as well.
    /// </summary>
    protected override void OnDisable() => _btnAction?.onClick.Clear();
}
