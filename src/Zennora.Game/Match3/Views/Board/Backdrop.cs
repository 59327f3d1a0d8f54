namespace Zennora.Game.Match3.Views.Board;

/// <summary>The garden behind the board: one picture that covers the camera's view, and a few clouds drifting by.</summary>
public sealed class Backdrop : Drawable
{
    private const int Order = -1000;

    // Where each starts and how high it flies, in the picture's units; its size; its speed.
    private static readonly (float X, float Y, float Scale, float Speed)[] Clouds =
    [
        (-12.5f, 5.6f, 1, 0.11f), (-5, 3.9f, 0.6f, 0.06f), (3, 5.9f, 0.8f, 0.09f),
        (9.5f, 5.2f, 1.1f, 0.12f), (14, 3.4f, 0.55f, 0.05f),
    ];

    private readonly Camera _camera;
    private readonly Sprite _garden;
    private readonly Node[] _clouds;

    private Backdrop(Camera camera, Sprite garden, Node[] clouds) =>
        (_camera, _garden, _clouds, SortingOrder) = (camera, garden, clouds, Order);

    /// <summary>A part of the world that the board hides, and that is therefore not painted.</summary>
    public Rect Hidden { get; set; }

    /// <summary>Of the whole picture, in the world.</summary>
    public Rect Bounds => _garden.Bounds.Transform(Node.LocalToWorld);

    public static void AddTo(Camera camera)
    {
        var garden = Art.Get("garden/garden");
        var node = new Node(nameof(Backdrop), camera.Node);
        node.Add(new Backdrop(camera, garden, Array.ConvertAll(Clouds, cloud =>
            new Node("Cloud", node) { LocalPosition = new Vector2(cloud.X, cloud.Y), LocalScale = new Vector2(cloud.Scale) }
                .Add(new SpriteRenderer { Sprite = Art.Get("garden/cloud"), SortingOrder = Order + 1 }).Node)));
    }

    public override void Draw(DrawList list)
    {
        var all = Bounds;
        var (min, max) = (Hidden.Min, Hidden.Max);
        ReadOnlySpan<Rect> around =
        [
            Rect.Between(all.Min, all.Max with { Y = min.Y }), Rect.Between(all.Min with { Y = max.Y }, all.Max),
            Rect.Between(min with { X = all.Min.X }, max with { X = min.X }), Rect.Between(min with { X = max.X }, max with { X = all.Max.X }),
        ];

        foreach (var part in around)
        {
            list.PushClip(part);
            list.Sprite(_garden, Node.LocalToWorld, _garden.Bounds, Color.White);
            list.PopClip();
        }
    }

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var ratio = _camera.View.Size / _garden.Bounds.Size;
        Node.LocalScale = new Vector2(Math.Max(ratio.X, ratio.Y));

        var reach = _garden.Bounds.Width * 0.6f;
        for (var i = 0; i < _clouds.Length; i++)
        {
            var x = _clouds[i].LocalPosition.X + Clouds[i].Speed * Clock.Delta;
            _clouds[i].LocalPosition = new Vector2(x > reach ? -reach : x, Clouds[i].Y);
        }
    }
}
