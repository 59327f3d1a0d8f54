/*
 * Builds a walker from a shadow, two swinging legs and a body picture chosen by look, with its
 * animator on the Figure node. PasserbyCreator and PasserbyMovement reach that node by taking the
 * first child three times, Model, Turn, Figure, so this nesting and its order must hold. The
 * figure starts idle and steps once "walk" is set.
 */
namespace Zennora.Game.Renovation.Outdoor;

/// <summary>
/// Simple figures for the street, drawn facing right. Below the root: a model whose first child turns, and under that the
/// figure with its animator (bool "walk") and sorting group.
/// </summary>
public static class PasserbyLooks
{
    /// <summary>
    /// Each name completes the sprite path "street/walker_" and gets its own template, so a new
    /// entry needs a matching picture.
    /// </summary>
    public static readonly string[] All =
    [
        "blue", "green", "purple", "coral", "sunhat", "bowler", "jogger", "student", "granny", "beanie", "curls", "satchel",
    ];

    private static readonly Vector2 Hip = new(0, 0.547f), Waist = new(0, 0.469f);
    private const float Scale = 0.85f, Stride = 24, StepSeconds = 0.5f;

    public static Node Build(string look)
    {
        var root = new Node($"Passerby_{look}");
        var turn = new Node("Turn", new Node("Model", root));
        var figure = new Node("Figure", turn) { LocalScale = new Vector2(Scale) };
        figure.Add(new SortingGroup());

        Part(figure, "Shadow", "street/walker_shadow", 0, Vector2.Zero);
        // The sorting orders put the body, 2, between the far leg, 1, and the near leg, 3.
        var far = Part(figure, "LegFar", "street/walker_leg", 1, Hip + new Vector2(0.06f, 0.01f));
        var near = Part(figure, "LegNear", "street/walker_leg", 3, Hip + new Vector2(-0.05f, -0.01f));
        var body = Part(figure, "Body", $"street/walker_{look}", 2, Waist);

        var animator = figure.Add(new Animator { DefaultState = "idle" });
        animator.Add("idle", 1).Loop();
        // At 0.125 s the near leg is at 24 and the far one at -24, at 0.375 s they have swapped,
        // and the body is raised at both moments, so it bobs twice a loop.
        animator.Add("walk", StepSeconds).Loop()
            .Angle(near, 0, (StepSeconds / 4, Stride), (StepSeconds * 3 / 4, -Stride), (StepSeconds, 0))
            .Angle(far, 0, (StepSeconds / 4, -Stride), (StepSeconds * 3 / 4, Stride), (StepSeconds, 0))
            .Y(body, 0, (StepSeconds / 4, 0.03f), (StepSeconds / 2, 0), (StepSeconds * 3 / 4, 0.03f), (StepSeconds, 0));
        animator.When("walk", to: "walk", from: "idle");
        animator.When("walk", 0, to: "idle", from: "walk");
        return root;
    }

    private static Node Part(Node figure, string name, string sprite, int order, Vector2 at)
    {
        var node = new Node(name, figure) { LocalPosition = at };
        node.Add(new SpriteRenderer { Sprite = Art.Get(sprite), SortingOrder = order });
        return node;
    }
}
