using Zennora.Game.Renovation.Characters.Items;

namespace Zennora.Game.Renovation.Characters.Figures;

/// <summary>
/// Turns the drawn figure towards where its character goes. Movement and rotation turn the heading node about z, as if the
/// figure were one flat body; the figure reads that angle and shows one of four diagonals instead: its front or its back,
/// mirrored for the other side.
/// </summary>
/// <remarks>
/// A heading angle of a degrees faces the direction (-cos a, sin a): 0 faces left, 90 up, 180 right and 270 down. That is
/// the angle that path following gives a walker, so that scenarios can name it too.
/// </remarks>
public sealed class CharacterFigure : Component
{
    private Node? _heading, _mirror, _face;
    private SpriteRenderer? _head, _hair, _torso;
    private SpriteRenderer[] _near = [], _far = [];
    private int[] _nearOrders = [], _farOrders = [];
    private FigureLook? _look;
    private bool _fromBehind, _facingRight = true, _shown;

    public bool FromBehind => _fromBehind;

    public bool FacingRight => _facingRight;

    /// <param name="near">The limbs on the viewer's left, ordered as seen from the front; <paramref name="far"/> their twins.</param>
    public void Wire(Node heading, Node mirror, Node face, FigureLook look, (SpriteRenderer Head, SpriteRenderer Hair, SpriteRenderer Torso) swapped,
        SpriteRenderer[] near, SpriteRenderer[] far)
    {
        (_heading, _mirror, _face, _look) = (heading, mirror, face, look);
        (_head, _hair, _torso) = swapped;
        (_near, _far) = (near, far);
        (_nearOrders, _farOrders) = (near.Select(static limb => limb.SortingOrder).ToArray(), far.Select(static limb => limb.SortingOrder).ToArray());
    }

    /// <summary>Shows the figure facing (x, y) at once; a zero direction changes nothing.</summary>
    public void Face(Vector2 direction)
    {
        if (direction == Vector2.Zero)
            return;

        Show(fromBehind: direction.Y > 0, facingRight: direction.X >= 0);
    }

    /// <summary>The direction that a heading angle stands for.</summary>
    public static Vector2 DirectionOf(float degrees)
    {
        var radians = degrees * MathF.PI / 180;
        return new Vector2(-MathF.Cos(radians), MathF.Sin(radians));
    }

    /// <summary>The heading angle that faces a direction, from 0 up to 360.</summary>
    public static float AngleOf(Vector2 direction) => ((180 - MathF.Atan2(direction.Y, direction.X) * 180 / MathF.PI) % 360 + 360) % 360;

    /// <summary>Where props are held, as the figure's items controller is given them.</summary>
    public List<CharacterItemContainer> Containers { get; set; } = [];

    protected override void OnEnable() => Follow();

    protected override void OnLateUpdate()
    {
        Follow();
        SortHeld();
    }

    // What a hand holds is drawn just behind its arm, from either side; the last of each list is the arm.
    private void SortHeld()
    {
        foreach (var container in Containers)
        {
            var arm = container.Id switch
            {
                CharacterItemContainerId.RightHand when _near.Length > 0 => _near[^1],
                CharacterItemContainerId.LeftHand when _far.Length > 0 => _far[^1],
                _ => null,
            };
            if (arm == null || container.Container.Children.Count == 0)
                continue;

            foreach (var held in container.Container.GetAllInChildren<Renderer>())
                held.SortingOrder = arm.SortingOrder - 1;
        }
    }

    private void Follow()
    {
        if (_heading is { IsAlive: true })
            Face(Round(DirectionOf(_heading.LocalAngle)));
    }

    // Sines of whole turns are not quite zero, and a heading straight to the left must not look up.
    private static Vector2 Round(Vector2 direction) =>
        new(MathF.Abs(direction.X) < 1e-4f ? 0 : direction.X, MathF.Abs(direction.Y) < 1e-4f ? 0 : direction.Y);

    private void Show(bool fromBehind, bool facingRight)
    {
        if (_shown && fromBehind == _fromBehind && facingRight == _facingRight)
            return;

        var turnedRound = !_shown || fromBehind != _fromBehind;
        (_shown, _fromBehind, _facingRight) = (true, fromBehind, facingRight);
        if (_look == null || _mirror == null)
            return;

        _mirror.LocalScale = new Vector2(facingRight ? 1 : -1, 1);
        if (!turnedRound)
            return;

        _face!.Active = !fromBehind;
        _head!.Sprite = Art.Get(fromBehind ? _look.HeadBack : _look.HeadFront);
        _hair!.Sprite = Art.Get(fromBehind ? _look.HairBack : _look.HairFront);
        _torso!.Sprite = Art.Get(fromBehind ? _look.TorsoBack : _look.TorsoFront);

        // From behind, the limbs on the viewer's left are the far ones, so each pair swaps places in the drawing order.
        for (var i = 0; i < _near.Length; i++)
        {
            var (nearOrder, farOrder) = (_nearOrders[i], _farOrders[i]);
            (_near[i].SortingOrder, _far[i].SortingOrder) = fromBehind ? (farOrder, nearOrder) : (nearOrder, farOrder);
        }
    }
}
