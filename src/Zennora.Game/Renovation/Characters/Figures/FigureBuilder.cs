using Zennora.Game.Renovation.Characters.Items;
using Zennora.Game.UI.Components.Motion;

namespace Zennora.Game.Renovation.Characters.Figures;

/// <summary>
/// Builds a character's drawn body below its root: the heading that movement turns (the first child of the first child,
/// where path following and rotation look for it), and the figure with its animator. The feet stand on the root's point.
/// </summary>
public static class FigureBuilder
{
    /// <summary>Joints of the rig, in world units of a figure at scale 1, from the point between the feet.</summary>
    private static readonly Vector2 Hip = new(0, 1.02f), Shoulder = new(0.36f, 1.76f), Neck = new(0.02f, 1.86f), Ankle = new(0.02f, -0.93f),
        Hand = new(0, -0.73f);

    /// <summary>
    /// The figure's points where props are held: the near hand (<see cref="CharacterItemContainerId.RightHand"/>) and the far
    /// one, the head, the feet, and the body's root, which turns with the figure.
    /// </summary>
    public static CharacterFigure Build(Node root, string atlas, string name, FigureLook look, float scale)
    {
        var turn = new Node("Turn", root);
        var heading = new Node("Heading", turn);

        var figureNode = new Node("Figure", root) { LocalScale = new Vector2(scale) };
        var shadow = Sprite(figureNode, "Shadow", $"{atlas}/{name}_shadow", -10);
        shadow.Node.LocalPosition = new Vector2(0.04f, 0.04f);
        shadow.Node.LocalScale = new Vector2(1.1f, 1);

        var mirror = new Node("Mirror", figureNode);
        var body = new Node("Body", mirror);
        var legFar = Sprite(body, "LegFar", $"{atlas}/{name}_leg", 0, Hip + new Vector2(0.14f, 0.02f));
        var shoeFar = Sprite(legFar.Node, "ShoeFar", $"{atlas}/{name}_shoe", 2, Ankle);
        var legNear = Sprite(body, "LegNear", $"{atlas}/{name}_leg", 4, Hip + new Vector2(-0.12f, -0.03f));
        var shoeNear = Sprite(legNear.Node, "ShoeNear", $"{atlas}/{name}_shoe", 6, Ankle);
        var armFar = Sprite(body, "ArmFar", $"{atlas}/{name}_arm", 8, Shoulder + new Vector2(0, 0.02f));
        var torso = Sprite(body, "Torso", look.TorsoFront, 10, new Vector2(0, Hip.Y - 0.1f));
        var head = new Node("Head", body) { LocalPosition = Neck };
        var skull = Sprite(head, "Skull", look.HeadFront, 12);
        var face = new Node("Face", head);
        Sprite(face, "Features", $"{atlas}/{name}_face", 14);
        var eyesShut = Sprite(face, "EyesShut", $"{atlas}/{name}_eyes_shut", 16);
        eyesShut.Node.Active = false;
        var hair = Sprite(head, "Hair", look.HairFront, 18);
        var armNear = Sprite(body, "ArmNear", $"{atlas}/{name}_arm", 20, new Vector2(-Shoulder.X, Shoulder.Y - 0.02f));

        var handNear = new Node(nameof(CharacterItemContainerId.RightHand), armNear.Node) { LocalPosition = Hand };
        var handFar = new Node(nameof(CharacterItemContainerId.LeftHand), armFar.Node) { LocalPosition = Hand };
        var figure = figureNode.Add<CharacterFigure>();
        figure.Wire(heading, mirror, face, look, (skull, hair, torso), [legNear, shoeNear, armNear], [legFar, shoeFar, armFar]);
        figure.Containers =
        [
            new(CharacterItemContainerId.RightHand, handNear),
            new(CharacterItemContainerId.LeftHand, handFar),
            new(CharacterItemContainerId.Root, new Node(nameof(CharacterItemContainerId.Root), body)),
            new(CharacterItemContainerId.Head, new Node(nameof(CharacterItemContainerId.Head), head)),
            new(CharacterItemContainerId.LeftLeg, new Node(nameof(CharacterItemContainerId.LeftLeg), shoeFar.Node)),
            new(CharacterItemContainerId.RightLeg, new Node(nameof(CharacterItemContainerId.RightLeg), shoeNear.Node)),
        ];

        var rig = new CharacterRig(body, head, torso.Node, armNear.Node, armFar.Node, legNear.Node, legFar.Node, shoeNear.Node,
            shoeFar.Node, eyesShut.Node);
        // The root carries the figure's messages, under the character's name, to whoever listens for them.
        var helper = root.Get<AnimatorHelper>() ?? root.Add(new AnimatorHelper());
        FigureClips.AddTo(figureNode.Add<Animator>(), rig, () => helper.AnimationHandler(FigureClips.StepMessage));
        return figure;
    }

    private static SpriteRenderer Sprite(Node parent, string name, string sprite, int order, Vector2 at = default)
    {
        var renderer = new Node(name, parent) { LocalPosition = at }.Add<SpriteRenderer>();
        (renderer.Sprite, renderer.SortingOrder) = (Art.Get(sprite), order);
        return renderer;
    }
}
