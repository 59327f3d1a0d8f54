/*
 * Publishes the element data through Resources, where ItemsLoader and ConfigData.Load look it up,
 * so Register has to run before they read. Plain, Graded and Coloured each turn a short
 * description into an ElementsData, whose icon is fetched at once and whose template builds the
 * nodes when it is invoked. The templates all go through Step, which makes one child node per
 * gradation. The order of the steps is therefore the gradation id that ItemView.SetGradation
 * expects, and the order of colour sprites must match DataNames.Colors.
 */
using System.Globalization;
using Zennora.Editor.Board;
using Zennora.Editor.Elements;

namespace Zennora.Editor.Config;

/// <summary>
/// The editor's element data: for each element its icon, the template that draws it on the board, its layer, its
/// gradation steps and its size; the board size; and the elements that may drop from the panel.
/// </summary>
public static class ElementsCatalogue
{
    /// <summary>
    /// Side of an ordinary element's sprite. It is 0.1 less than Cell, which leaves a narrow gap
    /// between neighbours, while backgrounds drawn at the full Cell side touch each other.
    /// </summary>
    private const float Single = 1.3f;
    /// <summary>
    /// Equals the default WidthCell and HeightCell in Config; sprites of several cells are sized
    /// and placed with it, so the values have to agree.
    /// </summary>
    private const float Cell = 1.4f;

    /// <summary>
    /// These are the colour parts of sprite names, in alphabetical order. The order differs from
    /// DataNames.Colors, and Coloured translates between the two by fixed positions, so a change
    /// here must be carried over there.
    /// </summary>
    private static readonly string[] Colours = ["blue", "green", "orange", "purple", "red", "yellow"];

    /// <summary>The elements that may be put into the drop panel.</summary>
    public static readonly string[] DropElements = ["Fireworks", "SkyLantern", "SouvenirBall", "ColoredBalls", "Cactus", "Suitcase"];

    public static void Register()
    {
        Resources.Register(ConfigData.Path, () => new ConfigData(9, 9));

        Plain("FieldItem", 0, "editor/cell", Cell);
        Plain("FieldItemEmpty", 0, "editor/cell_empty", Cell);
        Plain("FieldItemDynamic", 0, "editor/slot", Cell);

        Plain("Cactus", 2, "editor/cactus");
        Plain("SouvenirBall", 2, "editor/souvenirball");
        Plain("Bubbles", 3, "board/bubble");
        Plain("Chocolate", 2, "board/chocolate");
        Plain("TeleportsIn", 1, "board/teleport_purple");
        Plain("TeleportsOut", 1, "board/teleport_teal");
        Plain("GeneratorAim", 2, "board/generatoraim");
        Plain("GeneratorBubble", 2, "board/washer_on");
        Plain("Fireworks", 2, "board/fireworks");
        Plain("BallPlus2", 2, "board/ball");
        Plain("AdditionalMoves", 2, "board/additionalmoves");
        Plain("Ufo", 2, "board/ufo");
        Plain("Barrel", 2, "board/barrel");

        // Both steps use one picture, so on the board only the number label that Step adds tells
        // the second from the first. The sprite is still listed twice because the array's length
        // becomes maxGradationsCount.
        Graded("Butterflies", 2, ["board/blocker_butterfly", "board/blocker_butterfly"]);
        Graded("Sand", 1, ["editor/sand_0", "editor/sand_1"]);
        Graded("Ice", 4, ["editor/ice_0", "editor/ice_1", "editor/ice_2"]);
        Graded("Chain", 5, ["board/cage_chain", "board/cage_chain"]);
        Graded("GiantPinata", 2, ["board/pinata_0", "board/pinata_1", "board/pinata_2"]);
        Graded("MetalCrate", 2, ["board/metal_0", "board/metal_1", "board/metal_2"]);
        Graded("Suitcase", 2, ["board/suitcase_0", "board/suitcase_1"]);

        // A single sprite makes a single gradation; the last argument is the size in cells,
        // columns first.
        Graded("BigCactus", 2, ["editor/bigcactus"], new Vector2Int(2, 2));
        Graded("BoxOfSweets", 2, ["board/boxofsweets", "board/boxofsweets", "board/boxofsweets"], new Vector2Int(2, 2));
        Graded("ColoredLanterns", 2, ["board/sweets_stall", "board/sweets_stall"], new Vector2Int(1, 2));
        Graded("SameColoredLanterns", 2, ["board/sweets_cabinet", "board/sweets_cabinet"], new Vector2Int(2, 1));

        Coloured("SkyLantern", 3, [colour => $"board/lamp_{colour}"]);
        Coloured("ColoredBalls", 2, [colour => $"board/coloredball{colour}", colour => $"board/coloredball2{colour}"]);
        // The outer list is the gradation and the function's argument the colour, so three
        // functions give three steps with a full set of colours each.
        Coloured("ColoredCrate", 2,
            [colour => $"board/coloredcrate{colour}_0", colour => $"board/coloredcrate{colour}_1", colour => $"board/coloredcrate{colour}_2"]);
        Register(new ElementsData("ColorBlock") { icon = Art.Get("board/cellsuper"), layerId = 2, viewTemplate = Template.Of<ItemView>(ColorBlockTemplate) });

        // The entries are looked up by name among the elements registered above, so each name in
        // DropElements needs a registration; the null-forgiving operator would let a missing one
        // into the list.
        Resources.Register(GameBoardDynamicData.Path, () => new GameBoardDynamicData
        {
            elements = [.. DropElements.Select(name => Resources.Load<ElementsData>($"{ItemsLoader.ElementsFolder}/{name}")!)],
        });
    }

