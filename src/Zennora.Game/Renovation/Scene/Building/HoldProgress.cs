/*
 * Shows a ring that fades in and fills clockwise while a hold goes on, built on a dark disc with a
 * check sign in the middle. The constructor makes the nodes and leaves them inactive. A caller
 * passes the camera to Init if it means to use screen points, starts with one of the Show methods,
 * feeds UpdateView as the hold goes on and ends with Hide. The fade and the delayed hiding carry
 * this object as their tween id, which is how a new Show cancels both.
 */
namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>The ring that fills under the finger while a piece is held, until the renovation window opens.</summary>
public sealed class HoldProgress : Component
{
    public const float Size = 180;

    private readonly CanvasGroup _canvasGroup;
    private readonly Node _progressObject;
    private readonly Image _progressImage;
    private Platform.Drawing.Camera? _camera;

    public HoldProgress()
    {
        var root = new Node(nameof(HoldProgress)).Stretched();
        _progressObject = root.AddNode("Progress").Sized(Size, Size);
        _progressObject.Pivot = new Vector2(0.5f);
        _canvasGroup = _progressObject.Add<CanvasGroup>();
        _canvasGroup.TakesTaps = false;
        _progressObject.AddPicture("Back", "kit/disc").Tinted(Tone.Ink.Dark.WithAlpha(0.45f)).Node.Stretched();
        _progressImage = _progressObject.AddPicture("Fill", "kit/disc").Tinted(Tone.Gold.Body);
        _progressImage.Node.Stretched(new Insets(14, 14, 14, 14));
        _progressImage.Fill = ImageFill.Clockwise;
        _progressImage.FillAmount = 0;
        _progressObject.AddPicture("Sign", "kit/sign_check").Node.Sized(Size * 0.45f, Size * 0.45f);
        // The ring lies under the finger, so none of its images may catch the tap that it follows.
        foreach (var image in _progressObject.GetAllInChildren<Image>())
            image.TakesTaps = false;
        _progressObject.Active = false;
        root.Add(this);
    }

    public Node ProgressObject => _progressObject;

    public float Fill => _progressImage.FillAmount;

    public void Init(Platform.Drawing.Camera? camera) => _camera = camera;

    public void Show(float holdTime)
    {
        _progressObject.Active = true;
        _progressImage.FillAmount = 0;
        _canvasGroup.Alpha = 0;
        // Also drops a Hide that is still waiting, which would otherwise switch the ring off up to
        // 0.1 seconds into the new hold.
        Tween.KillAll(this);
        _canvasGroup.TweenAlpha(1, holdTime).Id(this).OwnedBy(this);
    }

    /// <summary>At a point of the UI's world.</summary>
    public void Show(float holdTime, Vector2 position)
    {
        _progressObject.Position = position;
        Show(holdTime);
    }

    /// <summary>At a point of the screen, in pixels from its lower left.</summary>
    public void ShowAtScreen(float holdTime, Vector2 screenPosition) =>
        Show(holdTime, _camera?.ScreenToWorld(screenPosition) ?? screenPosition);

    /// <summary>
    /// Expects the finished share of the hold, not seconds: 0.25 fills a quarter, and 1.3 is cut to
    /// a full ring.
    /// </summary>
    public void UpdateView(float time) => _progressImage.FillAmount = Math.Clamp(time, 0, 1);

    /// <summary>
    /// The ring stays for another 0.1 seconds, and the component may be destroyed in that time,
    /// hence the check inside.
    /// </summary>
    public void Hide() => Tween.Call(0.1f, () =>
    {
        if (IsAlive)
            _progressObject.Active = false;
    }).Id(this);
}