    /// <summary>
    /// The factory hands out the one instance captured here, so every load of an element yields the
    /// same object.
    /// </summary>
    private static void Register(ElementsData element) =>
        Resources.Register($"{ItemsLoader.ElementsFolder}/{element.name}", () => element);

    /// <summary>
    /// Leaves size and maxGradationsCount at their defaults of one cell and one step, and passes
    /// Steps a single sprite.
    /// </summary>
    private static void Plain(string name, int layer, string sprite, float side = Single) =>
        Register(new ElementsData(name) { icon = Art.Get(sprite), layerId = layer, viewTemplate = Template.Of(() => Steps(name, [sprite], new(1, 1), side)) });

    private static void Graded(string name, int layer, string[] sprites, Vector2Int? size = null)
    {
        // A default parameter value cannot be a constructed Vector2Int of (1, 1), so null stands
        // for one cell.
        var shape = size ?? new Vector2Int(1, 1);
        Register(new ElementsData(name)
        {
            icon = Art.Get(sprites[0]),
            layerId = layer,
            maxGradationsCount = sprites.Length,
            size = shape,
            viewTemplate = Template.Of(() => Steps(name, sprites, shape, Single)),
        });
    }

    /// <summary>
    /// Each function in steps maps a colour name to the sprite name of one gradation. Red supplies
    /// the icon and the sprites shown until ColoredItemView.Color is set.
    /// </summary>
    private static void Coloured(string name, int layer, Func<string, string>[] steps) =>
        Register(new ElementsData(name)
        {
            icon = Art.Get(steps[0]("red")),
            layerId = layer,
            maxGradationsCount = steps.Length,
            viewTemplate = Template.Of<ItemView>(() =>
            {
                var root = new Node(name);
                var gradations = new List<Node>();
                var colours = new List<SpritesColorData>();
                for (var i = 0; i < steps.Length; i++)
                {
                    var (step, renderer) = Step(root, i, Art.Get(steps[i]("red")), Single, steps.Length);
                    gradations.Add(step);
                    var sprites = Colours.Select(colour => (Sprite?)Art.Get(steps[i](colour))).ToList();
                    // Reorders the sprites from Colours to DataNames.Colors: Random, Red, Green,
                    // Blue, Purple, Yellow, Orange. Index 4 is red and comes twice, since "Random"
                    // borrows the red picture; then 1 is green, 0 blue, 3 purple, 5 yellow and 2
                    // orange.
                    colours.Add(new SpritesColorData([renderer], [sprites[4], sprites[4], sprites[1], sprites[0], sprites[3], sprites[5], sprites[2]]));
                }

                return root.Add(new ColoredItemView(gradations.Select(node => node.Require<SpriteRenderer>()), gradations, colours));
            }),
        });

    private static ItemView ColorBlockTemplate()
    {
        var root = new Node("ColorBlock");
        var (step, renderer) = Step(root, 0, Art.Get("board/cellsuper"), Single, 1);
        // Already in the order of DataNames.Colors, with a picture of its own for "Random" in
        // front, so no reordering is needed.
        var sprites = new Sprite?[]
        {
            Art.Get("board/cellsuper"), Art.Get("board/cellred"), Art.Get("board/cellgreen"), Art.Get("board/cellblue"),
            Art.Get("board/cellpurple"), Art.Get("board/cellyellow"), Art.Get("board/cellorange"),
        };
        var label = new Node("Group", root).Add(new WorldLabel { Style = new TextStyle(0.6f).Outlined(Tone.Ink.Body), Color = Color.White });
        label.Size = new Vector2(Single, Single);
        label.SortingLayer = SortingLayersNames.GetLayer(5);
        return root.Add(new ColorBlockView([renderer], [step], [new SpritesColorData([renderer], sprites)], label));
    }

    /// <summary>One child per gradation step; an element of several cells is drawn from its anchor over the cells it covers.</summary>
    private static ItemView Steps(string name, string[] sprites, Vector2Int size, float side)
    {
        var root = new Node(name);
        var steps = sprites.Select((sprite, i) => Step(root, i, Art.Get(sprite), side, sprites.Length)).ToList();
        foreach (var (step, renderer) in steps)
        {
            // Moves the sprite's centre from the anchor cell to the middle of the covered area.
            // For 2 x 2 cells that is (0.7, -0.7), as rows grow downwards, and the side becomes
            // 1.3 + 1.4 = 2.7. For one cell the offset is zero and the side stays as given.
            step.LocalPosition = new Vector2((size.X - 1) * Cell / 2, -(size.Y - 1) * Cell / 2);
            renderer.Size = new Vector2(side + (size.X - 1) * Cell, side + (size.Y - 1) * Cell);
        }

        return root.Add(new ItemView(steps.Select(step => step.Renderer), steps.Select(step => step.Node)));
    }

    /// <summary>
    /// Count is the element's total number of steps and serves only to decide on the label; the
    /// index names the node and, plus one, is the number shown.
    /// </summary>
    private static (Node Node, SpriteRenderer Renderer) Step(Node root, int index, Sprite sprite, float side, int count)
    {
        var step = new Node($"Step_{index}", root);
        var renderer = step.Add(new SpriteRenderer { Sprite = sprite, Size = new Vector2(side, side) });
        // The first step goes unmarked; later ones show their number, so that a raised gradation can be seen at a glance.
        if (count > 1 && index > 0)
        {
            // The label is a child of the step, not of the root, so it belongs to that gradation
            // and is switched with it. With a side of 1.3 it sits 0.39 right of and below the
            // centre.
            var label = new Node("Step", step) { LocalPosition = new Vector2(side * 0.3f, -side * 0.3f) }
                .Add(new WorldLabel { Style = new TextStyle(0.4f).Outlined(Tone.Ink.Body), Color = Color.White });
            label.Size = new Vector2(0.5f, 0.5f);
            label.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
            label.SortingLayer = SortingLayersNames.GetLayer(5);
        }

        return (step, renderer);
    }
}
